using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Sounds;

namespace Solvo.Game.Match3.Matching;

/// <summary>Finds lines and squares of equal pieces, decides what they earn, and fires power-ups.</summary>
public sealed partial class FindMatches(Board board, SoundManager soundManager)
{
    // The first colour that a scan meets, and all the others. The order of a list decides where its power-up appears.
    private readonly List<Dot> currentMatchesColor1 = [];
    private readonly List<Dot> currentMatchesColor2 = [];

    /// <summary>Marks every piece that stands in a line of three or more.</summary>
    public void FindAllMatches()
    {
        foreach (var dot in board.allDots.All)
        {
            if (dot is null || Tags.IsPowerUp(dot.tag))
                continue;

            MarkTriple(dot, Cell.Left);
            MarkTriple(dot, Cell.Up);
        }
    }

    /// <summary>Scans the board, and tells whether any piece is marked, by a line or by a blast.</summary>
    public bool MatchesOnBoard()
    {
        FindAllMatches();
        return Array.Exists(board.cells, cell => board.allDots[cell] is { isMatched: true });
    }

    /// <summary>Whether four equal crystals stand in a square anywhere.</summary>
    public bool CrossPowerUpOnBoard() => Array.Exists(board.cells, EndsSquare);

    public bool IsBoardDeadLocked() =>
        !Array.Exists(board.cells, cell => SwitchAndCheckDeadLock(cell, Cell.Right) || SwitchAndCheckDeadLock(cell, Cell.Up));

    /// <summary>Whether the board would hold a line or a square after a swap.</summary>
    public bool SwitchAndCheckDeadLock(Cell cell, Cell direction) =>
        AfterSwap(cell, direction, () => CheckMatchesDeadLock() || CrossPowerUpOnBoard());

    /// <summary>Asks a question of the board as a swap would leave it. A forbidden swap has no answer.</summary>
    public T? AfterSwap<T>(Cell cell, Cell direction, Func<T> question)
    {
        if (!board.CanSwap(cell, direction))
            return default;

        SwitchCrystalsDeadLock(cell, cell + direction);
        var answer = question();
        SwitchCrystalsDeadLock(cell, cell + direction);
        return answer;
    }

    /// <summary>How many pieces in a row, from the cell's own onwards, carry its tag.</summary>
    public int RunFrom(Cell cell, Cell step)
    {
        if (board.allDots[cell] is not { } dot)
            return 0;

        int length = 1;
        while (board.Holds(cell + step * length, dot.tag))
            length++;
        return length;
    }

    private void SwitchCrystalsDeadLock(Cell one, Cell other) =>
        (board.allDots[one], board.allDots[other]) = (board.allDots[other], board.allDots[one]);

    private bool CheckMatchesDeadLock() =>
        Array.Exists(board.cells, cell =>
            RunFrom(cell, Cell.Right) >= Shapes.ShortestLine || RunFrom(cell, Cell.Up) >= Shapes.ShortestLine);

    /// <summary>Whether the cell is the upper right of a square of equal crystals.</summary>
    private bool EndsSquare(Cell cell) =>
        board.allDots[cell] is { } dot
        && board.Holds(cell + Cell.Left, dot.tag)
        && board.Holds(cell + Cell.Down, dot.tag)
        && board.Holds(cell + Cell.Left + Cell.Down, dot.tag)
        && !Tags.IsPowerUp(dot.tag);

    private void MarkTriple(Dot centre, Cell step)
    {
        if (!board.Holds(centre.cell + step, centre.tag) || !board.Holds(centre.cell - step, centre.tag))
            return;

        bool isFirstColor = currentMatchesColor1.Count == 0 || currentMatchesColor1[0].tag == centre.tag;
        var list = isFirstColor ? currentMatchesColor1 : currentMatchesColor2;
        foreach (var dot in (ReadOnlySpan<Dot>)[centre, board.allDots[centre.cell + step]!, board.allDots[centre.cell - step]!])
        {
            dot.isMatched = true;
            if (!list.Contains(dot))
                list.Add(dot);
        }
    }
}
