/*
 * Builds the shop's panel, its three tabs and the badge on the hub's button once, with
 * ShopManager's methods as handlers. The bank's rows are made here too, while the other two pages
 * get theirs from ShopPanelManager.
 */
using Solvo.Game.Hub.Purchases;

namespace Solvo.Game.Hub.Shop;

/// <summary>The shop's panel and tab heads, and the bank's shelves.</summary>
public sealed class ShopView
{
    /// <summary>
    /// Shared with ShopPanelManager, so that the lists of all three tabs start at the same height.
    /// </summary>
    public const float ListTop = 116;

    public readonly Popup shopPanel;
    public readonly Widget mainMenuBadge;
    public readonly Tab bank;
    public readonly Tab items;
    public readonly Tab creatures;
    public readonly Widget creaturesPanel;

    public ShopView(MainScreen screen, ShopManager manager, IEnumerable<Product> products)
    {
        var texts = screen.panelLayer.Engine.Texts;
        mainMenuBadge = screen.itemShopButton.AddCornerBadge();
        shopPanel = screen.AddPanel("shop panel", texts["Shop"], Palette.Red);
        // The tabs are read back by position, so this order must match the assignment that
        // follows.
        var tabs = Tab.AddTo(
            shopPanel.Body,
            ("bank tab", texts["shop_bank"], manager.OpenBankTab),
            ("items tab", texts["shop_items"], manager.OpenItemsTab),
            ("creatures tab", texts["Creatures"], manager.OpenCreaturesTab));
        (bank, items, creatures) = (tabs[0], tabs[1], tabs[2]);
        creaturesPanel = creatures.page;

        var shelves = ListCard.AddList(bank.page, ListTop);
        foreach (var product in products.Where(product => product.IsInBank))
            _ = new BankRow(shelves, product, () => manager.BuyProduct(product.Key));
    }

    public void Choose(Tab tab) => tab.ChooseAmong([bank, items, creatures]);
}
