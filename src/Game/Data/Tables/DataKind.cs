namespace Solvo.Game.Data.Tables;

/// <summary>What the item table and the creature table both say of a tag. Its name and description are terms.</summary>
public abstract class DataKind
{
    private const int LongestNonDescription = 5;

    public readonly string tag;
    public readonly string name;
    public readonly string type;
    public readonly int level;
    public readonly int score;
    public readonly int sellSC;
    public readonly bool isInRandomPull;
    public readonly string description;

    private protected DataKind(TableRow cells, int descriptionColumn)
    {
        tag = cells.Text(0);
        name = cells.Text(1);
        type = cells.Text(2);
        level = cells.Number(3);
        score = cells.Number(4);
        sellSC = cells.Number(6);
        isInRandomPull = cells.Flag(7);
        description = cells.Text(descriptionColumn);
    }

    public bool HasDescription => description.Length > LongestNonDescription;
}
