/*
 * Prepares the start of a level: it keeps the set of chosen boosters, sells packs of them, and on
 * Play takes a life and hands the level to Hub.Trip. ConfirmView draws the card and calls back
 * into PowerUpButton, BuyPowerUp and Play, while LoadData pushes stock and choice to it after a
 * change. Play does not call SaveData itself; the departure routine in LevelTrip does that once
 * the curtain has closed.
 */
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Lives;
using Solvo.Game.Hub.Rewards;

namespace Solvo.Game.Hub.Trips;

/// <summary>The last stop before a level: boosters are chosen or bought, and a life is spent.</summary>
public sealed class ConfirmPanel : CastleComponent
{
    private readonly HashSet<Booster> chosen = [];
    private int level;

    public ConfirmPanel(SceneObject host, MainScreen screen)
        : base(host) => View = new ConfirmView(screen, this);

    public ConfirmView View { get; }

    private bool HasBoosters => Save.level >= Booster.FirstLevel;

    public void Open(int levelToPlay, string levelText)
    {
        level = levelToPlay;
        LoadData();
        View.Open(levelText, canCancel: Save.tutorialStep != TutorialStep.FirstLevel);
    }

    public void ResetConfirmPanel() => chosen.Clear();

    public void PowerUpButton(Booster booster)
    {
        Sounds.ButtonSoundPlay();
        if (!HasBoosters)
            return;
        if (booster.Kind.StockIn(Save) <= 0)
            View.Offer(booster);
        else if (!chosen.Remove(booster))
            chosen.Add(booster);
        LoadData();
    }

    public void BuyPowerUp(Booster booster)
    {
        View.packPopup.Hide();
        if (Save.hardCurrency < booster.PackPrice)
        {
            View.panel.Hide();
            Shop.OpenBankTab();
            return;
        }
        Save.hardCurrency -= booster.PackPrice;
        SaveBounds.Add(ref booster.Kind.StockIn(Save), Booster.PackSize);
        GameData.SaveData();
        Hub.Counters.UpdateCurrencyNumber();
        // The stock has just grown, so this call takes the toggling path, and a booster that was
        // not chosen becomes chosen without another tap.
        PowerUpButton(booster);
    }

    public void Play()
    {
        Sounds.ButtonSoundPlay();
        if (Save.lives <= 0)
        {
            Hub.Lives.ShowPopup();
            return;
        }
        Save.lives--;
        // Started stands until a win replaces it; LevelTrip.CheckKeys settles a leftover Started
        // as a loss.
        Save.levelStatus = LevelStatus.Started;
        // LivesTimer reads this on its next tick and begins a fresh countdown when exactly one
        // life is missing.
        Save.isStartingLevel = true;
        Hub.Counters.Lives.Refresh();
        // The reminder waits for all missing lives: two missing at 600 seconds each make 1200.
        if (GameData.MayRemind)
            GameData.SetNotification(Reminder.LivesRestored, (LivesManager.MostLives - Save.lives) * Content.Timers.Life);
        Preferences.Set(PreferenceKeys.CurrentLevel, level);
        Analytics.Send("level_start", ("level", level));
        foreach (var booster in chosen)
        {
            Preferences.Set(booster.PreferenceKey, 1);
            booster.Kind.StockIn(Save)--;
        }
        Hub.Trip.Depart(level);
    }

    private void LoadData()
    {
        View.ShowLocked(!HasBoosters);
        foreach (var booster in Booster.All)
            View.ShowBooster(booster, HasBoosters ? booster.Kind.StockIn(Save) : null, chosen.Contains(booster));
    }
}
