#pragma warning disable CA1822, IDE0060
namespace Solvo.Game.Hub;

public sealed partial class GameStartManager
{
    /// <summary>
    /// Being constantly false, it holds back neither PromptManager's wait nor OfferManager's
    /// automatic offer.
    /// </summary>
    public bool IsUIOpen => false;
    public void ShowFloatingText(string text) { }
    public void PlayGame() { }
    public void BackButton() { }
    public void CoinsButton() { }
    public void UpdateCurrencyNumber() { }
    public void HideItemInfoPanel() { }
    public void UpdateItemInfoPanel(string tag) { }
    public void ShowCoinsAnimation(Vector2 from, int amount, bool isUiAnimation) { }
    public void ShowManaAnimation(Vector2 from, int amount, bool isUiAnimation) { }
    public void UpdateCreatureButtonBadge() { }
    public void OpenCreaturesPanel() { }
    public void OpenTreasury() { }
    public void OpenBonusesMenu() { }
    public void OpenTreeMoneyPopup() { }
    public void TreeMoneyCollect() { }
    public void OpenPayedRoomPopup(int roomID) { }
    public void UpdateKeysNumber() { }
    public void UpdateManaNumber() { }
}
