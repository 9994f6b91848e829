namespace Solvo.Game.Match3.Levels;

/// <summary>The one move that a level teaches. Until it is made, the board takes no other.</summary>
/// <param name="Item">The piece to swipe, tap or cast on.</param>
/// <param name="Direction">One of <see cref="Gestures"/>.</param>
/// <param name="Hint">The cells that the idle hint marks meanwhile.</param>
/// <param name="HintText">The banner's term; empty for no banner.</param>
public sealed record TutorialLevel(Cell Item, string Direction, IReadOnlyList<Cell> Hint, string HintText)
{
    public static IReadOnlyList<string> Gestures { get; } =
        ["left", "right", "up", "down", "tap", "spell01", "spell02", "spell03", "spell04", "spell05"];

    public bool IsTap => Direction == "tap";

    /// <summary>The step of the taught swipe, if it is one.</summary>
    public Cell? Swipe => Direction switch
    {
        "left" => Cell.Left,
        "right" => Cell.Right,
        "up" => Cell.Up,
        "down" => Cell.Down,
        _ => null,
    };

    /// <summary>The number of the taught spell, if it is one.</summary>
    public int? Spell => Direction.StartsWith("spell", StringComparison.Ordinal) ? Direction[^1] - '0' : null;

    /// <summary>Whether changing the cell's piece could spoil the lesson.</summary>
    public bool Needs(Cell cell) => cell == Item || cell == Item + Swipe || Hint.Contains(cell);
}
