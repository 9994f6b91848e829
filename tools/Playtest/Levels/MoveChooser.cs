/*
 * Rates the taps and swaps that a board allows and returns the one with the highest worth. Choose
 * passes each to WorthOf, which records the imagined swap in swapped; from then on TagAt reads the
 * board as if the pieces had changed places, while the board itself stays as it is. An arriving
 * piece is rated as a power-up or by the match that FindMatch collects, and WorthOfHit adds what
 * each struck cell brings. The fields matched, struck and swapped belong to the move in hand, so
 * one chooser cannot rate two moves at the same time.
 */
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Matching;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Playtest.Levels;

/// <summary>A swipe from a cell, or a tap on it when there is no direction.</summary>
public readonly record struct Move(Cell Cell, Cell? Direction);

/// <summary>Picks a move as a thoughtful player would: by what it clears at once. It cannot foresee what will fall.</summary>
public sealed class MoveChooser(Board board, Dice dice)
{
    private const float AnyCrystal = 0.1f;
    private const float AnyObstacle = 0.5f;
    private const float GoalCrystal = 1;
    private const float GoalObstacle = 2.5f;
    private const float UnderPotion = 1.5f;

    /// <summary>Clearing low on the board stirs more of it.</summary>
    private const float PerRowAbove = 0.01f;

    /// <summary>What the power-up of a match is worth, by the number of pieces matched.</summary>
    private static readonly float[] Earnings = [0, 0, 0, 0, 2, 4, 4];

    /// <summary>
    /// Two directions are enough: a swap to the left is the swap to the right from the neighbouring
    /// cell.
    /// </summary>
    private static readonly Cell[] Axes = [Cell.Right, Cell.Up];

    private readonly List<Cell> matched = [];
    /// <summary>
    /// Tiles already counted for the move in hand, so that a blocker beside two matched crystals is
    /// paid for once.
    /// </summary>
    private readonly HashSet<Tile> struck = [];
    private (Cell One, Cell Other) swapped;

    /// <summary>The best move, or null when the board offers none.</summary>
    public Move? Choose()
    {
        Move? best = null;
        float bestWorth = 0;
        foreach (var cell in board.cells)
        {
            if (board.CanTap(cell))
                Consider(new Move(cell, null));
            foreach (var axis in Axes)
            {
                if (board.CanSwap(cell, axis))
                    Consider(new Move(cell, axis));
            }
        }

        return best;

        void Consider(Move move)
        {
            // The pinch of chance settles ties, which would otherwise all go to one corner.
            if (WorthOf(move) is > 0 and var worth && (worth += dice.Range(0, AnyCrystal)) > bestWorth)
                (best, bestWorth) = (move, worth);
        }
    }

    private float WorthOf(Move move)
    {
        // Adding a null direction gives null, so a tap falls back to its own cell. Both ends of
        // the swap are then equal, and TagAt changes nothing.
        var other = move.Cell + move.Direction ?? move.Cell;
        swapped = (move.Cell, other);
        struck.Clear();
        return WorthOfArrival(other, move.Cell) + (move.Direction is null ? 0 : WorthOfArrival(move.Cell, other));
    }

    /// <summary>What the piece that the move brings to a cell does there.</summary>
    private float WorthOfArrival(Cell cell, Cell partner)
    {
        string tag = TagAt(cell)!;
        if (Tags.IsPowerUp(tag))
            return WorthOfPowerUp(tag, cell, TagAt(partner)!);

        FindMatch(cell, tag);
        // Three pieces earn 0 here and four earn 2; eight are read at the last index and earn 4.
        float worth = Earnings[Math.Min(matched.Count, Earnings.Length - 1)];
        foreach (var part in matched)
            worth += WorthOfHit(part, isBlast: false);
        return worth;
    }

    private float WorthOfPowerUp(string tag, Cell cell, string partnerTag)
    {
        // When the partner is a power-up too, red is taken as the target. A tap also ends here, as
        // its partner is the piece itself.
        string color = Tags.IsPowerUp(partnerTag) ? Tags.Red : partnerTag;
        return AnyCrystal + (tag == Tags.ColorDestroyer
            ? board.cells.Where(other => TagAt(other) == color).Sum(other => WorthOfHit(other, isBlast: false))
            : Blast.Pattern(tag, cell, board.design).Sum(other => WorthOfHit(other, isBlast: true)));
    }

    private void FindMatch(Cell cell, string tag)
    {
        matched.Clear();
        foreach (var axis in Axes)
        {
            // The runs leave out the cell itself, so one equal piece on each side gives 2, which
            // makes a line of three. The cell is added once at the end, or a crossing of two lines
            // would count it twice.
            int before = Run(cell, axis * -1, tag), after = Run(cell, axis, tag);
            for (int step = -before; step <= after && before + after >= 2; step++)
            {
                if (step != 0)
                    matched.Add(cell + axis * step);
            }
        }

        // A square is tried only when no line was found. The corners 0 to 3 pair side 0 or 1 with
        // side 2 or 3, which reaches the four squares around the cell as long as Cell.Sides lists
        // both directions of one axis before those of the other.
        for (int corner = 0; corner < 4 && matched.Count == 0; corner++)
        {
            Cell across = cell + Cell.Sides[corner % 2], along = cell + Cell.Sides[2 + corner / 2];
            if (TagAt(across) == tag && TagAt(along) == tag && TagAt(across + along - cell) == tag)
                matched.AddRange([across, along, across + along - cell]);
        }

        if (matched.Count > 0)
            matched.Add(cell);
    }

    private int Run(Cell cell, Cell step, string tag)
    {
        int length = 0;
        while (TagAt(cell + step * (length + 1)) == tag)
            length++;
        return length;
    }

    private float WorthOfHit(Cell cell, bool isBlast)
    {
        if ((board.concreteTiles[cell] ?? board.slimeTiles[cell] ?? board.lockedTiles[cell]) is { } obstacle)
            return WorthOf(obstacle);
        if (board.allDots[cell]?.coat is { } coat)
            return IsWanted(coat) ? GoalObstacle : AnyObstacle;
        if (TagAt(cell) is not { } tag)
            return 0;

        // On a board of height 9, a wanted crystal in row 0 gets 1.09 and one in row 8 gets 1.01,
        // before anything for a potion above.
        float worth = (IsWanted(tag) ? GoalCrystal : AnyCrystal) + PerRowAbove * (board.Height - cell.Row) + WorthOfWayDown(cell);
        if (board.breakableTiles[cell] is { } paper && (isBlast || Yields(paper, tag)))
            worth += WorthOf(paper);
        foreach (var side in Cell.Sides)
        {
            if (board.concreteTiles[cell + side] is { } blocker && Yields(blocker, tag))
                worth += WorthOf(blocker);
        }

        return worth;
    }

    private float WorthOf(Tile tile)
    {
        // Everlasting tiles skip the struck set and so count at each hit.
        if (!tile.IsEverlasting && !struck.Add(tile))
            return 0;
        if (tile.IsEverlasting || tile.kind.Type == TileType.box99)
            return tile.IsEverlasting && IsWanted(tile.tag) ? GoalCrystal : 0;
        return (IsWanted(tile.tag) ? GoalObstacle : AnyObstacle) + WorthOfWayDown(tile.cell);
    }

    /// <summary>
    /// Looks up the column for the nearest ingredient tile. Clearing below it is worth something
    /// only while a potion goal is open.
    /// </summary>
    private float WorthOfWayDown(Cell cell)
    {
        for (var above = cell + Cell.Up; above.Row < board.Height; above += Cell.Up)
        {
            if (board.ingredientTiles[above] is not null)
                return IsWanted(Tags.Potion) ? UnderPotion : 0;
        }

        return 0;
    }

    private static bool Yields(Tile tile, string tag) => tile.kind.Color == Tags.AnyColor || tile.kind.Color == tag;

    private bool IsWanted(string tag)
    {
        foreach (var goal in board.goalControler.levelGoals)
        {
            if (goal.MatchValue == tag && !goal.IsDone)
                return true;
        }

        return false;
    }

    private string? TagAt(Cell cell) =>
        board.allDots[cell == swapped.One ? swapped.Other : cell == swapped.Other ? swapped.One : cell]?.tag;
}
