using System.Globalization;

namespace Solvo.Game.Data.Tables;

/// <summary>A line of a comma-separated table. A number or flag that does not parse reads as 0 or false.</summary>
internal readonly struct TableRow(string file, int line, string[] cells)
{
    /// <summary>The rows below a table's header, without those whose first cell is empty.</summary>
    public static IEnumerable<TableRow> ReadAll(ContentFolder content, string table)
    {
        var file = $"tables/{table}.csv";
        var lines = content.ReadText(file).Split(["\r\n", "\n"], StringSplitOptions.None);
        for (var i = 1; i < lines.Length; i++)
        {
            var cells = lines[i].Split(',');
            if (cells[0] != "")
                yield return new TableRow(file, i + 1, cells);
        }
    }

    public string Text(int column) => column < cells.Length
        ? cells[column]
        : throw ContentException.AtLine(file, line, $"the row is too short: it ends after cell {cells.Length}");

    public int Number(int column) => int.TryParse(Text(column), CultureInfo.InvariantCulture, out var number) ? number : 0;

    public bool Flag(int column) => bool.TryParse(Text(column), out var flag) && flag;
}
