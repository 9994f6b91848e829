/*
 * Checks a parsed level against the limits of play and yields a sentence for each fault found, so
 * an empty sequence means that no check failed. Faults is an iterator, so a check runs only when
 * the caller enumerates that far. It takes the level's numbers and goals first, then the layout
 * entries, then fixed matches and the taught move. The helpers see only what the layout fixes: a
 * cell without a piece entry reads as an empty tag.
 */
namespace Solvo.Game.Match3.Levels;

/// <summary>Finds the faults of a level that reads well but could not be played or won.</summary>
public static class LevelLint
{
    private const int FewestColumns = 5;
    private const int MostColumns = 9;
    private const int MostRows = 10;
    private const int FewestColors = 3;
    private const int MostGoals = 3;

    public static IEnumerable<string> Faults(int number, Level level)
    {
        if (level.Width is < FewestColumns or > MostColumns || level.Height > MostRows)
            yield return $"a board has {FewestColumns} to {MostColumns} columns and at most {MostRows} rows";
        // Crystals may repeat a colour, so distinct ones are counted: 'red red green' has two and
        // fails.
        if (level.Crystals.Distinct().Count() < FewestColors)
            yield return $"with fewer than {FewestColors} colours a cascade never ends";
        if (level.LevelGoals.Count > MostGoals)
            yield return $"the bar has room for {MostGoals} goals";

        bool isCoinLevel = level.EndGameRequirements.GameType == GameType.CoinsTime;
        // Equal flags are the fault: number 7 with a move counter gives false twice, number 150
        // with a coin counter gives true twice.
        if (isCoinLevel == World.IsStory(number))
            yield return $"coin levels, and no others, are numbered below {World.FirstStoryLevel}";
        if (isCoinLevel != (level.LevelGoals is [{ MatchValue: Tags.Coin }, ..]))
            yield return "coin levels, and no others, have 'coin' as their first goal";

        foreach (var (tag, needed) in level.LevelGoals)
        {
            // A goal of 0, such as a bare 'coin', still needs a supply of at least 1.
            if (Supply(level, tag) < Math.Max(needed, 1))
                yield return $"the board cannot supply {needed} {tag}";
        }

        foreach (var entry in level.BoardLayout)
        {
            if (FaultOf(entry, level) is { } fault)
                yield return $"{entry.Kind.Symbol} at {entry.Cell} {fault}";
        }

        if (level.BoardLayout.FirstOrDefault(entry => StandsInMatch(level, entry.Cell)) is { } matched)
            yield return $"the fixed crystals at {matched.Cell} stand in a match";
        if (level.Tutorial is { } tutorial && FaultOf(tutorial, level) is { } wrong)
            yield return $"the taught move {wrong}";
    }

    /// <summary>
    /// Counts layout entries, not hit points, so a B3 box supplies 1. Renewable things count as
    /// int.MaxValue once a source is present, such as a dealt colour, or a grave for fog. As box99
    /// is left out, 11 B1 and one B9 cannot meet '12 box'.
    /// </summary>
    private static int Supply(Level level, string tag)
    {
        int Count(string wanted) =>
            level.BoardLayout.Count(entry => entry.Kind.Tag == wanted && entry.TileType != TileType.box99);

        bool isEndless = level.Crystals.Contains(tag) || tag switch
        {
            Tags.Fog => Count(Tags.Fog) + Count(Tags.Grave) > 0,
            Tags.Wax => Count(Tags.Candle) > 0,
            Tags.Bell or Tags.Crow or Tags.Ivy or Tags.Amber or Tags.Amber2 => Count(tag) > 0,
            _ => false,
        };
        return isEndless ? int.MaxValue : Count(tag);
    }

    /// <summary>
    /// A crystal's colour is its tag; other entries use Color. For a potion at row 3, the cells
    /// below are read upwards: a hole at row 0 under boxes passes, but a hole at row 2 above a box
    /// at row 1 is a fault.
    /// </summary>
    private static string? FaultOf(TileTypeClass entry, Level level)
    {
        string color = entry.Kind.Slot == TileSlot.Piece && !Tags.IsPowerUp(entry.Kind.Tag) ? entry.Kind.Tag : entry.Kind.Color;
        if (color != Tags.AnyColor && !level.Crystals.Contains(color))
            return "has a colour that the level does not deal";
        if (entry.TileType != TileType.ingredient01)
            return null;

        // Potions only fall straight down, so all below one must be breakable, with holes at the very bottom alone.
        return Enumerable.Range(0, entry.Cell.Row)
            .Select(row => KindsAt(level, entry.Cell with { Row = row }).ToArray())
            .SkipWhile(kinds => kinds is [{ Type: TileType.blank }])
            .SelectMany(kinds => kinds)
            .Any(kind => kind.Type is TileType.blank or TileType.box99 or TileType.bell or TileType.crow)
            ? "can never reach the bottom"
            : null;
    }

    private static string? FaultOf(TutorialLevel tutorial, Level level)
    {
        bool HasPiece(Cell cell) => level.Contains(cell)
            && !KindsAt(level, cell).Any(kind => kind.Slot is TileSlot.Ground or TileSlot.Blocker or TileSlot.Ingredient);
        // All is true for a cell without entries, so a plain cell is free, while a coat, chain or
        // cover holds its piece in place.
        bool IsFree(Cell cell) =>
            HasPiece(cell) && KindsAt(level, cell).All(kind => kind.Slot is TileSlot.Piece or TileSlot.Underlay);
        string Fixed(Cell cell) => FixedAt(level, cell);

        var item = tutorial.Item;
        if (!tutorial.Hint.Prepend(item).All(HasPiece))
            return "names a cell that holds no piece";
        if (tutorial.IsTap)
            return IsFree(item) && Fixed(item) is Tags.Row or Tags.Column or Tags.Area or Tags.Cross
                ? null
                : "taps nothing that fires";
        // Swipe is null for a spell, and adding null gives null, so a spell needs nothing beyond
        // the pieces checked above.
        if (item + tutorial.Swipe is not { } other)
            return null;
        if (!IsFree(item) || !IsFree(other))
            return "swaps a piece that cannot move";

        // Reads the board as it would be after the swap. With red fixed at 2,3, 4,3 and 5,3,
        // swiping 2,3 to the right puts red at 3,3, and the two cells right of it complete the
        // line.
        string Swapped(Cell cell) => Fixed(cell == item ? other : cell == other ? item : cell);
        bool Counts(Cell cell) => Swapped(cell) is not "" and var tag
            && (Tags.IsPowerUp(tag) || Shapes.Completes(step => Swapped(cell + step) == tag));
        return Counts(item) || Counts(other) ? null : "makes no match of fixed crystals";
    }

    private static bool StandsInMatch(Level level, Cell cell) =>
        FixedAt(level, cell) is not "" and var tag && !Tags.IsPowerUp(tag)
        && Shapes.Completes(step => FixedAt(level, cell + step) == tag);

    private static string FixedAt(Level level, Cell cell) =>
        KindsAt(level, cell).FirstOrDefault(kind => kind.Slot == TileSlot.Piece)?.Tag ?? "";

    private static IEnumerable<TileKind> KindsAt(Level level, Cell cell) =>
        level.BoardLayout.Where(entry => entry.Cell == cell).Select(entry => entry.Kind);
}
