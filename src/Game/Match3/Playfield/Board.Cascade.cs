using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Playfield;

// From one clearing to the next, or to the end of the turn.
public sealed partial class Board
{
    /// <summary>Pieces are about to fall or be dealt anew, so a hint would no longer be true.</summary>
    public event Action? Stirred;

    /// <summary>Whether nothing but holes lies between a cell and the bottom edge.</summary>
    public bool ReachedBottom(Cell cell)
    {
        for (var below = cell + Cell.Down; below.Row >= 0; below += Cell.Down)
        {
            if (!blankTiles[below])
                return false;
        }

        return true;
    }

    /// <summary>Lets the pieces fall, refills, and slides pieces into sheltered cells until all is at rest.</summary>
    private IEnumerator<Wait> DecreaseRowCo()
    {
        Stirred?.Invoke();
        yield return Wait.Seconds(tuning.DecreaseRowWaitSeconds);
        CrystallsFallDown();
        yield return Wait.Seconds(tuning.DecreaseRowWaitSeconds);
        RefillBoard();

        do
        {
            yield return Wait.Seconds(tuning.RefillWaitSeconds);
            CrystallsFallDown();
            RefillBoard();
        }
        while (CrystalSlideDiagonal() || !IsAtRest() || findMatches.IsBlasting);

        StartRoutine(ReFillBoardCo());
    }

    /// <summary>Goes on with a free cascade if there is more to clear; otherwise obstacles spread and the turn ends.</summary>
    private IEnumerator<Wait> ReFillBoardCo()
    {
        yield return Wait.Seconds(tuning.RefillWaitSeconds + 2 * tuning.DecreaseRowWaitSeconds);
        if (findMatches.MatchesOnBoard() || findMatches.CrossPowerUpOnBoard())
        {
            // A quick cascade must not cost an obstacle the hit that the last clearing has only just given it.
            if (IsAnyTileShielded())
                yield return Wait.Until(() => !IsAnyTileShielded());
            DestroyMatches();
            yield break;
        }

        if (IngredientsOnBottom())
        {
            StartRoutine(DecreaseRowCo());
            yield break;
        }

        CurrentSwap = null;
        yield return Wait.Seconds(tuning.RefillWaitSeconds);
        if (outcome is null)
            spreading.Spread();

        if (outcome is null && findMatches.IsBoardDeadLocked())
        {
            Log.LogInformation("DEAD LOCK");
            StartRoutine(ShuffleBoard(hasDelays: true));
            yield break;
        }

        yield return Wait.Seconds(tuning.RefillWaitSeconds);
        Unlock();
    }

    private bool IsAnyTileShielded()
    {
        foreach (var layer in (ReadOnlySpan<Layer<Tile>>)[breakableTiles, lockedTiles, concreteTiles, slimeTiles])
        {
            foreach (var tile in layer.All)
            {
                if (tile is not null && tile.IsShieldedAt(Engine.Frame))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Collects the first potion that has reached the bottom, if there is one.</summary>
    private bool IngredientsOnBottom()
    {
        foreach (var potion in ingredientTiles.All)
        {
            if (potion is not null && ReachedBottom(potion.cell))
            {
                Damage(potion);
                return true;
            }
        }

        return false;
    }
}
