namespace Solvo.Game.Data.Tables;

/// <summary>One level of a creature family. Its name and description are terms.</summary>
public sealed class DataCreature
{
    public readonly string tag;
    public readonly string name;
    public readonly string type;
    public readonly int level;
    public readonly int score;
    public readonly int actionPoints;
    public readonly int sellSC;
    public readonly bool isInRandomPull;
    public readonly string description;

    internal DataCreature(TableRow cells)
    {
        tag = cells.Text(0);
        name = cells.Text(1);
        type = cells.Text(2);
        level = cells.Number(3);
        score = cells.Number(4);
        actionPoints = cells.Number(5);
        sellSC = cells.Number(6);
        isInRandomPull = cells.Flag(7);
        description = cells.Text(8);
    }
}
