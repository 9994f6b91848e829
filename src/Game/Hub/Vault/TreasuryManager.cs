/*
 * Sells treasury levels for crowns and starts the daily coin level. Upgrades go through two steps,
 * the offer and then the purchase, with VaultView showing both. The coin level depends on the
 * shared timer preference: it opens on the ready word or on the first-time flag, and claiming
 * writes "CLAIMED" for the timer to find on its next tick.
 */
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Data;
using Solvo.Game.Hub.Quests;
using Solvo.Game.Hub.Timers;

namespace Solvo.Game.Hub.Vault;

/// <summary>The daily coin level, and the treasury whose level multiplies what it pays.</summary>
public sealed class TreasuryManager : CastleComponent
{
    public const int HighestLevel = 20;

    private const int CoinLevels = 10;

    public TreasuryManager(SceneObject host, MainScreen screen)
        : base(host) => View = new VaultView(screen, this);

    public VaultView View { get; }

    /// <summary>The time until the next coin level, or "COLLECT".</summary>
    public string DailyCoinsLevel =>
        Hub.Timers.TextOrReady(PreferenceKeys.PlayerDailyCoinsTimer, Save.dailyCoinstInit, TimerWords.Collect);

    private bool IsCoinLevelReady =>
        Save.dailyCoinstInit || Preferences.GetString(PreferenceKeys.PlayerDailyCoinsTimer) == TimerWords.Collect;

    /// <summary>In crowns.</summary>
    private int UpgradePrice => Save.treasuryLevel + 1;

    public void OpenTreasury()
    {
        Sounds.ButtonSoundPlay();
        UpdateTreasury();
        Hub.OpenPanel(View.treasuryPanel);
    }

    public void UpdateTreasury() => View.ShowLevel(Save.treasuryLevel, Save.crowns);

    public void TreasuryUpgradeButton()
    {
        Sounds.ButtonSoundPlay();
        // The level cap is checked here, before the offer opens; the purchase itself relies on it.
        if (Save.treasuryLevel < HighestLevel)
            View.OfferUpgrade(Save.treasuryLevel + 1, Save.crowns, UpgradePrice);
    }

    public void BuyTreasuryUpgradeButton()
    {
        Sounds.ButtonSoundPlay();
        View.treasuryUpgradePopup.Hide();
        if (Save.crowns < UpgradePrice)
        {
            Shop.OpenBankTab();
            return;
        }
        // Must come before the level rises, because UpgradePrice is computed from it: going from 4
        // to 5 costs 5 crowns, but would cost 6 after the increment.
        Save.crowns -= UpgradePrice;
        Save.treasuryLevel++;
        GameData.SaveData();
        // Goes before ShineOn, since ShowLevel hides the rays that ShineOn shows.
        UpdateTreasury();
        View.ShineOn(Save.treasuryLevel);
        Sounds.UpgradeSound();
    }

    public void ButtonDailyCoins()
    {
        Sounds.ButtonSoundPlay();
        if (!IsCoinLevelReady)
            return;
        Save.dailyCoinstInit = false;
        Preferences.Set(PreferenceKeys.PlayerDailyCoinsTimer, TimerWords.Claimed);
        // Runs through 0 to 9 and wraps, so 9 is followed by 0. It advances before the trip, so
        // the saved number is the level being played.
        Save.coinLevelToPlay = (Save.coinLevelToPlay + 1) % CoinLevels;
        Quests.IncrementDailyQuest(QuestType.TreasuryDaily);
        GameData.SaveDailyQuests();
        Hub.Trip.Depart(Save.coinLevelToPlay);
    }

    protected override void LateUpdate()
    {
        if (View.treasuryPanel.IsVisible)
            View.ShowCoinLevel(IsCoinLevelReady, Countdown.Caption(DailyCoinsLevel, Texts));
    }
}
