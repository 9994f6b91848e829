namespace Solvo.Game.Data.Tables;

/// <summary>One level of a creature family.</summary>
public sealed class DataCreature : DataKind
{
    public readonly int actionPoints;

    internal DataCreature(TableRow cells)
        : base(cells, descriptionColumn: 8) => actionPoints = cells.Number(5);
}
