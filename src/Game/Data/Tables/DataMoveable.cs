namespace Solvo.Game.Data.Tables;

/// <summary>One level of an item family. Its size is columns by rows.</summary>
public sealed class DataMoveable : DataKind
{
    public readonly int hitPoints;
    public readonly int sizeX;
    public readonly int sizeY;
    public readonly bool giveEventItem;

    internal DataMoveable(TableRow cells)
        : base(cells, descriptionColumn: 10)
    {
        hitPoints = cells.Number(5);
        sizeX = cells.Number(8);
        sizeY = cells.Number(9);
        giveEventItem = cells.Flag(11);
    }
}
