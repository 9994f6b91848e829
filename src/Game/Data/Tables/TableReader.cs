namespace Solvo.Game.Data.Tables;

/// <summary>
/// Reads the comma-separated tables of one content folder. A cell that is wrong is noted with its line and column, and the
/// reading goes on, so that all that is wrong with the tables can be told at once.
/// </summary>
public sealed class TableReader(ContentFolder content)
{
    private readonly List<ContentException> faults = [];
    private readonly Dictionary<object, TableRow> places = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(string Kind, string Key), TableRow> firstOfKey = [];

    public IReadOnlyList<ContentException> Faults => faults;

    /// <summary>Makes a record of each row below the header, leaving out those whose first cell is empty.</summary>
    /// <param name="columns">How many cells a row has; a row with fewer or more is wrong.</param>
    internal List<T> Read<T>(string table, int columns, Func<TableRow, T> record) where T : class
    {
        var file = $"tables/{table}.csv";
        string text;
        try
        {
            text = content.ReadText(file);
        }
        catch (ContentException missing)
        {
            faults.Add(missing);
            return [];
        }

        var lines = text.Split(["\r\n", "\n"], StringSplitOptions.None);
        var header = lines[0].Split(',');
        var records = new List<T>();
        for (var i = 1; i < lines.Length; i++)
        {
            var row = new TableRow(this, file, i + 1, lines[i].Split(','), header);
            if (row.Text(0) == "")
                continue;
            if (row.Count != columns)
                row.Fault(Math.Min(row.Count, columns), $"the row has {row.Count} cells, where the table has {columns}");
            var made = record(row);
            places[made] = row;
            records.Add(made);
        }

        return records;
    }

    /// <summary>Notes a second row with the key of an earlier one. Tables of one kind share their keys.</summary>
    internal void OnlyOnce(object record, string kind, string key)
    {
        var row = places[record];
        if (!firstOfKey.TryAdd((kind, key), row))
        {
            var first = firstOfKey[(kind, key)];
            var where = first.File == row.File ? $"line {first.Line}" : $"{first.File}, line {first.Line}";
            row.Fault(0, $"{key} has a row already, on {where}");
        }
    }

    /// <summary>A fault in a cell of the row that made the record.</summary>
    internal ContentException At(object record, int column, string reason) => places[record].At(column, reason);

    internal void Add(ContentException fault) => faults.Add(fault);
}
