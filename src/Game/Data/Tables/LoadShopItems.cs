/*
 * Joins two files of one row format into a single list and indexes it by tag for prices.
 */
namespace Solvo.Game.Data.Tables;

/// <summary>The shop's price list: the creatures' table, then the items'.</summary>
public sealed class LoadShopItems
{
    private const int Columns = 5;

    public readonly IReadOnlyList<DataShopItem> dataShopItems;
    private readonly TableIndex<string, DataShopItem> byTag;

    public LoadShopItems(TableReader tables, ILogger log)
    {
        // The order matters: creatures come first, so a tag found in both files gets the creature
        // row's price.
        dataShopItems =
        [
            .. tables.Read("dataShopCreatures", Columns, cells => new DataShopItem(cells)),
            .. tables.Read("dataShopItems", Columns, cells => new DataShopItem(cells)),
        ];
        // Both files share the kind "ware", so a tag repeated across them is noted too.
        foreach (var ware in dataShopItems)
            tables.OnlyOnce(ware, "ware", ware.tag);
        byTag = new(dataShopItems, item => item.tag, tag => tag, log);
    }

    public int GetPriceSC(string tagItem) => byTag.Find(tagItem)?.priceSC ?? 0;

    public int GetPriceHC(string tagItem) => byTag.Find(tagItem)?.priceHC ?? 0;

    public bool TagExists(string? tagItem) => tagItem is not null && byTag.Has(tagItem);

    /// <summary>
    /// Counts by the row's flag, not by the file that it came from.
    /// </summary>
    public int CountCreatures() => dataShopItems.Count(item => item.isCreature);

    public int CountMoveables() => dataShopItems.Count - CountCreatures();
}
