/*
 * Fills one tab of the shop from the ware table, keeping either the items or the creatures.
 * OpenTabPanel ranks the wares, and PlaceItemInstance turns each into a secret row or one with an
 * offer. Ranking, offering and repricing after a purchase all ask PriceOf, which lays a running
 * event's discount over the saved price.
 */
using Solvo.Game.Castle.Families;
using Solvo.Game.Data.Tables;

namespace Solvo.Game.Hub.Shop;

/// <summary>The items tab or the creatures tab: one row a ware, secret until the player has discovered it.</summary>
public sealed class ShopPanelManager(Widget page, bool isCreatureShop) : CastleComponent(page)
{
    /// <summary>The rows, from the top.</summary>
    public readonly List<ShopInstPanel> itemInstances = [];

    private readonly ScrollList list = ListCard.AddList(page, ShopView.ListTop);

    /// <summary>
    /// Filters the table anew on each enumeration, so the badges can be worked out before any row
    /// is built.
    /// </summary>
    public IEnumerable<string> Wares => Rows.Select(row => row.tag);

    private IEnumerable<DataShopItem> Rows => Tables.loadShopItems.dataShopItems.Where(row => row.isCreature == isCreatureShop);

    public void OpenTabPanel()
    {
        list.Clear();
        itemInstances.Clear();
        // The index is the ware's place in this tab before sorting. Within a group it sets the
        // order: bargains at 4 and 9 rank as -4 and -9, so the one at 9 comes first.
        var wares = Rows.Index().OrderBy(ware => Rank(ware.Item, ware.Index));
        itemInstances.AddRange(wares.Select(ware => PlaceItemInstance(ware.Item)));
    }

    /// <summary>
    /// The lucky egg and the basket lead, then bargains, the last listed first, then all else that can be bought, then the
    /// secrets.
    /// </summary>
    private (int Group, int Order) Rank(DataShopItem ware, int index) => ware.tag switch
    {
        ItemTags.LuckyEgg => (0, index),
        ItemTags.Basket => (1, index),
        _ when PriceOf(ware.tag).DiscountPercent > 0 => (2, -index),
        _ => (IsUnlocked(ware) ? 3 : 4, index),
    };

    /// <summary>
    /// Any one of these grounds is enough. The event's egg counts as unlocked only while
    /// HatchingEvent names it.
    /// </summary>
    private bool IsUnlocked(DataShopItem ware) =>
        ware.isDefault || Hub.isCheatsOn || Collection.IsItemUnlocked(ware.tag) || ware.tag == Events.HatchingEvent?.eventEggTag;

    private Price PriceOf(string tag)
    {
        var price = Shop.GetPrice(tag);
        // Only gem prices are cut, and only for the event's egg and the rare basket. At 20 percent
        // a price of 99 loses 19 by integer division and becomes 80; the saved price stays whole.
        return !price.IsInCoins && Events.HatchingEvent is { discountPercent: > 0 } sale
            && (tag == sale.eventEggTag || tag == ItemTags.RareBasket)
            ? price.Discounted(sale.discountPercent)
            : price;
    }

    private ShopInstPanel PlaceItemInstance(DataShopItem ware)
    {
        var tag = ware.tag;
        var row = new ShopInstPanel(list, tag);
        // A ware without an entry in Kinds is shown as a secret even when it is unlocked.
        if (!IsUnlocked(ware) || Tables.Kinds.Find(tag) is not { } kind)
        {
            row.ShowSecret(BoardCastle.Catalog.PictureOf(tag));
            row.AnswerTaps(ExplainLock);
            return row;
        }

        row.ShowKind(kind, BoardCastle.Catalog.PictureOf(tag), Save.newShopItemTags.Contains(tag), isForSale: true);
        // The handler holds the row, not the price, so each purchase reads the row's current
        // Price.
        row.Offer(PriceOf(tag), () => CreateShopItem(row));
        if (tag is ItemTags.LuckyEgg or ItemTags.Basket or ItemTags.RareBasket)
            row.AddInfoButton(() => InfoButton(tag));
        return row;
    }

    private void ExplainLock()
    {
        Sounds.ButtonSoundPlay();
        BoardCastle.ShowItemLockedText();
    }

    private void CreateShopItem(ShopInstPanel row)
    {
        Sounds.ButtonSoundPlay();
        var (amount, isInCoins, _) = row.Price;
        // The currency not used is passed as 0, so 80 gems go in as (tag, 0, 80). Only a
        // successful purchase asks for the price again, as it may have risen.
        if (BoardCastle.CreateShopItem(row.itemInstanceTag, isInCoins ? amount : 0, isInCoins ? 0 : amount))
            row.ShowBought(PriceOf(row.itemInstanceTag));
    }

    private void InfoButton(string tag)
    {
        Sounds.ButtonSoundPlay();
        if (tag == ItemTags.LuckyEgg)
            Hub.ShowLuckyEggInfo();
        else
            Hub.ShowBasketInfo(tag);
    }
}
