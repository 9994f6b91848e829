namespace Solvo.Game.Data.Tables;

/// <summary>The table of creatures. An unknown tag is logged and reads as empty or zero.</summary>
public sealed class LoadCreatures
{
    public readonly IReadOnlyList<DataCreature> dataCreatures;
    private readonly TableIndex<string, DataCreature> byTag;

    public LoadCreatures(ContentFolder content, ILogger log)
    {
        dataCreatures = [.. TableRow.ReadAll(content, "dataCreatures").Select(cells => new DataCreature(cells))];
        byTag = new(dataCreatures, creature => creature.tag, tag => tag, log);
    }

    public string GetName(string tagMoveable) => byTag.Find(tagMoveable)?.name ?? "";

    public string GetType(string tagMoveable) => byTag.Find(tagMoveable)?.type ?? "";

    public int GetLevel(string tagMoveable) => byTag.Find(tagMoveable)?.level ?? 0;

    public int GetScore(string tagMoveable) => byTag.Find(tagMoveable)?.score ?? 0;

    public int GetSellSC(string tagMoveable) => byTag.Find(tagMoveable)?.sellSC ?? 0;

    public string GetDescription(string tagMoveable) => byTag.Find(tagMoveable)?.description ?? "";

    public int GetActionPoints(string tagMoveable) => byTag.Find(tagMoveable)?.actionPoints ?? 0;

    public bool TagExists(string? tagMoveable) => tagMoveable is not null && byTag.Has(tagMoveable);
}
