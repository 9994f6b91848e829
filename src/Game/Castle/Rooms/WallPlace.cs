using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Rooms;

/// <summary>One side of one tile: where a piece of wall, a door or a window can stand.</summary>
public readonly record struct WallPlace(int Column, int Row, TileSide Side)
{
    /// <summary>It stands between the viewer and its tile.</summary>
    public bool IsInFront => Side is TileSide.LeftDown or TileSide.RightDown;

    /// <summary>It runs along the columns, like a left door.</summary>
    public bool IsLeft => Side is TileSide.RightDown or TileSide.LeftUp;

    /// <summary>The tile on its other side.</summary>
    public (int column, int row) Across => (Column + RoomFrame.StepAcross(Side).column, Row + RoomFrame.StepAcross(Side).row);

    /// <summary>The sorting order of what stands on the side: by its middle, and running along the columns or the rows.</summary>
    public int OrderIn(CastleLayout castle) => castle.OrderAt(Column + Across.column + 1, Row + Across.row + 1, IsLeft ? 1 : -1);

    /// <summary>The middle of the side, where the pivots of its pictures lie.</summary>
    public Vector2 Position => TileGeometry.PositionOf((Column + Across.column) / 2f, (Row + Across.row) / 2f);
}
