using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Playfield;

/// <summary>One value for each cell of a board. Reading off the board gives nothing, so patterns need no bounds checks.</summary>
public sealed class Layer<T>(int width, int height)
{
    private readonly T?[] values = new T?[width * height];

    public T? this[Cell cell]
    {
        get => (uint)cell.Column < (uint)width && (uint)cell.Row < (uint)height ? values[IndexOf(cell)] : default;
        set => values[IndexOf(cell)] = value;
    }

    /// <summary>Every cell's value, column by column from the left and each column from the bottom.</summary>
    public ReadOnlySpan<T?> All => values;

    private int IndexOf(Cell cell) => cell.Column * height + cell.Row;
}
