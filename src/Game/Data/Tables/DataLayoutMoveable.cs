namespace Solvo.Game.Data.Tables;

/// <summary>An item of the new castle, or a "Blank" tile without floor, placed from its room's first tile.</summary>
public sealed class DataLayoutMoveable
{
    public readonly string tag;
    public readonly int roomID;
    public readonly int column;
    public readonly int row;
    public readonly int greyPoints;
    public readonly bool isLeft;

    internal DataLayoutMoveable(TableRow cells)
    {
        tag = cells.Text(0);
        roomID = cells.Number(1);
        column = cells.Number(2);
        row = cells.Number(3);
        greyPoints = cells.Number(4);
        isLeft = cells.Flag(5);
    }
}
