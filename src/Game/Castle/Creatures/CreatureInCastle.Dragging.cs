/*
 * Turns a press on a creature into a drag and a drop. OnCreatureMouseDown may call PickUp; while
 * isMoving is set, Update calls FollowPointer each frame, which keeps the drop tile in tempColumn
 * and tempRow; OnCreatureMouseUp then lets CheckMove settle the creature there. A press that never
 * leaves its starting point lifts nothing and moves nothing.
 */
using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Creatures;

// The player picks a creature up and puts it down.
public sealed partial class CreatureInCastle
{
    /// <summary>The player holds it.</summary>
    public bool isMoving;

    /// <summary>Where it would be dropped.</summary>
    public int tempColumn;
    public int tempRow;

    private Vector2 firstTouchCoordinates;
    private bool isLifted;
    /// <summary>
    /// Makes Update hurry the dropped creature to its tile; cleared on arrival or when it takes
    /// another tile.
    /// </summary>
    private bool isSettling;

    /// <summary>It hangs from the pointer, as opposed to being merely pressed.</summary>
    public bool IsDangling => isMoving && isLifted;

    public void OnCreatureMouseDown()
    {
        Sounds.FingerClick();
        if (!BoardCastle.TakesInput || IsStopped)
            return;

        view.Poke();
        switch (creatureState)
        {
            // Neither a creature on its way to bed nor a carrier can be picked up; a carrier only
            // speeds up, through isOrderedByPlayer.
            case CreatureState.sleeping:
                BoardCastle.ShowGoingHomeText();
                break;
            case CreatureState.carrying:
                isOrderedByPlayer = true;
                Sounds.FastMovement();
                view.LeaveTrail();
                break;
            default:
                // Dropping the target and leaving the working state makes a running WorkOnObject
                // stop before it spends an action point.
                ResetTarget();
                creatureState = CreatureState.waiting;
                if (BoardCastle.currentState == CastleState.boardAvailable)
                    PickUp();
                break;
        }
    }

    public void OnCreatureMouseUp()
    {
        if (!BoardCastle.TakesInput || !isMoving)
            return;

        // Reads the pointer once more, so that the drop tile is the one at release and not the one
        // from the last frame.
        FollowPointer();
        isMoving = false;
        if (isLifted)
            CheckMove();
        BoardCastle.currentState = CastleState.boardAvailable;
    }

    private void PickUp()
    {
        firstTouchCoordinates = BoardCastle.PointerInWorld;
        (isMoving, isLifted, tempColumn, tempRow) = (true, false, column, row);
        BoardCastle.currentState = CastleState.boardMovingObject;
        BoardCastle.creatureToMove = this;
    }

    /// <summary>Notes the tile under the pointer, and gives the point at which to hang.</summary>
    private Vector2 FollowPointer()
    {
        var pointer = BoardCastle.PointerInWorld;
        // Once lifted it stays lifted, even if the pointer returns to where the press began.
        isLifted |= !Gait.HasArrived(pointer, firstTouchCoordinates);
        if (!isLifted)
            return Host.Position;

        var (c, r) = TileGeometry.TileAt(pointer);
        var isOverTile = IsWalkable(c, r);
        if (isOverTile)
            (tempColumn, tempRow) = (c, r);
        // Off walkable floor the last good tile is kept, at first the creature's own, so these
        // indices stay on the board.
        if (BoardCastle.allBoardItems[tempColumn, tempRow] is { } item && item.IsAvailableForWork())
        {
            item.RiseandShine();
            item.highlightingCreature = this;
        }

        return isOverTile ? TileGeometry.PositionOf(c, r) + new Vector2(0, YOffset) : pointer;
    }

    private void CheckMove()
    {
        if (!IsWalkable(tempColumn, tempRow))
            return;

        // Leaving first lets the two swap places when no other tile is free.
        LeaveTile();
        // The other must move off before Occupy, which does not displace a holder.
        OtherAt(tempColumn, tempRow)?.MakeWay();
        Occupy(tempColumn, tempRow);
        // Has to follow Occupy, which clears it.
        isSettling = true;
        ResetTarget();
        creatureState = CreatureState.waiting;
        view.Poke();

        var item = BoardCastle.allBoardItems[column, row];
        // Dropped on workable items, a creature with action points claims the work; a tired one
        // just stays waiting.
        if (item is not null && item.IsAvailableForWork() && actionPoints > 0)
        {
            creatureState = CreatureState.idle;
            Claim(item);
        }
    }
}
