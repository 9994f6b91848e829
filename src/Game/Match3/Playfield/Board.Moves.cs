using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Playfield;

// The player's two moves: swapping neighbours, and firing a power-up where it stands.
public sealed partial class Board
{
    private const float MoveCheckSeconds = 0.5f;
    private const float SwapBackSeconds = 0.5f;

    /// <summary>A swap or tap has turned out to be a move, which a level of moves must pay for.</summary>
    public event Action? MoveCounted;

    public Swap? CurrentSwap { get; private set; }

    /// <summary>While a move is being taught, only its piece answers.</summary>
    public bool Answers(Cell cell) => tutorialMove is null || tutorialMove.Item == cell;

    public bool CanSwap(Cell cell, Cell direction) => IsFree(cell) && IsFree(cell + direction);

    /// <summary>A colour destroyer needs a partner to take its colour from, so a tap does not fire it.</summary>
    public bool CanTap(Cell cell) => IsFree(cell) && allDots[cell] is { IsArmed: true, tag: not Tags.ColorDestroyer };

    /// <summary>Swaps a piece with its neighbour, unless something forbids it.</summary>
    public void MovePieces(Cell cell, Cell direction)
    {
        bool isAllowed = Answers(cell) && (tutorialMove is null || tutorialMove.Swipe == direction);
        if (!AcceptsMoves || !isAllowed || !CanSwap(cell, direction))
            return;

        var swap = new Swap(allDots[cell]!, allDots[cell + direction]!, direction);
        CurrentSwap = swap;
        Exchange(swap.Piece, swap.Partner);
        StartRoutine(CheckMoveCo(swap.Piece, swap.Partner));
    }

    public void TapPowerUp(Cell cell)
    {
        if (AcceptsMoves && Answers(cell) && CanTap(cell) && tutorialMove is null or { IsTap: true })
            StartRoutine(CheckMoveCo(allDots[cell]!, null));
    }

    /// <summary>Fires the power-ups that were moved, then lets the move count or swaps the pieces back.</summary>
    private IEnumerator<Wait> CheckMoveCo(Dot piece, Dot? partner)
    {
        Lock();
        tutorialMove = null;
        findMatches.FireMoved(piece, partner);
        findMatches.FindAllMatches();
        yield return Wait.Seconds(MoveCheckSeconds);

        bool isMove = partner is null || partner.isGone || piece.isGone || piece.isMatched || partner.isMatched;
        if (isMove || findMatches.CrossPowerUpOnBoard())
        {
            MoveCounted?.Invoke();
            DestroyMatches();
            yield break;
        }

        soundManager.WrongMove();
        Exchange(piece, partner!);
        yield return Wait.Seconds(SwapBackSeconds);
        CurrentSwap = null;

        // Only a level that opens with a line already standing can have marks here; they must not wait for the next move.
        if (findMatches.MatchesOnBoard())
            DestroyMatches();
        else
            Unlock();
    }

    private void Exchange(Dot one, Dot other)
    {
        (one.cell, other.cell) = (other.cell, one.cell);
        allDots[one.cell] = one;
        allDots[other.cell] = other;
    }
}
