namespace Solvo.Game.Data.Tables;

/// <summary>What the item and creature tables share. An unknown tag is logged and reads as empty or zero.</summary>
public abstract class KindTable<TRow> where TRow : DataKind
{
    private readonly TableIndex<string, TRow> byTag;

    /// <summary>A tag names one row, whether of this table or of the other.</summary>
    private protected KindTable(TableReader tables, string table, int columns, Func<TableRow, TRow> record, ILogger log)
    {
        Rows = tables.Read(table, columns, record);
        foreach (var row in Rows)
            tables.OnlyOnce(row, "kind", row.tag);
        byTag = new(Rows, row => row.tag, tag => tag, log);
    }

    protected IReadOnlyList<TRow> Rows { get; }

    public string GetName(string tagMoveable) => Find(tagMoveable)?.name ?? "";

    public string GetType(string tagMoveable) => Find(tagMoveable)?.type ?? "";

    public int GetLevel(string tagMoveable) => Find(tagMoveable)?.level ?? 0;

    public int GetScore(string tagMoveable) => Find(tagMoveable)?.score ?? 0;

    public int GetSellSC(string tagMoveable) => Find(tagMoveable)?.sellSC ?? 0;

    public string GetDescription(string tagMoveable) => Find(tagMoveable)?.description ?? "";

    public bool TagExists(string? tagMoveable) => tagMoveable is not null && byTag.Has(tagMoveable);

    protected TRow? Find(string tag) => byTag.Find(tag);
}
