using Solvo.Game.Hub.Rewards;
using Solvo.Game.Hub.Settings;

namespace Solvo.Game.Hub;

// What the castle, the panels and the tutorial ask of the hub, without knowing which of its concerns answers.
public sealed partial class GameStartManager
{
    public void UpdateCurrencyNumber() => Counters.UpdateCurrencyNumber();
    public void UpdateManaNumber() => Counters.Mana.Refresh();
    public void UpdateKeysNumber() => Counters.UpdateKeysNumber();

    public void ShowCoinsAnimation(Vector2 from, int amount, bool isUiAnimation) =>
        Flights.Launch(Counters.Coins, from, amount, isUiAnimation);

    public void ShowGemsAnimation(Vector2 from, int amount, bool isUiAnimation) =>
        Flights.Launch(Counters.Gems, from, amount, isUiAnimation);

    public void ShowManaAnimation(Vector2 from, int amount, bool isUiAnimation)
    {
        // During a cutscene nothing flies, but the counter is right when it comes back.
        if (View.mainUI.IsShown)
            Flights.Launch(Counters.Mana, from, amount, isUiAnimation);
        else
            UpdateManaNumber();
    }

    public void ShowFloatingText(string text) => FloatingTexts.ShowFloatingText(text);
    public void ShowCastleText(string text) => FloatingTexts.ShowCastleText(text);

    /// <summary>Opens a page in the player's browser, and says so when there is none to open it.</summary>
    /// <returns>Whether the page was shown.</returns>
    public bool OpenLink(string link)
    {
        if (Engine.Devices.Links.Open(link))
            return true;
        FloatingTexts.ShowFloatingText(Texts["floating_no_browser"]);
        return false;
    }

    public void GiveRewards(RewardCounts rewards) => Rewards.GiveRewards(rewards);
    public void GiveBonusCodeRewards(BonusCode code) => Rewards.GiveBonusCodeRewards(code);

    public void UpdateItemInfoPanel(string itemTag) => ItemPanel.UpdateItemInfoPanel(itemTag);
    public void HideItemInfoPanel() => ItemPanel.View.Close();
    public void ShowLuckyEggInfo() => ItemPanel.ShowLuckyEggInfo();
    public void ShowBasketInfo(string itemTag) => ItemPanel.ShowBasketInfo(itemTag);

    public void PlayGame() => Trip.PlayGame();
    public void OpenTreasury() => Treasury.OpenTreasury();
    public void OpenBonusesMenu() => Bonuses.OpenBonusesMenu();
    public void UpdateCreatureButtonBadge() => CreaturePanel.UpdateListOfItems();

    public void OpenPayedRoomPopup(int roomID) => Offers.OpenPayedRoomPopup(roomID);
    public void OpenTreeMoneyPopup() => Offers.OpenTreeMoneyPopup();
    public void TreeMoneyCollect() => Offers.TreeMoneyCollect();
    public void HideSpecialOffers() => Offers.HideSpecialOffers();
    public void WatchRewardedVideosPopupButton() => Videos.WatchRewardedVideosPopupButton();

    public void RateMe() => Prompts.RateMe();
    public void ShowNotificationPrompt() => Prompts.ShowNotificationPrompt();
}
