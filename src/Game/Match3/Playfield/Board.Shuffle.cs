using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Playfield;

// Dealing the free pieces anew when they offer no move.
public sealed partial class Board
{
    private const float ShuffleWarningSeconds = 0.3f;
    private const float ShuffleSwirlSeconds = 0.5f;

    // Dead deals are thrown away unseen, so the player rarely sits through a second shuffle and never through a fourth.
    private const int DealsPerShuffle = 200;
    private const int MostShuffles = 3;

    /// <summary>A shuffle that the player sees is about to deal.</summary>
    public event Action? Shuffling;

    /// <summary>Redeals the free pieces and ends the turn. Only a shuffle with delays is seen, and may make matches.</summary>
    public IEnumerator<Wait> ShuffleBoard(bool hasDelays)
    {
        bool hasMove = false;
        for (int shuffle = 0; shuffle < MostShuffles && !hasMove; shuffle++)
        {
            Stirred?.Invoke();
            if (hasDelays)
            {
                yield return Wait.Seconds(ShuffleWarningSeconds);
                soundManager.ShuffleSoundPlay();
                Shuffling?.Invoke();
            }

            yield return hasDelays ? Wait.Seconds(ShuffleSwirlSeconds) : Wait.Frame;
            for (int deal = 0; deal < DealsPerShuffle && !hasMove; deal++)
            {
                Deal(avoidsMatches: !hasDelays);
                hasMove = !findMatches.IsBoardDeadLocked();
            }
        }

        yield return Wait.Until(IsAtRest);
        if (findMatches.MatchesOnBoard() || findMatches.CrossPowerUpOnBoard())
        {
            DestroyMatches();
            yield break;
        }

        IsStuck = !hasMove && NoPowerupsOnBoard() && !Array.Exists(cells, CanTap);
        Unlock();
    }

    private void ShuffleIfBornDeadLocked()
    {
        if (!findMatches.IsBoardDeadLocked() || !NoPowerupsOnBoard())
            return;

        Log.LogInformation("DEAD LOCK TURN 1");
        Lock();
        StartRoutine(ShuffleBoard(hasDelays: false));
    }

    /// <summary>No power-up can be fired, leaving aside crosses, which are too weak to open a board.</summary>
    private bool NoPowerupsOnBoard() => !Array.Exists(cells, cell => Holds(cell, Tags.ColorDestroyer)
        ? Cell.Sides.Any(side => CanSwap(cell, side))
        : CanTap(cell) && !Holds(cell, Tags.Cross));

    private void Deal(bool avoidsMatches)
    {
        var places = Array.FindAll(cells, IsFree);
        List<Dot> hand = [.. places.Select(cell => allDots[cell]!)];
        foreach (var cell in places)
            allDots[cell] = null;

        foreach (var cell in places)
        {
            var harmless = avoidsMatches ? hand.FindAll(dot => !MatchesAt(cell, dot.tag)) : hand;
            var drawn = Dice.Pick(harmless.Count > 0 ? harmless : hand);
            hand.Remove(drawn);
            drawn.cell = cell;
            allDots[cell] = drawn;
        }
    }
}
