namespace Solvo.Game.Data.Tables;

/// <summary>The table of castle items. An unknown tag is logged and reads as empty or zero.</summary>
public sealed class LoadMoveables
{
    private const string FallbackTag = "Castle_Treasure_01";

    public readonly IReadOnlyList<DataMoveable> dataMoveables;
    private readonly TableIndex<string, DataMoveable> byTag;
    private readonly TableIndex<(string Type, int Level), DataMoveable> byTypeAndLevel;

    public LoadMoveables(ContentFolder content, ILogger log)
    {
        dataMoveables = [.. TableRow.ReadAll(content, "dataMoveables").Select(cells => new DataMoveable(cells))];
        byTag = new(dataMoveables, item => item.tag, tag => tag, log);
        byTypeAndLevel = new(dataMoveables, item => (item.type, item.level), key => key.Type, log);
    }

    public string GetName(string tagMoveable) => byTag.Find(tagMoveable)?.name ?? "";

    public string GetType(string tagMoveable) => byTag.Find(tagMoveable)?.type ?? "";

    public int GetLevel(string tagMoveable) => byTag.Find(tagMoveable)?.level ?? 0;

    public int GetScore(string tagMoveable) => byTag.Find(tagMoveable)?.score ?? 0;

    public int GetSellSC(string tagMoveable) => byTag.Find(tagMoveable)?.sellSC ?? 0;

    public string GetDescription(string tagMoveable) => byTag.Find(tagMoveable)?.description ?? "";

    public int GetHitPoints(string tagMoveable) => byTag.Find(tagMoveable)?.hitPoints ?? 0;

    public int GetSizeX(string tagMoveable) => byTag.Find(tagMoveable)?.sizeX ?? 0;

    public int GetSizeY(string tagMoveable) => byTag.Find(tagMoveable)?.sizeY ?? 0;

    public bool GivesEventItems(string tagMoveable) => byTag.Find(tagMoveable)?.giveEventItem ?? false;

    public bool TagExists(string? tagMoveable) => tagMoveable is not null && byTag.Has(tagMoveable);

    /// <summary>The item at a level of a family, or the smallest treasure when there is none.</summary>
    public string GetTagByTypeAndLevel(string typeMoveable, int level) =>
        byTypeAndLevel.Find((typeMoveable, level))?.tag ?? FallbackTag;
}
