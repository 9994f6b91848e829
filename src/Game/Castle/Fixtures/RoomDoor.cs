using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Rooms;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>A closed door, which level keys open.</summary>
public sealed class RoomDoor : RoomGate
{
    public RoomDoor(Space space, int roomID, int column, int row, bool isLeft)
        : base(FixtureSite.On(space, ClickableObjectType.roomDoor, roomID, column, row))
    {
        Host.Position = isLeft ? TileGeometry.PositionOf(column, row - 0.5f) : TileGeometry.PositionOf(column - 0.5f, row);
        Host.Order = new WallPlace(column, row, isLeft ? TileSide.RightDown : TileSide.LeftDown).OrderIn(Content.Castle);
        View = new DoorView(Host, isLeft);
    }

    public override DoorView View { get; }

    /// <summary>A closed door is the front of its room.</summary>
    public override bool IsInSight => true;

    public override int HitPointsOriginal => Content.Castle.castleRoomLayout[roomID].keysRequired;

    protected override int Balance => Save.levelKeys;

    protected override bool IsInTheWay => StateOfRoom == RoomState.Reachable;

    /// <summary>Swings the door open and uncovers the room behind it.</summary>
    public void OpenRoom() => StartRoutine(Unlock());

    protected override void SingleTapped()
    {
        if (!IsInTheWay)
            return;

        if (IsAffordable)
            OpenRoom();
        else
            BoardCastle.ShowDoorLockedText();
    }

    private IEnumerator<Wait> Unlock()
    {
        if (PressButton())
        {
            Sounds.DoorLock();
            View.TurnKey();
            yield return Wait.Seconds(1);
            if (BacksOut())
                yield break;
            Sounds.DoorOpen();
        }

        // A cutscene may open the door without its button, so the room unlocks either way.
        BoardCastle.UnlockRoom(roomID);
    }
}
