namespace Solvo.Game.Castle.Layout;

/// <summary>The castle as authored: the size of its board, and its rooms by number.</summary>
public sealed class CastleLayout(
    int width,
    int height,
    int xCamOffset,
    int yCamOffset,
    IReadOnlyList<RoomCastleTypeClass> castleRoomLayout,
    IReadOnlyList<TileCastleTypeClass>? castleLayout = null,
    IReadOnlyList<GroundPiece>? ground = null)
{
    public const string FileName = "castle/castle.json";

    /// <summary>The save keeps this many room states.</summary>
    public const int MaxRooms = 100;

    public readonly int width = width;
    public readonly int height = height;
    public readonly int xCamOffset = xCamOffset;
    public readonly int yCamOffset = yCamOffset;
    public readonly IReadOnlyList<RoomCastleTypeClass> castleRoomLayout = castleRoomLayout;
    public readonly IReadOnlyList<TileCastleTypeClass> castleLayout = castleLayout ?? [];

    /// <summary>What lies under the floors, from the back to the front.</summary>
    public readonly IReadOnlyList<GroundPiece> ground = ground ?? [];

    public static CastleLayout Load(ContentFolder content)
    {
        var castle = content.ReadJson(FileName, LayoutJson.Default.CastleLayout);
        if (castle.width < 1 || castle.height < 1)
            throw new ContentException(FileName, "width, height", "the board has no tiles");
        if (castle.castleRoomLayout.Count > MaxRooms)
            throw new ContentException(FileName, "castleRoomLayout", $"a castle has at most {MaxRooms} rooms");
        return castle;
    }

    /// <summary>
    /// What lies half a tile nearer the viewer, as a wall on a tile's front side does, sorts this much higher. It leaves room
    /// for the orders of things at one depth that run side by side, which sort by how far they lie to the left or the right.
    /// </summary>
    public const int OrdersPerHalfTile = 400;

    /// <summary>A decoration's order is authored a step a tile, as its tile's order and one more; this spreads it as tiles are.</summary>
    public static int OrderOfDecoration(int orderInLayout) => OrdersPerHalfTile * (2 * orderInLayout - 1);

    /// <summary>The sorting order of a tile: the nearer the viewer, the higher.</summary>
    public int BaseOrder(int column, int row) => OrderOf(column, row, 1, 1);

    /// <summary>
    /// The sorting order of a thing that covers a block of tiles from this one on. It sorts by the middle of its block, so that
    /// whatever stands on a tile before any of its tiles is nearer, and whatever stands behind them is further.
    /// </summary>
    public int OrderOf(int column, int row, int sizeX, int sizeY) =>
        OrderAt(2 * column + sizeX, 2 * row + sizeY, Math.Sign(sizeX - sizeY));

    /// <summary>
    /// The sorting order of a thing by its middle, counted in half tiles from the near corner of tile (0, 0). At one depth, of
    /// two things that lie along the columns (+1), as a long item or the wall on a tile's right-down side does, the one more to
    /// the right is nearer; of two along the rows (-1), the one more to the left; what is square (0) lies beside them.
    /// </summary>
    public int OrderAt(int halfColumns, int halfRows, int lie) =>
        OrdersPerHalfTile * (2 * (width + height + 1) - halfColumns - halfRows) + lie * (halfColumns - halfRows);
}
