using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Game.Match3.Matching;

// What a match earns: four a scroll, five a bomb, six in one shape a colour destroyer, and a square a cross.
public sealed partial class FindMatches
{
    private const int ScrollMatch = 4;
    private const int AreaMatch = 5;
    private const int DestroyerMatch = 6;

    /// <summary>Orders the power-ups of the matches that are about to be cleared, and forgets those matches.</summary>
    public void EarnPowerUps()
    {
        CheckPowerUps(currentMatchesColor1);
        CheckPowerUps(currentMatchesColor2);
        FindCrossPowerUps();
        currentMatchesColor1.Clear();
        currentMatchesColor2.Clear();
    }

    /// <summary>The power-up appears under the player's finger; in a cascade, where the list's own order puts it.</summary>
    private void CheckPowerUps(List<Dot> list)
    {
        if (list.Count < ScrollMatch)
            return;

        if (board.CurrentSwap is not { Piece.isGone: false } swap)
        {
            PlaceByShape(list);
            return;
        }

        PlaceAtSwapped(list, swap.Piece, swap.Direction);
        if (swap.Partner.isGone)
            PlaceByShape(list);
        else
            PlaceAtSwapped(list, swap.Partner, swap.Direction);
    }

    private void PlaceAtSwapped(List<Dot> list, Dot dot, Cell direction)
    {
        if (dot.isMatched && dot.tag == list[0].tag)
            Place(list, dot.cell, isVertical: direction.Row != 0);
    }

    private void PlaceByShape(List<Dot> list)
    {
        bool isVertical = list[0].cell.Column == list[1].cell.Column;
        var dot = list.Count > ScrollMatch ? list[2] : isVertical ? list[1] : list[3];
        Place(list, dot.cell, isVertical);
    }

    private void Place(List<Dot> list, Cell cell, bool isVertical)
    {
        if (list.Count == ScrollMatch)
            board.PlacePowerUp(isVertical ? Tags.Column : Tags.Row, cell);
        else if (list.Count == AreaMatch)
            board.PlacePowerUp(Tags.Area, cell);
        else if (IsMatch6Combo(list))
            board.PlacePowerUp(Tags.ColorDestroyer, cell);
        else if (list.Count > DestroyerMatch)
            MakeScrollAfterFailedMatch7(list);
    }

    /// <summary>Whether the list is one straight line, or holds a line across that meets a line up.</summary>
    private bool IsMatch6Combo(List<Dot> list) =>
        IsOneLine(list, Cell.Up) || IsOneLine(list, Cell.Right)
        || CheckVerticalCombination(list.Where(dot => LineThrough(dot.cell, Cell.Right) >= Shapes.ShortestLine));

    private bool CheckVerticalCombination(IEnumerable<Dot> across) =>
        across.Any(dot => LineThrough(dot.cell, Cell.Up) >= Shapes.ShortestLine);

    private static bool IsOneLine(List<Dot> list, Cell step)
    {
        var first = list.MinBy(dot => dot.cell.Column + dot.cell.Row)!.cell;
        return Enumerable.Range(0, list.Count).All(index => list.Exists(dot => dot.cell == first + step * index));
    }

    private int LineThrough(Cell cell, Cell step) => RunFrom(cell, step) + RunFrom(cell, step * -1) - 1;

    /// <summary>Several matches at once earn a scroll for each run of four among them.</summary>
    private void MakeScrollAfterFailedMatch7(List<Dot> list)
    {
        foreach (var dot in list)
        {
            if (RunFrom(dot.cell, Cell.Up) >= ScrollMatch)
                board.PlacePowerUp(Tags.Column, dot.cell + Cell.Up * 2);
            if (RunFrom(dot.cell, Cell.Right) >= ScrollMatch)
                board.PlacePowerUp(Tags.Row, dot.cell + Cell.Right * 2);
        }
    }

    private void FindCrossPowerUps()
    {
        List<Dot> used = [];
        foreach (var cell in board.cells)
        {
            if (!EndsSquare(cell))
                continue;

            Cell[] corners = [cell, cell + Cell.Left, cell + Cell.Down, cell + Cell.Left + Cell.Down];
            var square = Array.ConvertAll(corners, corner => board.allDots[corner]!);
            if (Array.Exists(square, dot => used.Contains(dot) || IsUsedForPowerUps(dot)))
                continue;

            used.AddRange(square);
            Array.ForEach(square, dot => dot.isMatched = true);
            var host = board.CurrentSwap is { Partner.isGone: false } swap && square.Contains(swap.Piece)
                ? swap.Piece
                : square[0];
            board.PlacePowerUp(Tags.Cross, host.cell);
        }
    }

    private bool IsUsedForPowerUps(Dot dot) =>
        (currentMatchesColor1.Count >= ScrollMatch && currentMatchesColor1.Contains(dot))
        || (currentMatchesColor2.Count >= ScrollMatch && currentMatchesColor2.Contains(dot));
}
