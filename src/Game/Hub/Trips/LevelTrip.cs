/*
 * Takes the player from the castle into a level and settles what came of it on return. Depart
 * closes the curtain, saves and loads the gameplay scene; Arrive opens the curtain, pays out coins
 * from a coin level, and then reads Save.levelStatus to settle a win or a loss. The result travels
 * between scenes through the save and the preferences. The timed steps are routines, and several
 * of them run side by side, so their delays are tuned to each other.
 */
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Quests;
using Solvo.Game.Hub.Rewards;
using Solvo.Game.Match3.Flow;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Scenes;

namespace Solvo.Game.Hub.Trips;

/// <summary>The castle's side of the way to a level and back: the curtain, and the settling of the result.</summary>
public sealed class LevelTrip(SceneObject host, MainScreen screen) : CastleComponent(host)
{
    private const int CoinsForAWin = 30;
    private const float SecondsBetweenKeys = 0.25f;

    private readonly TripView view = new(screen);

    /// <summary>The curtain is closed or moving.</summary>
    public bool IsUnderWay => view.cloudPanelBlocker.IsShown;

    /// <summary>The play button.</summary>
    public void PlayGame()
    {
        Sounds.ButtonSoundPlay();
        // Play is open during the first level's step and from HatchEggs on; the tutorial steps
        // between them are refused.
        if (!Hub.Allows(Save.tutorialStep is TutorialStep.FirstLevel or >= TutorialStep.HatchEggs))
            return;
        if (Save.lives <= 0)
            Hub.Lives.ShowPopup();
        else
            Hub.ConfirmPanel.Open(Save.level, screen.startButton.Caption.Text);
    }

    /// <summary>
    /// Serves both ordinary levels and the treasury's coin levels. The latter set no levelStatus,
    /// so CheckKeys has nothing to settle after them.
    /// </summary>
    public void Depart(int levelToStart) => StartRoutine(CloudsCloseAnimation(levelToStart));

    public void Arrive()
    {
        UpdateLevelButton();
        StartRoutine(CloudsOpenAnimation());
    }

    public void UpdateLevelButton() =>
        screen.startButton.Caption.Text = Texts.InReadingOrder(Texts["LEVEL"], " ", World.ShownNumber(Save.level));

    protected override void Start() => StartRoutine(UpdateWinStreakNumber(0));

    private IEnumerator<Wait> CloudsCloseAnimation(int levelToStart)
    {
        // Blocked from the first frame, or a double click would pay for two levels.
        view.cloudPanelBlocker.Show();
        Sounds.MenuMusicStop();
        yield return Wait.Seconds(0.3f);
        Sounds.CloudsSoundPlay();
        view.cloudPanel.SetOpen(false);
        yield return Wait.Seconds(0.8f);

        // The castle's state is collected before SaveData, which also covers what the callers
        // changed without saving: the spent life and boosters, or the advanced coin level.
        Hub.SaveCameraPosition();
        GameData.SaveCreatures();
        GameData.SaveMoveables();
        GameData.SaveData();
        Quests.IncrementDailyQuest(QuestType.LevelDaily);
        yield return Wait.For(BoardCastle.MakeBoardIdle());

        // HubTimers checks this flag: from here on its timers still tick, but it no longer touches
        // the castle's objects.
        Hub.isActive = false;
        // ConfirmPanel.Play has already written this for an ordinary level, but a coin level
        // depends on this line.
        Preferences.Set(PreferenceKeys.CurrentLevel, levelToStart);
        Engine.Stage.LoadScene(GameplayScene.Name);
    }

    private IEnumerator<Wait> CloudsOpenAnimation()
    {
        view.cloudPanelBlocker.Show();
        view.cloudPanel.Shut();
        Sounds.CloudsSoundPlay();
        yield return Wait.Seconds(0.1f);
        view.cloudPanel.SetOpen(true);
        StartRoutine(CheckCoinLevel());
        yield return Wait.Seconds(1.3f);
        view.cloudPanelBlocker.Hide();
        CheckKeys();
        Sounds.MenuMusicPlay();
    }

    private IEnumerator<Wait> CheckCoinLevel()
    {
        var coins = Preferences.GetInt(PreferenceKeys.CoinsAfterLevel);
        if (coins <= 0)
            yield break;
        // Cleared before the coins are added, so a later arrival cannot pay the same result again.
        Preferences.Set(PreferenceKeys.CoinsAfterLevel, 0);
        SaveBounds.Add(ref Save.coins, coins);
        GameData.SaveData();
        Hub.Counters.UpdateCurrencyNumber();
        Hub.OpenPanel(Hub.Treasury.View.treasuryPanel);
        yield return Wait.Seconds(1.5f);
        Hub.Rewards.ShowMultipleRewards(RewardCounts.Of(coins));
    }

    private void CheckKeys()
    {
        var status = Save.levelStatus;
        // Reset before settling, so each result counts once; both settling methods then save the
        // cleared status.
        Save.levelStatus = LevelStatus.None;
        if (status == LevelStatus.Started)
            SettleLoss();
        else if (status == LevelStatus.Won)
            SettleWin();
    }

    private void SettleLoss()
    {
        // The life is not taken here, since ConfirmPanel.Play took it at the start.
        Save.levelChestWinStreak = 0;
        GameData.SaveData();
        StartRoutine(UpdateWinStreakNumber(0));
        if (Save.lives <= 1)
            Hub.Lives.LivesButton();
    }

    private void SettleWin()
    {
        // The streak is itself the number of keys, so a streak of 3 brings 3. They are all added
        // to the save at once, and the flights below only let the shown counter catch up.
        var keys = Save.levelChestWinStreak;
        GameData.CancelNotification(Reminder.LivesRestored);
        SaveBounds.Add(ref Save.coins, CoinsForAWin);
        SaveBounds.Add(ref Save.levelKeys, keys);
        GameData.SaveData();
        Quests.IncrementCampaignQuest(QuestType.Level);
        BoardCastle.UpdateDoors();

        var isWinEvent = Events.IsWinEventOn;
        for (var i = 0; i < keys; i++)
        {
            if (isWinEvent)
                BoardCastle.CreateNewMoveableFromShop(Content.Families.eventWinTags[0], isFromShop: false);
            StartRoutine(FlyingKeyAnimation(i));
        }
        StartRoutine(ShowKeyPanel());
        // Timed to follow the last landing. With 3 keys the last one lands after about 0.1 + 0.7 +
        // 1 = 1.8 seconds, and the badge changes after 1.5 + 0.5 = 2.
        StartRoutine(UpdateWinStreakNumber((keys - 1) * SecondsBetweenKeys));
        Hub.ShowCoinsAnimation(screen.startButton.ScreenPosition, CoinsForAWin, isUiAnimation: true);
    }

    private IEnumerator<Wait> FlyingKeyAnimation(int place)
    {
        yield return Wait.Seconds(0.1f);
        var key = view.AddKey(place);
        yield return Wait.Seconds(0.2f + place * SecondsBetweenKeys);
        yield return Wait.For(view.FlyToCounter(key));
        Sounds.KeysCollected();
        Hub.Counters.UpdateKeysNumberPlusOne();
    }

    private IEnumerator<Wait> ShowKeyPanel()
    {
        screen.Bar.ShowKeys();
        // Key number i lands about 1.3 + 0.25 * i seconds after the win is settled, so these 3
        // seconds have room for seven keys, the last at 2.8.
        yield return Wait.Seconds(3);
        screen.Bar.SlideKeysOut();
        yield return Wait.Seconds(1);
        screen.Bar.HideKeys();
    }

    /// <summary>The badge tells how many keys the next win brings.</summary>
    private IEnumerator<Wait> UpdateWinStreakNumber(float delay)
    {
        yield return Wait.Seconds(1.5f + delay);
        // The streak is read after the wait, so a change made in the meantime is the one shown.
        view.ShowStreak(Save.levelChestWinStreak > 0 ? $"x{Stakes.Of(Save).Keys}" : null);
    }
}
