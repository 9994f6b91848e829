using Solvo.Game.Castle;
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Merging;

namespace Solvo.Playtest.Journeys;

/// <summary>An item, and the tile to put it on.</summary>
public sealed record Carry(MoveableInCastle Item, int Column, int Row)
{
    public Vector2 Goal => TileGeometry.PositionOf(Column, Row);

    public float Distance => Vector2.Distance(Item.Center, Goal);
}

/// <summary>
/// Finds the next drag towards merging some equal items. Three that touch merge at once when one is dropped,
/// so five are laid out as two pairs in a line, and the last goes into the gap.
/// </summary>
public sealed class MergePlanner(BoardCastle board, IReadOnlyList<MoveableInCastle> kind, int wanted)
{
    private readonly MoveableInCastle sample = kind[0];

    private (int Column, int Row)[] Strides => [(sample.sizeX, 0), (0, sample.sizeY)];

    private int[] Wings => wanted == MergeYield.BonusGroup ? [-2, -1, 1, 2] : [-1, 1];

    /// <summary>Null when there is no room to lay them out.</summary>
    /// <param name="span">How far one drag reaches.</param>
    /// <param name="canGrip">Whether enough of an item shows to pick it up.</param>
    public Carry? Next(Vector2 span, Predicate<MoveableInCastle> canGrip) =>
        Finishing().Concat(Preparing(GapsNear(reach: 2))).Concat(Preparing(FreeTiles()))
            .FirstOrDefault(carry => canGrip(carry.Item)) is { } best ? Towards(best, span) : null;

    /// <summary>A stage on the way, for a goal that is further off than one drag can reach.</summary>
    private Carry? Towards(Carry far, Vector2 span)
    {
        return IsWithinSpan(far) ? far : FreeTiles()
            .Select(tile => new Carry(far.Item, tile.Column, tile.Row))
            .Where(stage => IsWithinSpan(stage) && Left(stage) < far.Distance - TileGeometry.ColumnStep.X && !Merges(stage))
            .MinBy(Left);

        bool IsWithinSpan(Carry carry) =>
            Vector2.Abs(carry.Goal - carry.Item.Center) is var way && way.X <= span.X && way.Y <= span.Y;

        float Left(Carry stage) => Vector2.Distance(stage.Goal, far.Goal);
    }

    private IEnumerable<Carry> Finishing() => GapsNear(reach: 1)
        .SelectMany(tile => kind.Select(item => new Carry(item, tile.Column, tile.Row)))
        .Where(carry => CanDrop(carry.Column, carry.Row, carry.Item))
        .OrderBy(carry => carry.Distance)
        .Where(carry => GroupAfter(carry) >= wanted);

    private IEnumerable<Carry> Preparing(IEnumerable<(int Column, int Row)> gaps)
    {
        var lines =
            from gap in gaps
            where CanDrop(gap.Column, gap.Row, null) || Holds(gap.Column, gap.Row)
            from stride in Strides
            let slots = Wings.Select(n => (Column: gap.Column + n * stride.Column, Row: gap.Row + n * stride.Row)).ToList()
            let open = slots.FindAll(slot => !Holds(slot.Column, slot.Row))
            where open.TrueForAll(slot => CanDrop(slot.Column, slot.Row, null))
            orderby open.Count, kind.Select(item => new Carry(item, gap.Column, gap.Row).Distance)
                .Order().Take(wanted).Sum()
            select (slots, open);

        return lines.SelectMany(line => kind
                .Where(item => !line.slots.Contains((item.column, item.row)))
                .SelectMany(item => line.open.Select(slot => new Carry(item, slot.Column, slot.Row)))
                .OrderBy(carry => carry.Distance))
            .Where(carry => !Merges(carry));
    }

    private IEnumerable<(int Column, int Row)> GapsNear(int reach) => (
        from item in kind
        from stride in Strides
        from step in Enumerable.Range(-reach, 2 * reach + 1)
        select (item.column + step * stride.Column, item.row + step * stride.Row)).Distinct();

    private IEnumerable<(int Column, int Row)> FreeTiles()
    {
        foreach (var (column, row) in new TileBlock(0, 0, board.width, board.height))
        {
            if (board.emptyTiles[column, row] && board.Fits(column, row, sample.sizeX, sample.sizeY))
                yield return (column, row);
        }
    }

    private bool Holds(int column, int row) => kind.Any(item => (item.column, item.row) == (column, row));

    // A small item pushes another small one out of its way.
    private bool CanDrop(int column, int row, MoveableInCastle? item) =>
        board.Fits(column, row, sample.sizeX, sample.sizeY, item)
        || (sample.IsSmall && !board.IsTileLocked(column, row)
            && board.allBoardItems[column, row] is { IsSmall: true, canMove: true, greyPoints: 0 });

    /// <summary>How many would light up while the item is held there.</summary>
    private int GroupAfter(Carry carry) => board.MatchesAt(carry.Column, carry.Row, carry.Item).Count;

    private bool Merges(Carry carry) => GroupAfter(carry) >= MergeYield.SmallestGroup;
}
