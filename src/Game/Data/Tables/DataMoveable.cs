namespace Solvo.Game.Data.Tables;

/// <summary>One level of an item family. Its name and description are terms; its size is columns by rows.</summary>
public sealed class DataMoveable
{
    public readonly string tag;
    public readonly string name;
    public readonly string type;
    public readonly int level;
    public readonly int score;
    public readonly int hitPoints;
    public readonly int sellSC;
    public readonly bool isInRandomPull;
    public readonly int sizeX;
    public readonly int sizeY;
    public readonly string description;
    public readonly bool giveEventItem;

    internal DataMoveable(TableRow cells)
    {
        tag = cells.Text(0);
        name = cells.Text(1);
        type = cells.Text(2);
        level = cells.Number(3);
        score = cells.Number(4);
        hitPoints = cells.Number(5);
        sellSC = cells.Number(6);
        isInRandomPull = cells.Flag(7);
        sizeX = cells.Number(8);
        sizeY = cells.Number(9);
        description = cells.Text(10);
        giveEventItem = cells.Flag(11);
    }
}
