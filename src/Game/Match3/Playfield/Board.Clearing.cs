using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Playfield;

// Clearing the matched pieces, and what that does to the obstacles on, under and beside them.
public sealed partial class Board
{
    public event Action<Dot>? Cleared;

    /// <summary>An obstacle was hit, perhaps for the last time, or a potion was collected.</summary>
    public event Action<Tile>? Hit;

    /// <summary>A piece lost its wax or ice; the text is the coat's tag.</summary>
    public event Action<Dot, string>? Uncoated;

    /// <summary>Earns the matches' power-ups, clears every matched piece and starts the cascade.</summary>
    public void DestroyMatches()
    {
        findMatches.EarnPowerUps();
        foreach (var dot in allDots.All)
        {
            if (dot is { isMatched: true })
                DestroyMatchesAt(dot);
        }

        soundManager.MatchingPlaySound();
        StartRoutine(DecreaseRowCo());
    }

    /// <summary>Puts a power-up in place of the cell's piece, after the clearing but before anything falls.</summary>
    public void PlacePowerUp(string tag, Cell cell)
    {
        StartRoutine(Place());

        IEnumerator<Wait> Place()
        {
            yield return Wait.Seconds(tuning.DecreaseRowWaitSeconds / 2);
            if (allDots[cell] is { } replaced)
                Remove(replaced);
            soundManager.AddPowerUp();
            Add(new Dot(tag, cell));
        }
    }

    /// <summary>One hit of a blast or spell: fires and marks a piece in the open, or else damages what is in the way.</summary>
    public void HitTile(Cell cell)
    {
        if (concreteTiles[cell] is { } blocker)
        {
            DamageConcreteColor(cell, blocker.kind.Color);
        }
        else if (allDots[cell] is { } dot && !IsCovered(cell))
        {
            findMatches.CheckChainPowerUp(dot);
            dot.isMatched = true;
            if (dot.coat is null && breakableTiles[cell] is { kind.Color: not Tags.AnyColor } colorPaper)
                Damage(colorPaper);
        }
        else
        {
            DamageLockedOrBreakableTile(cell, forceHitColorPaper: allDots[cell] is null);
        }
    }

    private void DestroyMatchesAt(Dot dot)
    {
        // A power-up that has gone off is spent even if it has since fallen under fog.
        bool isShielded = !IsFree(dot.cell) && !dot.hasFired;
        DamageLockedOrBreakableTile(dot.cell, forceHitColorPaper: false);
        if (isShielded)
        {
            dot.isMatched = false;
            return;
        }

        DamageConcreteNearMe(dot);
        Remove(dot);
        goalControler.GoalCompare(dot.tag, dot.cell);
        Cleared?.Invoke(dot);
    }

    /// <summary>Damages only the topmost of fog or ivy, wax or ice, a chain, and paper or grass.</summary>
    private void DamageLockedOrBreakableTile(Cell cell, bool forceHitColorPaper)
    {
        var dot = allDots[cell];
        if (slimeTiles[cell] is { } cover)
            Damage(cover);
        else if (dot?.coat is { } coat)
            RemoveCoat(dot, coat);
        else if (lockedTiles[cell] is { } chain)
            Damage(chain);
        else if (breakableTiles[cell] is { } paper && (forceHitColorPaper || YieldsTo(paper, dot?.tag)))
            Damage(paper);
    }

    private void DamageConcreteNearMe(Dot dot)
    {
        foreach (var side in Cell.Sides)
            DamageConcreteColor(dot.cell + side, dot.tag);
    }

    /// <summary>Hits the cell's blocker, unless it minds another colour. A blast passes the blocker's own colour.</summary>
    private void DamageConcreteColor(Cell cell, string color)
    {
        if (concreteTiles[cell] is not { } blocker || !YieldsTo(blocker, color))
            return;

        if (blocker.kind.Color == color)
            soundManager.BoxDestroy();
        Damage(blocker);
    }

    private static bool YieldsTo(Tile tile, string? color) => tile.kind.Color == Tags.AnyColor || tile.kind.Color == color;

    private void RemoveCoat(Dot dot, string coat)
    {
        dot.coat = null;
        soundManager.CoatHit(coat);
        goalControler.GoalCompare(coat, dot.cell);
        Uncoated?.Invoke(dot, coat);
    }

    private void Damage(Tile tile)
    {
        tile.TakeDamege(1, Engine.Frame);
        spreading.HoldBack(tile);
        soundManager.TileHit(tile);
        if (tile.hitPoints <= 0)
            Remove(tile);
        if (tile.isGone || tile.IsEverlasting)
            goalControler.GoalCompare(tile.tag, tile.cell);
        Hit?.Invoke(tile);
    }
}
