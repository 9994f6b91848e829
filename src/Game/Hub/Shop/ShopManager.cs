/*
 * Opens the shop's tabs, passes bank purchases on to PurchaseManager and keeps the badges for new
 * wares. The tab methods go through TryOpen, which checks the tutorial before it shows anything;
 * the two ware tabs then rebuild their rows in Browse. Save.newShopItemTags feeds the badges, and
 * browsing a tab takes that tab's wares off the list.
 */
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Purchases;

namespace Solvo.Game.Hub.Shop;

/// <summary>The shop: its three tabs, and the badges that tell of newly discovered wares.</summary>
public sealed partial class ShopManager : CastleComponent
{
    public ShopManager(SceneObject host)
        : base(host)
    {
        // The view comes first, because both tabs are built on its pages.
        View = new ShopView(Hub.View, this, Content.Products);
        ItemsTab = new ShopPanelManager(View.items.page, isCreatureShop: false);
        CreaturesTab = new ShopPanelManager(View.creatures.page, isCreatureShop: true);
    }

    public ShopView View { get; }

    public ShopPanelManager ItemsTab { get; }

    public ShopPanelManager CreaturesTab { get; }

    /// <summary>
    /// Needs no Browse, since the view builds the bank's rows once.
    /// </summary>
    public void OpenBankTab() => TryOpen(View.bank, TutorialStep.HatchEggs);

    public void OpenItemsTab()
    {
        if (TryOpen(View.items, TutorialStep.HatchEggs))
            Browse(ItemsTab);
    }

    public void OpenCreaturesTab()
    {
        if (TryOpen(View.creatures, TutorialStep.BuyEgg))
            Browse(CreaturesTab);
    }

    public void BuyProduct(string key)
    {
        Sounds.ButtonSoundPlay();
        Find<PurchaseManager>().Buy(key);
    }

    public void UpdateShopBadges()
    {
        View.items.badge.IsShown = ItemsTab.Wares.Any(Save.newShopItemTags.Contains);
        View.creatures.badge.IsShown = CreaturesTab.Wares.Any(Save.newShopItemTags.Contains);
        // Derived from the two tab badges, so it must be set after them.
        View.mainMenuBadge.IsShown = View.items.badge.IsShown || View.creatures.badge.IsShown;
    }

    protected override void Start()
    {
        UpdateShopBadges();
        UpdateShopPrices();
    }

    private bool TryOpen(Tab tab, int firstStep)
    {
        Sounds.ButtonSoundPlay();
        // A refusal leaves the panel and the chosen tab as they were, though the click has been
        // heard.
        if (!Hub.Allows(Save.tutorialStep >= firstStep))
            return false;

        View.Choose(tab);
        Hub.OpenPanel(View.shopPanel);
        return true;
    }

    // The rows are built first, so that each new ware wears its badge once.
    private void Browse(ShopPanelManager tab)
    {
        tab.OpenTabPanel();
        Save.newShopItemTags.RemoveAll(tab.Wares.Contains);
        UpdateShopBadges();
    }
}
