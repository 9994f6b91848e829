using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Rooms;

/// <summary>A room whose door has been opened: its floor, low walls, low columns and door frames.</summary>
public sealed class OpenRoomView
{
    private readonly CastleLayout castle;
    private readonly RoomPlan room;
    private readonly RoomFrame frame;
    private readonly SceneObject root;

    /// <param name="ground">Holds the floor, which lies under all that stands in the room.</param>
    public OpenRoomView(SceneObject parent, SceneObject ground, CastleLayout castle, RoomPlan room, RoomFrame frame)
    {
        this.castle = castle;
        this.room = room;
        this.frame = frame;

        var area = room.Area;
        var centre = TileGeometry.PositionOf((area.columnBegin + area.columnEnd) / 2f, (area.rowBegin + area.rowEnd) / 2f);
        root = parent.AddChild($"Room #{room.Number}").At(centre);

        var floor = LayFloor();
        root.Reach = floor.Bounds.Width;
        _ = new Mural(ground, floor).At(centre);

        var doors = room.Layout.doorCastleLayout.Select(room.PlaceOf).ToList();
        foreach (var (column, row) in room.Tiles)
            DrawFrameNearTile(column, row, doors);
        foreach (var door in doors)
            Add("Door", RoomPictures.DoorFrame(door.IsLeft), door.Column, door.Row, door.Position, door.OrderIn(castle));

        foreach (var (column, row) in room.Tiles)
        {
            foreach (var corner in frame.ColumnsOf(column, row))
                DrawCornerNearTileSide(column, row, corner);
        }
    }

    private Picture LayFloor()
    {
        var art = root.Engine.Assets.Art;
        var floor = new Collage(art, root.Position);
        foreach (var (column, row) in room.Tiles.Where(tile => frame.HasFloor(tile.column, tile.row)))
        {
            var isDark = (row + column * (castle.height + 1)) % 2 == 1;
            floor.Add(RoomPictures.Floor(art, room.Layout.floorType, isDark), TileGeometry.PositionOf(column, row));
        }

        return floor.Finish($"Floor #{room.Number}");
    }

    private void DrawFrameNearTile(int column, int row, List<WallPlace> doors)
    {
        foreach (var wall in frame.WallsOf(column, row).Select(side => new WallPlace(column, row, side)))
        {
            // Two rooms share one wall, and the one behind draws it, high or low, with its doors.
            var isNeighbours = !wall.IsInFront && frame.HasFloor(wall.Across.column, wall.Across.row);
            if (isNeighbours || doors.Contains(wall))
                continue;

            var picture = RoomPictures.SmallWall(room.Layout.floorType, wall.IsLeft);
            Add($"Wall {wall.Side}", picture, column, row, wall.Position, wall.OrderIn(castle));
        }
    }

    private void DrawCornerNearTileSide(int column, int row, ColumnPosition corner)
    {
        // A column covers the joint of the walls that meet at it, so it sorts just before the nearer of the two.
        var position = RoomFrame.PositionOf(column, row, corner);
        var sides = RoomFrame.SidesAt(corner);
        var order = Math.Max(new WallPlace(column, row, sides.One).OrderIn(castle), new WallPlace(column, row, sides.Other).OrderIn(castle));
        Add("Column", RoomPictures.ColumnLow, column, row, position, order + 1);
    }

    private void Add(string kind, string picture, int column, int row, Vector2 position, int order) =>
        root.AddSprite(picture)
            .Named($"{kind} ( {column}, {row} )")
            .At(position - root.Position)
            .Sorted(order);
}
