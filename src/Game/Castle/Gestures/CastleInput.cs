using Solvo.Game.Castle.Characters;
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Gestures;

/// <summary>
/// Hands each press to what is under it: a sign, else a creature, else what is drawn on top where a fixed object shows,
/// else an item, a fixed object, a story character.
/// </summary>
public sealed class CastleInput(Camera camera) : CastleComponent(camera)
{
    /// <summary>How far past an item's oval the corners of its picture may lie, for the largest picture that its reach allows.</summary>
    private const float PictureCorners = 100;

    private readonly List<Collider> hits = [];
    private readonly List<Collider> nearby = [];
    private Component? pressed;
    private bool isBackgroundPressed;

    /// <summary>What a press at this point of the world would take hold of.</summary>
    public Component? ThingAt(Vector2 point)
    {
        BoardCastle.Space.Colliders.Overlap(point, 1, hits);
        return Nearest<ClickableInCastle>(fixture => fixture.View.HasSignAt(point))
            ?? Nearest<CreatureInCastle>()
            ?? InkOnTopAt(point)
            ?? Nearest<MoveableInCastle>(IsWithinReach)
            ?? ItemOnTileAt(point)
            ?? Nearest<ClickableInCastle>(fixture => fixture.View.TakesPressAt(point))
            ?? (Component?)Nearest<NPCInCastle>();
    }

    // After the updates, so that a dragged thing has seen the pointer's last move before it is dropped.
    protected override void LateUpdate()
    {
        if (Input.WentDown)
            Press(BoardCastle.PointerInWorld);
        else if (Input.WentUp)
            Release();
        else if (Input.Touches.Count > 1)
            isBackgroundPressed = false;
        BoardCastle.Taps.UpdateTap(Input, Engine.Time);
    }

    private void Press(Vector2 point)
    {
        (pressed, isBackgroundPressed) = (null, false);
        if (!BoardCastle.isActive || Hub.IsUIOpen || Engine.Pointer.IsInterfaceHeld)
            return;

        BoardCastle.Effects.Touch(point);
        pressed = ThingAt(point);
        isBackgroundPressed = pressed is null;
        (pressed as CreatureInCastle)?.OnCreatureMouseDown();
        (pressed as MoveableInCastle)?.OnMoveableMouseDown();
        (pressed as ClickableInCastle)?.OnMoveableMouseDown();
        (pressed as NPCInCastle)?.OnNPCMouseDown();
    }

    // The release goes to what was pressed, wherever the pointer is by now.
    private void Release()
    {
        if (pressed is { Exists: true })
        {
            (pressed as CreatureInCastle)?.OnCreatureMouseUp();
            (pressed as MoveableInCastle)?.OnMoveableMouseUp();
            (pressed as NPCInCastle)?.OnNPCMouseUp();
        }
        else if (isBackgroundPressed && !Input.Touches[0].IsDragging && BoardCastle.currentState == CastleState.boardAvailable)
        {
            var (column, row) = TileGeometry.TileAt(BoardCastle.PointerInWorld);
            BoardCastle.itemToMove?.CheckMoveEmptySlot(column, row);
        }

        if (BoardCastle.creatureToMove is { } creature)
            (creature.isMoving, BoardCastle.creatureToMove) = (false, null);
        if (BoardCastle.currentState == CastleState.boardMovingObject)
            BoardCastle.currentState = CastleState.boardAvailable;
        pressed = null;
    }

    /// <summary>
    /// Where a fixed object's picture lies under the press, what the player sees there: the fixed object, or an item drawn
    /// over it. An item's oval reaches past its picture, so that a small item is easy to take, and before a door or a
    /// crystal it would otherwise take presses on them.
    /// </summary>
    private Component? InkOnTopAt(Vector2 point)
    {
        var (fixture, top) = (default(ClickableInCastle), default(Sprite));
        foreach (var hit in hits)
        {
            if (hit.Host.Get<ClickableInCastle>() is { IsInSight: true } candidate && candidate.View.InkAt(point) is { } ink
                && (top is null || ink.IsDrawnOver(top)))
                (fixture, top) = (candidate, ink);
        }

        if (top is null)
            return null;

        // Items whose ovals miss the point may still be inked there, at the corners of their pictures.
        BoardCastle.Space.Colliders.Overlap(point, PictureCorners, nearby);
        var item = default(MoveableInCastle);
        foreach (var near in nearby)
        {
            if (near.Host.Get<MoveableInCastle>() is { } candidate && IsWithinReach(candidate)
                && candidate.View.InkAt(point) is { } ink && ink.IsDrawnOver(top))
                (item, top) = (candidate, ink);
        }

        return (Component?)item ?? fixture;
    }

    private T? Nearest<T>(Func<T, bool>? accepts = null) where T : Component =>
        hits.Select(hit => hit.Host.Get<T>()).FirstOrDefault(thing => thing is not null && (accepts?.Invoke(thing) ?? true));

    // A thin item leaves most of its tile bare, and a press there is still meant for it.
    private MoveableInCastle? ItemOnTileAt(Vector2 point)
    {
        var (column, row) = TileGeometry.TileAt(point);
        return BoardCastle.ItemCovering(column, row) is { } item && IsWithinReach(item) ? item : null;
    }

    private bool IsWithinReach(MoveableInCastle item) => !BoardCastle.IsTileLocked(item.column, item.row);
}
