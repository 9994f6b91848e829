using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Rooms;

/// <summary>A closed room seen from outside: high walls, windows, wall decorations and roof, painted as one building.</summary>
public sealed class ClosedRoomView
{
    private const float SeeThroughAlpha = 0.4f;
    private const float VanishSeconds = 1.1f;

    private static readonly Motion RoomItemsDisappear = new(VanishSeconds, t => Pose.Rest
        .Moved(3 * Ease.Wave(t * 9) * (1 - Ease.Between(t, 0, 0.4f)), -110 * Ease.In(Ease.Between(t, 0.15f, 1)))
        .Faded(1 - Ease.InOut(Ease.Between(t, 0.3f, 1))));

    private readonly RoomPlan room;
    private readonly RoomFrame frame;
    private readonly Collage collage;
    private readonly SceneObject root;

    public ClosedRoomView(SceneObject parent, CastleLayout castle, RoomPlan room, RoomFrame frame)
    {
        this.room = room;
        this.frame = frame;
        var area = room.Area;
        var nearCorner = TileGeometry.PositionOf(area.columnBegin - 0.5f, area.rowBegin - 0.5f);
        root = parent.AddChild($"Roof #{room.Number}").At(nearCorner);

        collage = new Collage(parent.Engine.Assets.Art, nearCorner);
        DrawFrameInRoom();
        DrawWindowsInRoom();
        DrawWallDecorationsInRoom();
        DrawRoofInRoom();
        var building = collage.Finish(root.Name);

        // Each facade sorts as its far end does: all that stands before it is nearer than that, and all behind it is further.
        var (min, max) = (building.Bounds.Min, building.Bounds.Max);
        var (leftHalf, rightHalf) = (Rect.Between(min, max with { X = 0 }), Rect.Between(min with { X = 0 }, max));
        new Mural(root, building, leftHalf).Sorted(new WallPlace(area.columnBegin, area.rowEnd, TileSide.LeftDown).OrderIn(castle));
        new Mural(root, building, rightHalf).Sorted(new WallPlace(area.columnEnd, area.rowBegin, TileSide.RightDown).OrderIn(castle));
    }

    /// <summary>Lets the player see a room that was opened behind this one.</summary>
    public void TurnSeeThrough() => root.Alpha = SeeThroughAlpha;

    /// <summary>Shudders, lifts off and fades away.</summary>
    public void Vanish()
    {
        root.Animator.Play(RoomItemsDisappear);
        root.DestroyAfter(VanishSeconds);
    }

    // The roof hides all but the two walls that face the viewer.
    private void DrawFrameInRoom()
    {
        var farToNear = room.FrontTiles.OrderByDescending(tile => tile.column + tile.row).ToList();
        foreach (var (column, row) in farToNear)
        {
            foreach (var wall in frame.WallsOf(column, row).Select(side => new WallPlace(column, row, side)))
            {
                if (wall.IsInFront)
                    collage.Add(RoomPictures.HighWall(wall.IsLeft), wall.Position);
            }
        }

        foreach (var (column, row) in farToNear)
        {
            foreach (var corner in frame.ColumnsOf(column, row).Where(corner => corner != ColumnPosition.up))
                collage.Add(RoomPictures.ColumnHigh, RoomFrame.PositionOf(column, row, corner));
        }
    }

    private void DrawWindowsInRoom()
    {
        foreach (var (isLeft, column, row) in room.Layout.windowCastleLayout)
            collage.Add(RoomPictures.Window(isLeft), room.PlaceOf(isLeft, column, row).Position);
    }

    private void DrawWallDecorationsInRoom()
    {
        foreach (var (decoration, column, row) in room.Layout.decorationWallsLayout)
        {
            if (RoomPictures.Decoration(decoration) is { } picture)
                collage.Add(picture, room.PlaceOf(RoomPictures.IsLeft(decoration), column, row).Position);
        }
    }

    private void DrawRoofInRoom()
    {
        if (room.Layout.roofCastleLayout is var (roof, x, y))
            collage.Add(roof, new(x, y));
    }
}
