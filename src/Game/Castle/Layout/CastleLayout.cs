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

    /// <summary>The sorting orders from one tile to the next nearer one: room for walls and wide things between them.</summary>
    public const int OrdersPerTile = 4;

    /// <summary>What lies half a tile nearer, as a wall on a tile's front side does, sorts this much higher.</summary>
    public const int HalfTile = OrdersPerTile / 2;

    /// <summary>A decoration's order is authored a step a tile, as its tile's order and one more; this spreads it as tiles are.</summary>
    public static int OrderOfDecoration(int orderInLayout) => OrdersPerTile * orderInLayout - HalfTile;

    /// <summary>The sorting order of a tile: the nearer the viewer, the higher.</summary>
    public int BaseOrder(int column, int row) => OrderOf(column, row, 1, 1);

    /// <summary>
    /// The sorting order of a thing that covers a block of tiles from this one on. It sorts by the middle of its block, so that
    /// whatever stands on a tile before any of its tiles is nearer, and whatever stands behind them is further.
    /// </summary>
    public int OrderOf(int column, int row, int sizeX, int sizeY) =>
        OrdersPerTile * (width + height - column - row) - HalfTile * (sizeX + sizeY - 2);
}
