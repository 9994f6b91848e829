namespace Solvo.Game.Castle.Layout;

/// <summary>An item or a "Blank" tile of the first layout, in board tiles. Read only while the layout table is empty.</summary>
public sealed record TileCastleTypeClass(int column, int row, int greyPoints, string tag)
{
    /// <summary>The tag of a tile that lies in a room and has no floor.</summary>
    public const string Blank = "Blank";
}
