using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Tables;

namespace Solvo.Game.Castle.Rooms;

/// <summary>A room's two authored halves put together: its rectangle, and what is built in it.</summary>
public sealed record RoomPlan(DataLayoutRoom Area, RoomCastleTypeClass Layout)
{
    public int Number => Area.roomID;

    /// <summary>Every tile of the rectangle, column by column, with or without floor.</summary>
    public IEnumerable<(int column, int row)> Tiles =>
        from column in Enumerable.Range(Area.columnBegin, Area.columnEnd - Area.columnBegin + 1)
        from row in Enumerable.Range(Area.rowBegin, Area.rowEnd - Area.rowBegin + 1)
        select (column, row);

    /// <summary>The tiles along the two sides that face the viewer.</summary>
    public IEnumerable<(int column, int row)> FrontTiles =>
        Tiles.Where(tile => tile.column == Area.columnBegin || tile.row == Area.rowBegin);

    public static RoomPlan[] AllOf(CastleLayout castle, IReadOnlyList<DataLayoutRoom> areas) =>
        areas.Count == castle.castleRoomLayout.Count
            ? [.. areas.Zip(castle.castleRoomLayout, (area, layout) => new RoomPlan(area, layout))]
            : throw new ContentException(
                CastleLayout.FileName,
                "castleRoomLayout",
                $"it has {castle.castleRoomLayout.Count} rooms, and the room table has {areas.Count}");

    /// <summary>The board tile that lies so many columns and rows from the room's first.</summary>
    public (int column, int row) TileOf(int column, int row) => (Area.columnBegin + column, Area.rowBegin + row);

    /// <summary>The side on which a door, a window or a wall decoration stands.</summary>
    public WallPlace PlaceOf(bool isLeft, int column, int row) =>
        new(Area.columnBegin + column, Area.rowBegin + row, isLeft ? TileSide.RightDown : TileSide.LeftDown);

    public WallPlace PlaceOf(DoorCastleTypeClass door) => PlaceOf(door.isLeft, door.column, door.row);
}
