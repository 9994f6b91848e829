namespace Solvo.Game.Data.Tables;

/// <summary>Finds a table's rows by key. Of two rows with one key, the first wins.</summary>
internal sealed class TableIndex<TKey, TRow>(
    IEnumerable<TRow> rows, Func<TRow, TKey> keyOf, Func<TKey, string> tagOf, ILogger log)
    where TKey : notnull
    where TRow : class
{
    private readonly Dictionary<TKey, TRow> index = rows.DistinctBy(keyOf).ToDictionary(keyOf);

    public bool Has(TKey key) => index.ContainsKey(key);

    /// <summary>The row of a key that ought to exist; a miss is logged.</summary>
    public TRow? Find(TKey key)
    {
        if (!index.TryGetValue(key, out var row))
            ReportMiss(tagOf(key));
        return row;
    }

    public void ReportMiss(string tag) => log.LogError("Trying to read for empty tag: {Tag}", tag);
}
