namespace Solvo.Game.Data.Tables;

/// <summary>Items and creatures as one list, items first. A family can span both: its egg is an item.</summary>
public sealed class DataKinds
{
    private readonly Dictionary<string, DataKind> byTag = [];

    public DataKinds(LoadMoveables items, LoadCreatures creatures)
    {
        DataKind[] all = [.. items.dataMoveables, .. creatures.dataCreatures];
        Families = all.ToLookup(kind => kind.type);
        foreach (var kind in all)
            byTag.TryAdd(kind.tag, kind);
    }

    public ILookup<string, DataKind> Families { get; }

    public DataKind? Find(string? tag) => tag is null ? null : byTag.GetValueOrDefault(tag);
}
