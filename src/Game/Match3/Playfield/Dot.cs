using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Playfield;

/// <summary>A piece of the board: a crystal, a coin or a power-up.</summary>
public sealed class Dot(string tag, Cell cell) : BoardThing(tag, cell)
{
    /// <summary>Stays true for a colour destroyer after it has taken the tag of the colour that it destroyed.</summary>
    public readonly bool isPowerUp = Tags.IsPowerUp(tag);

    /// <summary>The next clearing takes it, or its cover in its place.</summary>
    public bool isMatched;

    /// <summary>A power-up fires only once, however often it is hit.</summary>
    public bool hasFired;

    /// <summary>A fired power-up has gone up in its blast, though it holds its cell until the clearing.</summary>
    public bool hasBurst;

    public bool isHinted;

    /// <summary><see cref="Tags.Wax"/> or <see cref="Tags.Ice"/>, which travel with the piece.</summary>
    public string? coat;

    public bool IsArmed => isPowerUp && !hasFired;
}
