/*
 * Builds the castle from the layout tables and the saved room states. DrawGround makes the
 * castleView that DrawRooms draws with, so it has to run first. DrawRooms then takes each room
 * through its building or floor, decorations and fixtures, and last its fog or its doors. Doors
 * end up in two grids, doors and crystals together in gates, and the singular fixtures in fields,
 * where the room progression finds them.
 */
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Rooms;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle;

// Putting up the rooms, their doors and their fixed objects.
public sealed partial class BoardCastle
{
    /// <summary>
    /// Indexed by board tile, with null where no door stands. Two grids let one tile carry a door
    /// on each of its two sides.
    /// </summary>
    public RoomDoor?[,] doorsLeftDown = null!;
    public RoomDoor?[,] doorsRightDown = null!;
    public Treasury treasury = null!;
    public CreatureHouse creatureHouse = null!;
    public MoneyTree treeMoney = null!;
    public VideoBall ballVideos = null!;
    public Reserve reserveItem = null!;

    private readonly List<RoomGate> gates = [];
    private CastleView castleView = null!;

    /// <summary>Fading it lets the camera's background colour through.</summary>
    public SceneObject backgroundSky = null!;

    /// <summary>
    /// Worked out on first use and then kept. Other code indexes it by room number, so the order of
    /// the list must match the numbers.
    /// </summary>
    public IReadOnlyList<RoomPlan> Rooms => field ??= RoomPlan.AllOf(castle, Tables.loadLayoutRooms.dataLayoutRooms);

    /// <summary>Lights the seer's ball for a video, which only those who have never paid are offered.</summary>
    public void UpdateBallVideos(bool isVideoAvailable) =>
        ballVideos.UpdateBallVideos(isVideoAvailable && Save.spenderLevel == 0);

    /// <summary>For a designer who means to fill the board: names every tile that lies in no room.</summary>
    public void CheckRoomsLayout()
    {
        foreach (var (column, row) in new TileBlock(0, 0, width, height))
        {
            if (!Rooms.Any(room => room.Area.Contains(column, row)))
                Log.LogWarning("Tile ({Column}; {Row}) not assigned to a room #", column, row);
        }
    }

    private void DrawGround()
    {
        backgroundSky = new Sky(Camera).Host;
        castleView = new CastleView(Space, castle, Rooms, new RoomFrame(tileRoomNumber));
    }

    private void DrawRooms()
    {
        doorsLeftDown = new RoomDoor?[width, height];
        doorsRightDown = new RoomDoor?[width, height];
        foreach (var room in Rooms)
        {
            var state = Save.roomStates[room.Number];
            castleView.DrawRoom(room, isClosed: state < RoomState.Fogged);
            castleView.DrawDecorationsInRoom(room);
            // Fixtures must stand before the fog is drawn, which leaves out the tiles of crystals,
            // and before ShowContents, which makes them clear.
            foreach (var entry in room.Layout.clickableInCastleLayout)
                CreateClickableInRoom(room, entry);

            if (state == RoomState.Fogged)
                DrawFogInRoom(room);
            if (state < RoomState.Fogged)
            {
                DrawDoorsInRoom(room);
                ShowContents(room, false);
            }
        }

        // Waits until the loop is over, because a roof turns see-through depending on which other
        // rooms are still closed.
        castleView.ClearSightLines();
    }

    private RoomDoor?[,] DoorGrid(bool isLeft) => isLeft ? doorsLeftDown : doorsRightDown;

    private void DrawDoorsInRoom(RoomPlan room)
    {
        // Each door goes into its grid and into gates, and RemoveDoors has to take it out of both.
        foreach (var place in room.Layout.doorCastleLayout.Select(room.PlaceOf))
        {
            var door = new RoomDoor(Space, room.Number, place.Column, place.Row, place.IsLeft);
            DoorGrid(place.IsLeft)[place.Column, place.Row] = door;
            gates.Add(door);
        }
    }

    private void DrawFogInRoom(RoomPlan room) => castleView.DrawFogInRoom(
        room,
        room.Tiles.Where(tile => !blankTiles[tile.column, tile.row]
            && allBoardClickables[tile.column, tile.row] is not RoomCrystal));

    private void CreateClickableInRoom(RoomPlan room, ClickableInCastleTypeClass entry)
    {
        var kind = entry.clickableObjectType;
        // Doors are skipped because DrawDoorsInRoom makes them from a list of their own, and the
        // unlockRoom object is left out once its room is open.
        var isSold = kind == ClickableObjectType.unlockRoom && Save.roomStates[room.Number] >= RoomState.Open;
        if (kind == ClickableObjectType.roomDoor || isSold)
            return;

        var (column, row) = room.TileOf(entry.column, entry.row);
        var fixture = allBoardClickables[column, row] = ClickableInCastle.Create(Space, kind, room.Number, column, row, entry.Size);
        // Only reports the clash; the crystal is placed all the same.
        if (fixture is RoomCrystal && ItemCovering(column, row) is not null)
            Log.LogError("Trying to place ClicableObject on ({Column}; {Row}) but it's taken!", column, row);

        // The whole square is taken, but only its first tile refers to the fixture. With size 2 on
        // (10, 12), the tiles from (10, 12) to (11, 13) stop being empty, while allBoardClickables
        // is set on (10, 12) alone.
        foreach (var (i, j) in new TileBlock(column, row, entry.Size, entry.Size))
            (emptyTiles[i, j], blockedTiles[i, j]) = (false, !fixture.IsWalkable);
        KeepReference(fixture);
    }

    private void KeepReference(ClickableInCastle fixture)
    {
        if (fixture is RoomCrystal crystal)
            gates.Add(crystal);
        // The cast gives null for every other kind, so each field keeps what it had until a
        // fixture of its own type comes by.
        treasury = fixture as Treasury ?? treasury;
        creatureHouse = fixture as CreatureHouse ?? creatureHouse;
        treeMoney = fixture as MoneyTree ?? treeMoney;
        ballVideos = fixture as VideoBall ?? ballVideos;
        reserveItem = fixture as Reserve ?? reserveItem;
    }

    // What lies under a roof is not worth drawing. It is made clear and not hidden, so that it still starts and runs.
    private void ShowContents(RoomPlan room, bool isShown)
    {
        foreach (var (column, row) in room.Tiles)
        {
            allBoardItems[column, row]?.Host.Alpha = isShown ? 1 : 0;
            // A room's sign is passed over, so it stays visible on a closed room.
            if (allBoardClickables[column, row] is { } fixture and not RoomSign)
                fixture.Host.Alpha = isShown ? 1 : 0;
        }
    }
}
