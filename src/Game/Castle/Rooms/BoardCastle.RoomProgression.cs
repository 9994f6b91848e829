/*
 * Moves rooms through their saved states and takes the price of each step. UnlockRoom spends keys
 * to bring a reachable room to fogged, and StopRoomFog spends score to open it, which in turn
 * makes the rooms behind its doors reachable. Both change the state and the balance, save, and
 * only then refresh counters, gates and scenery. The gates list, filled while the rooms are drawn,
 * is how doors and crystals learn of a new balance.
 */
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Rooms;
using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance;
using Solvo.Game.Hub.Quests;

namespace Solvo.Game.Castle;

// How a room goes from far to reachable, to fogged, to open.
public sealed partial class BoardCastle
{
    /// <summary>The rooms that are given or bought, and so are no step of the crystal quest.</summary>
    private static ReadOnlySpan<int> RoomsWithoutCrystal => [1, 2, 33, 34, 35];

    /// <summary>Pays for a reachable room's door and leaves the room under fog; one that costs no score opens at once.</summary>
    public void UnlockRoom(int roomID)
    {
        var room = Rooms[roomID];
        // The balance is not compared with the price here, so the caller settles whether the
        // player can pay.
        if (Save.roomStates[roomID] == RoomState.Reachable)
            OpenDoorOf(room);
        // A reachable room that costs 0 score becomes fogged above and open below within one call;
        // one that costs 50 stays fogged until StopRoomFog is called for it.
        if (room.Layout.scoreRequired > 0)
            return;

        StopRoomFog(roomID);
        if (ballVideos?.roomID == roomID)
            ballVideos.UpdateBallVideos(true);
    }

    /// <summary>Pays for a fogged room's crystal and opens the room at once, while its fog blows away.</summary>
    public void StopRoomFog(int roomID)
    {
        // Makes a repeated call harmless: the price is taken and the quest counted only on the
        // step from fogged to open.
        if (Save.roomStates[roomID] != RoomState.Fogged)
            return;

        Save.roomStates[roomID] = RoomState.Open;
        Save.scoreCastle -= castleRoomLayout[roomID].scoreRequired;
        // Comes before the save, so that the newly reachable rooms are stored with the payment,
        // and before UpdateDoors, which feeds only the doors of reachable rooms.
        UpdateFurtherRooms(roomID);
        if (!RoomsWithoutCrystal.Contains(roomID))
            Quests.IncrementCampaignQuest(QuestType.Crystal);
        GameData.SaveData();

        Hub.UpdateManaNumber();
        UpdateCrystals();
        UpdateDoors();
        Collection.CheckItemsInRoomForCollection(roomID);
        Analytics.Send("level_complete", ("name", roomID));
        Analytics.Send("achievement_step", ("step_index", roomID), ("achievement_id", "fog_cleared"));
        // By now the room is open and saved; the routine only plays the fog out and brings up
        // chest hints.
        StartRoutine(ClearFog(roomID));
    }

    public void UpdateCrystals() => Feed<RoomCrystal>(RoomState.Fogged, Save.scoreCastle);

    public void UpdateDoors() => Feed<RoomDoor>(RoomState.Reachable, Save.levelKeys);

    /// <summary>A crystal that can be activated now.</summary>
    public RoomCrystal? FindActiveCrystal() => FindAffordable<RoomCrystal>(RoomState.Fogged);

    /// <summary>A door that can be opened now.</summary>
    public RoomDoor? FindActiveDoor() => FindAffordable<RoomDoor>(RoomState.Reachable);

    /// <summary>Takes down a paid room's sign and frees its tile.</summary>
    public void RemoveBuyRoomUI(int roomID)
    {
        foreach (var (column, row) in Rooms[roomID].Tiles)
        {
            if (allBoardClickables[column, row] is not RoomSign sign)
                continue;

            sign.Host.Destroy();
            (allBoardClickables[column, row], emptyTiles[column, row], blockedTiles[column, row]) = (null, true, false);
        }
    }

    private void OpenDoorOf(RoomPlan room)
    {
        Save.roomStates[room.Number] = RoomState.Fogged;
        Save.levelKeys -= room.Layout.keysRequired;
        Quests.IncrementCampaignQuest(QuestType.Door);
        GameData.SaveData();
        Hub.UpdateKeysNumber();

        RemoveDoors(room);
        // The roof has to be gone before ClearSightLines, which counts a room as opened once it
        // has no roof. ShowContents then undoes the transparency set while the room was closed.
        castleView.RemoveRoomConstructions(room);
        castleView.ClearSightLines();
        ShowContents(room, true);
        DrawFogInRoom(room);

        UpdateCrystals();
        UpdateDoors();
        ShakeCages();
        // Takes the crystal that was added to gates last for this room; a room without one gets no
        // dialog.
        if (gates.OfType<RoomCrystal>().LastOrDefault(crystal => crystal.roomID == room.Number) is { } last)
            Cinematics.DialogAfterDoor(last);
        if (room.Number == StoryRoom.GuestWing)
            Tutorial.EnableFeaturesAfterTutorial();
    }

    private void RemoveDoors(RoomPlan room)
    {
        foreach (var place in room.Layout.doorCastleLayout.Select(room.PlaceOf))
        {
            if (DoorGrid(place.IsLeft)[place.Column, place.Row] is not { } door)
                continue;

            DoorGrid(place.IsLeft)[place.Column, place.Row] = null;
            // The door leaves gates at once, though its picture still fades, so no balance update
            // or search reaches it any more.
            gates.Remove(door);
            CastleView.RemoveDoor(door.Host);
        }
    }

    private void UpdateFurtherRooms(int unlockedRoomID)
    {
        foreach (var room in Rooms.Where(room => room.Layout.doorCastleLayout.Any(door => door.connectedRoom == unlockedRoomID)))
            Save.roomStates[room.Number] = Math.Max(Save.roomStates[room.Number], RoomState.Reachable);
    }

    private IEnumerator<Wait> ClearFog(int roomID)
    {
        yield return Wait.For(castleView.ClearFog(roomID));
        Hints.StartRoutine(Hints.ShowChestOpenHints());
    }

    private void Feed<T>(int state, int balance) where T : RoomGate
    {
        // Gates of rooms in another state are passed over, so a door that is still far off hears
        // of the keys only after its room becomes reachable.
        foreach (var gate in gates)
        {
            if (gate is T && Save.roomStates[gate.roomID] == state)
                gate.UpdateScore(balance);
        }
    }

    private T? FindAffordable<T>(int state) where T : RoomGate =>
        gates.OfType<T>()
            .Where(gate => Save.roomStates[gate.roomID] == state && gate.IsAffordable)
            .MinBy(gate => (gate.column, gate.row));
}
