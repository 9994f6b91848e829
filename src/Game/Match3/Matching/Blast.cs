using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Matching;

/// <summary>The shapes of the blasts that power-ups and spells make.</summary>
public static class Blast
{
    private const int AreaReach = 2;

    /// <summary>The cells that the blast of a power-up's tag hits, in order. Some may lie off the board.</summary>
    public static IEnumerable<Cell> Pattern(string tag, Cell centre, Level level) => tag switch
    {
        Tags.Row => Enumerable.Range(0, level.Width).Select(column => centre with { Column = column }),
        Tags.Column => Enumerable.Range(0, level.Height).Select(row => centre with { Row = row }),
        Tags.Cross => Cell.Sides.Select(side => centre + side).Prepend(centre),
        Tags.Area =>
            from columns in Enumerable.Range(-AreaReach, 2 * AreaReach + 1)
            from rows in Enumerable.Range(-AreaReach, 2 * AreaReach + 1)
            select centre + new Cell(columns, rows),
        _ => [centre],
    };
}
