using System.Globalization;

namespace Solvo.Game.Data.Tables;

/// <summary>A line of a comma-separated table. A number or flag that does not parse is noted, and reads as 0 or false.</summary>
internal readonly struct TableRow(TableReader reader, string file, int line, string[] cells, string[] header)
{
    public string File => file;

    public int Line => line;

    public int Count => cells.Length;

    /// <summary>The cell as it stands, or nothing for a cell past the row's end, which is noted once for the whole row.</summary>
    public string Text(int column) => column < cells.Length ? cells[column] : "";

    /// <summary>A whole number, with white space and a sign allowed around it.</summary>
    public int Number(int column)
    {
        if (column >= cells.Length)
            return 0;
        if (int.TryParse(cells[column], NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return number;
        Fault(column, $"{NameOf(column)} is \"{cells[column]}\", which is not a whole number");
        return 0;
    }

    /// <summary>true or false, in any case, with white space allowed around it.</summary>
    public bool Flag(int column)
    {
        if (column >= cells.Length)
            return false;
        if (bool.TryParse(cells[column], out var flag))
            return flag;
        Fault(column, $"{NameOf(column)} is \"{cells[column]}\", where true or false belongs");
        return false;
    }

    public void Fault(int column, string reason) => reader.Add(At(column, reason));

    /// <summary>What is wrong at a cell, or at the line's end, counting its characters from 1 as an editor does.</summary>
    public ContentException At(int column, string reason)
    {
        var start = cells.Take(column).Sum(cell => cell.Length + 1);
        var end = cells.Sum(cell => cell.Length + 1) - 1;
        return new(file, $"line {line}, column {1 + Math.Min(start, end)}", reason);
    }

    private string NameOf(int column) => column < header.Length && header[column] != "" ? header[column] : $"cell {column + 1}";
}
