namespace Solvo.Game.Match3.Levels;

/// <summary>The shapes that count as a match.</summary>
public static class Shapes
{
    public const int ShortestLine = 3;

    /// <summary>Whether a piece completes a line of three or a square, given which steps from it lead to its like.</summary>
    public static bool Completes(Func<Cell, bool> isAlike)
    {
        bool Line(Cell step) => isAlike(step) && (isAlike(step * 2) || isAlike(step * -1));
        bool Square(Cell across, Cell along) => isAlike(across) && isAlike(along) && isAlike(across + along);

        return Line(Cell.Left) || Line(Cell.Right) || Line(Cell.Down) || Line(Cell.Up)
            || Square(Cell.Left, Cell.Down) || Square(Cell.Left, Cell.Up)
            || Square(Cell.Right, Cell.Down) || Square(Cell.Right, Cell.Up);
    }
}
