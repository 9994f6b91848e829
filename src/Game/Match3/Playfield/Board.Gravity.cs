using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Playfield;

// The three ways in which a vacant cell is filled: a fall, a new piece from above, and a slide from the side.
public sealed partial class Board
{
    private const float SettledDistance = 0.5f;
    private const float SlideTolerance = 9;
    private const int LongestSlideRun = 3;

    private static readonly Cell[] SlideSides = [Cell.Left, Cell.Right];

    /// <summary>A playable cell with no piece, blocker or potion in it.</summary>
    public bool IsVacant(Cell cell) =>
        allDots[cell] is null && HasTile(cell) && concreteTiles[cell] is null && ingredientTiles[cell] is null;

    public int CountBlankTilesOnTop(int column)
    {
        int count = 0;
        while (count < Height - 1 && blankTiles[new Cell(column, Height - 1 - count)])
            count++;
        return count;
    }

    private void CrystallsFallDown()
    {
        foreach (var cell in cells)
        {
            if (IsVacant(cell))
                emptyTiles[cell] = !FallInto(cell);
        }
    }

    /// <summary>Brings down the nearest thing above a vacant cell. False when something shelters the cell.</summary>
    private bool FallInto(Cell cell)
    {
        int top = Height - CountBlankTilesOnTop(cell.Column);
        for (var above = cell + Cell.Up; above.Row < top; above += Cell.Up)
        {
            if (blankTiles[above] || concreteTiles[above] is not null || lockedTiles[above] is not null)
                return false;

            // A piece that is still sliding into this column is passed over.
            if (allDots[above] is { } dot && Math.Abs(dot.Displacement.X) < CellSize / 4)
                Drop(allDots, dot, cell);
            else if (ingredientTiles[above] is { } potion)
                Drop(ingredientTiles, potion, cell);
            else
                continue;
            break;
        }

        return true;
    }

    private void Drop<T>(Layer<T> layer, T thing, Cell cell) where T : BoardThing
    {
        layer[thing.cell] = null;
        layer[cell] = thing;
        thing.isMoving |= cell.Row < thing.cell.Row;
        thing.cell = cell;
        emptyTiles[cell] = false;
    }

    private void RefillBoard()
    {
        for (int column = 0; column < Width; column++)
        {
            var entrance = new Cell(column, Height - CountBlankTilesOnTop(column));
            for (var cell = new Cell(column, 0); cell.Row < Height; cell += Cell.Up)
            {
                if (!IsVacant(cell) || emptyTiles[cell])
                    continue;

                Add(new Dot(Dice.Pick(design.Crystals), cell) { position = PositionOf(entrance), isMoving = true });
                entrance += Cell.Up;
            }
        }
    }

    /// <summary>Slides pieces into the sheltered cells of the lowest row that has any to offer. False when none has.</summary>
    private bool CrystalSlideDiagonal()
    {
        bool hasCandidate = false;
        for (int row = 0; row < Height - 1 && !hasCandidate; row++)
        {
            for (var cell = new Cell(0, row); cell.Column < Width; cell += Cell.Right)
                hasCandidate |= emptyTiles[cell] && SlideInto(cell);
        }

        return hasCandidate;
    }

    /// <summary>
    /// Takes a piece from diagonally above, or else from the side, provided that another waits above the far end of its run
    /// to follow it. True when there is such a piece, even if it is still in flight and must be asked again.
    /// </summary>
    private bool SlideInto(Cell cell)
    {
        bool hasCandidate = false;
        for (int run = 0; run <= LongestSlideRun; run++)
        {
            foreach (var side in SlideSides)
            {
                if (!IsLooseRun(cell, side, run))
                    continue;

                hasCandidate = true;
                var dot = allDots[run == 0 ? cell + side + Cell.Up : cell + side]!;
                var away = dot.Displacement;
                if (away.X * side.Column < SlideTolerance && away.Y < SlideTolerance)
                {
                    Drop(allDots, dot, cell);
                    return true;
                }
            }
        }

        return hasCandidate;
    }

    private bool IsLooseRun(Cell cell, Cell side, int run)
    {
        for (int step = 1; step <= run; step++)
        {
            if (!IsLoose(cell + side * step))
                return false;
        }

        return IsLoose(cell + side * (run + 1) + Cell.Up);

        bool IsLoose(Cell place) => allDots[place] is not null && lockedTiles[place] is null;
    }

    private bool IsAtRest()
    {
        foreach (var dot in allDots.All)
        {
            if (dot?.Displacement is { } away && Math.Max(Math.Abs(away.X), Math.Abs(away.Y)) > SettledDistance)
                return false;
        }

        return true;
    }
}
