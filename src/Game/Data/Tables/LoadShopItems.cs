namespace Solvo.Game.Data.Tables;

/// <summary>The shop's price list: the creatures' table, then the items'.</summary>
public sealed class LoadShopItems
{
    public readonly IReadOnlyList<DataShopItem> dataShopItems;
    private readonly TableIndex<string, DataShopItem> byTag;

    public LoadShopItems(ContentFolder content, ILogger log)
    {
        var rows = TableRow.ReadAll(content, "dataShopCreatures").Concat(TableRow.ReadAll(content, "dataShopItems"));
        dataShopItems = [.. rows.Select(cells => new DataShopItem(cells))];
        byTag = new(dataShopItems, item => item.tag, tag => tag, log);
    }

    public int GetPriceSC(string tagItem) => byTag.Find(tagItem)?.priceSC ?? 0;

    public int GetPriceHC(string tagItem) => byTag.Find(tagItem)?.priceHC ?? 0;

    public bool TagExists(string? tagItem) => tagItem is not null && byTag.Has(tagItem);

    public int CountCreatures() => dataShopItems.Count(item => item.isCreature);

    public int CountMoveables() => dataShopItems.Count - CountCreatures();
}
