using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Rooms;

/// <summary>Says where walls and corner columns stand: wherever a room's floor ends, and wherever such a wall turns.</summary>
/// <param name="tileRoomNumber">The room of each tile, or -1 where there is no floor.</param>
public sealed class RoomFrame(int[,] tileRoomNumber)
{
    /// <summary>The step to the tile across a side.</summary>
    public static (int column, int row) StepAcross(TileSide side) => side switch
    {
        TileSide.LeftDown => (-1, 0),
        TileSide.RightDown => (0, -1),
        TileSide.RightUp => (1, 0),
        _ => (0, 1),
    };

    /// <summary>The step to the tile that touches a corner.</summary>
    public static (int column, int row) StepAcross(ColumnPosition corner) => corner switch
    {
        ColumnPosition.up => (1, 1),
        ColumnPosition.right => (1, -1),
        ColumnPosition.down => (-1, -1),
        _ => (-1, 1),
    };

    /// <summary>The two sides of a tile that meet at a corner.</summary>
    public static (TileSide One, TileSide Other) SidesAt(ColumnPosition corner) => corner switch
    {
        ColumnPosition.up => (TileSide.RightUp, TileSide.LeftUp),
        ColumnPosition.right => (TileSide.RightDown, TileSide.RightUp),
        ColumnPosition.down => (TileSide.LeftDown, TileSide.RightDown),
        _ => (TileSide.LeftUp, TileSide.LeftDown),
    };

    /// <summary>Where a corner of a tile lies in the world.</summary>
    public static Vector2 PositionOf(int column, int row, ColumnPosition corner) =>
        TileGeometry.PositionOf(column + StepAcross(corner).column / 2f, row + StepAcross(corner).row / 2f);

    /// <summary>The room whose floor lies on a tile; -1 for a hole, the grounds or a tile off the board.</summary>
    public int RoomAt(int column, int row) =>
        (uint)column < tileRoomNumber.GetLength(0) && (uint)row < tileRoomNumber.GetLength(1)
            ? tileRoomNumber[column, row]
            : BoardCastle.NoRoom;

    public bool HasFloor(int column, int row) => RoomAt(column, row) != BoardCastle.NoRoom;

    public IEnumerable<TileSide> WallsOf(int column, int row) =>
        Enum.GetValues<TileSide>().Where(side => HasFloor(column, row) && !GoesOn(column, row, StepAcross(side)));

    public IEnumerable<ColumnPosition> ColumnsOf(int column, int row) =>
        Enum.GetValues<ColumnPosition>().Where(corner => HasFloor(column, row) && HasColumn(column, row, StepAcross(corner)));

    // Only the walls that run along the columns carry the corner columns, so that no corner gets two.
    private bool HasColumn(int column, int row, (int column, int row) corner)
    {
        if (GoesOn(column, row, (0, corner.row)))
            return false;

        var isOuterCorner = !GoesOn(column, row, (corner.column, 0));
        return isOuterCorner || GoesOn(column, row, corner);
    }

    private bool GoesOn(int column, int row, (int column, int row) step) =>
        RoomAt(column + step.column, row + step.row) == RoomAt(column, row);
}
