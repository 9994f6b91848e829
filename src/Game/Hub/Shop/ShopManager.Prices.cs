/*
 * Keeps the wares' prices in three arrays of the save that share one slot number: the tag, the
 * amount, and whether it is in coins. SlotOf looks a tag up and AddNewPrice claims the first empty
 * slot, so even GetPrice can write to the save.
 */
namespace Solvo.Game.Hub.Shop;

// Prices live in the save, because a ware bought for coins costs more each time.
public sealed partial class ShopManager
{
    private const int CoinPriceRise = 10;
    private const int FallbackPrice = 10000;

    public void SetupShopPrices()
    {
        foreach (var row in Tables.loadShopItems.dataShopItems)
            _ = SlotOf(row.tag) ?? AddNewPrice(row.tag);
    }

    public void IncreasePrice(string itemTag)
    {
        // A ware without a slot is left alone; a stored price of 50 becomes 60.
        if (SlotOf(itemTag) is { } slot)
            Save.shopItemPrice[slot] += CoinPriceRise;
    }

    /// <summary>
    /// The fallback, 10000 gems, applies only when the ware has no slot and no empty one is left.
    /// </summary>
    public Price GetPrice(string itemTag) => (SlotOf(itemTag) ?? AddNewPrice(itemTag)) is { } slot
        ? new Price(Save.shopItemPrice[slot], Save.shopItemSC[slot])
        : new Price(FallbackPrice, IsInCoins: false);

    /// <summary>After an update, gem prices follow the table and new wares get a slot. Coin prices keep their rises.</summary>
    private void UpdateShopPrices()
    {
        if (!Save.gameVersionPrices)
            return;

        foreach (var row in Tables.loadShopItems.dataShopItems)
        {
            if ((SlotOf(row.tag) ?? AddNewPrice(row.tag)) is { } slot && !Save.shopItemSC[slot])
                TakeTablePrice(slot, row.tag);
        }

        // Cleared before saving, so that the save itself records that the prices are up to date.
        Save.gameVersionPrices = false;
        GameData.SaveData();
    }

    /// <summary>
    /// Turns IndexOf's -1 into null, so that callers can go on with ??.
    /// </summary>
    private int? SlotOf(string itemTag) => Array.IndexOf(Save.shopItemTag, itemTag) is >= 0 and var slot ? slot : null;

    private int? AddNewPrice(string itemTag)
    {
        var slot = Array.FindIndex(Save.shopItemTag, string.IsNullOrEmpty);
        if (slot < 0)
            return null;

        Save.shopItemTag[slot] = itemTag;
        TakeTablePrice(slot, itemTag);
        return slot;
    }

    private void TakeTablePrice(int slot, string itemTag)
    {
        // A coin price above zero wins; otherwise the ware is sold for its gem price.
        var coins = Tables.loadShopItems.GetPriceSC(itemTag);
        Save.shopItemSC[slot] = coins > 0;
        Save.shopItemPrice[slot] = coins > 0 ? coins : Tables.loadShopItems.GetPriceHC(itemTag);
    }
}
