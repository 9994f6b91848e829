using Solvo.Game.Castle.Characters;
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Gestures;

/// <summary>Hands each press to what is under it: a sign, else a creature, an item, a fixed object, a story character.</summary>
public sealed class CastleInput(Camera camera) : CastleComponent(camera)
{
    private readonly List<Collider> hits = [];
    private Component? pressed;
    private bool isBackgroundPressed;

    /// <summary>What a press at this point of the world would take hold of.</summary>
    public Component? ThingAt(Vector2 point)
    {
        BoardCastle.Space.Colliders.Overlap(point, 1, hits);
        return Nearest<ClickableInCastle>(fixture => fixture.View.HasSignAt(point))
            ?? Nearest<CreatureInCastle>()
            ?? Nearest<MoveableInCastle>(IsWithinReach)
            ?? ItemOnTileAt(point)
            ?? Nearest<ClickableInCastle>()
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
