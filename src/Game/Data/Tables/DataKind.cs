namespace Solvo.Game.Data.Tables;

/// <summary>What the item table and the creature table both say of a tag.</summary>
public sealed record DataKind(string Tag, string Name, string Type, int Level, int Score, string Description)
{
    private const int LongestNonDescription = 5;

    public bool HasDescription => Description.Length > LongestNonDescription;
}

/// <summary>Items and creatures as one list, items first. A family can span both: its egg is an item.</summary>
public sealed class DataKinds
{
    private readonly Dictionary<string, DataKind> byTag = [];

    public DataKinds(LoadMoveables items, LoadCreatures creatures)
    {
        DataKind[] all =
        [
            .. items.dataMoveables.Select(row => new DataKind(row.tag, row.name, row.type, row.level, row.score, row.description)),
            .. creatures.dataCreatures.Select(row => new DataKind(row.tag, row.name, row.type, row.level, row.score, row.description)),
        ];
        Families = all.ToLookup(kind => kind.Type);
        foreach (var kind in all)
            byTag.TryAdd(kind.Tag, kind);
    }

    public ILookup<string, DataKind> Families { get; }

    public DataKind? Find(string? tag) => tag is null ? null : byTag.GetValueOrDefault(tag);
}
