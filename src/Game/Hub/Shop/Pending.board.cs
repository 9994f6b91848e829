/*
 * Gives five methods of ShopManager empty bodies, so calling them changes no price and opens no
 * tab.
 */
#pragma warning disable CA1822, IDE0060
namespace Solvo.Game.Hub.Shop;

public sealed partial class ShopManager
{
    public void SetupShopPrices() { }
    public void IncreasePrice(string itemTag) { }
    public void OpenBankTab() { }
    public void OpenItemsTab() { }
    public void OpenCreaturesTab() { }
}
