namespace Solvo.Game.Match3.Levels;

/// <summary>A place on the board, or a step between two places. Column 0 is at the left and row 0 at the bottom.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public static Cell Left => new(-1, 0);
    public static Cell Right => new(1, 0);
    public static Cell Down => new(0, -1);
    public static Cell Up => new(0, 1);

    /// <summary>The steps to the four neighbours.</summary>
    public static IReadOnlyList<Cell> Sides { get; } = [Left, Right, Down, Up];

    public static Cell operator +(Cell cell, Cell step) => new(cell.Column + step.Column, cell.Row + step.Row);
    public static Cell operator -(Cell cell, Cell step) => new(cell.Column - step.Column, cell.Row - step.Row);
    public static Cell operator *(Cell step, int times) => new(step.Column * times, step.Row * times);

    public override string ToString() => $"{Column},{Row}";
}
