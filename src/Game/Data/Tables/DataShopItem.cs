namespace Solvo.Game.Data.Tables;

/// <summary>A row of the shop, with its starting price in coins (SC) and its price in gems (HC).</summary>
public sealed class DataShopItem
{
    public readonly string tag;
    public readonly bool isCreature;
    public readonly int priceSC;
    public readonly int priceHC;
    public readonly bool isDefault;

    internal DataShopItem(TableRow cells)
    {
        tag = cells.Text(0);
        isCreature = cells.Flag(1);
        priceSC = cells.Number(2);
        priceHC = cells.Number(3);
        isDefault = cells.Flag(4);
    }
}
