/*
 * Checks the hub's countdowns for lives, daily coins, the money tree, creatures and daily quests
 * against a clock that the tests move. Time passes by relaunching, by leaving the game for a
 * while, or by opening a second game on the same MemoryFolder with another start time. Most
 * results come from the preferences, where a timer's key holds either the time left or one of the
 * TimerWords. Expected times lack their last digit, which leaves room for the few seconds a launch
 * or a step takes.
 */
using Solvo.Game;
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Quests;
using Solvo.Game.Hub.Timers;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Hub;

namespace Solvo.Tests.Game.Hub;

public sealed class TimerTests
{
    /// <summary>
    /// A life takes 30 minutes and five is the limit. From one life, 100 minutes give three more
    /// and leave 10 minutes spent on the next, so just under 20 remain; from two lives the same
    /// time fills the bar and the countdown gives way to "Full!".
    /// </summary>
    [Theory]
    [InlineData(2, 29, 2, "00:00:5")]
    [InlineData(1, 100, 4, "00:19:5")]
    [InlineData(2, 100, 5, "Full!")]
    [InlineData(0, 100_000, 5, "Full!")]
    public void Lives_catch_up_after_a_restart_or_a_pause_with_no_online_clock(int lives, int minutes, int after, string text)
    {
        // Both ways of being away must give the same result: closing the game and starting it
        // later, or leaving it and coming back.
        foreach (var away in (Action<HeadlessGame, TimeSpan>[])[HubGames.Relaunch, (game, time) => game.LeaveFor(time)])
        {
            var game = HubGames.Launch(save => save.lives = lives);
            away(game, TimeSpan.FromMinutes(minutes));
            game.Run(1);
            Assert.Equal(OnlineClockState.Failed, game.Engine.Devices.OnlineClock.State);
            Assert.Equal((after, $"{after}"), (game.Save.lives, game.Hub.View.Bar.livesPanel.Text));
            Assert.StartsWith(text, game.Hub.View.Bar.livesTimerText.Text, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// With five lives nothing was counting during the 20 minutes, so the lost life starts a whole
    /// half hour. With three, 20 minutes of the running countdown are already spent, and the level
    /// must leave the other 10 as they are.
    /// </summary>
    [Theory]
    [InlineData(5, "00:29:5")]
    [InlineData(3, "00:09:5")]
    public void A_level_starts_the_countdown_only_from_full_lives(int lives, string left)
    {
        var game = HubGames.Launch(save => save.lives = lives);
        game.LeaveFor(TimeSpan.FromMinutes(20));
        game.StartLevel();
        Assert.Equal(lives - 1, game.Save.lives);
        Assert.StartsWith(left, Read(game, PreferenceKeys.PlayerLivesTimer), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(PreferenceKeys.MoneyTreeTimer, 24 * 60, TimerWords.Claim, "23:59:5")]
    [InlineData(PreferenceKeys.PlayerDailyCoinsTimer, 24 * 60, TimerWords.Collect, "23:59:5")]
    [InlineData(PreferenceKeys.CreaturesGlobalTimer, 15, TimerWords.Empty, "00:14:5")]
    public void A_timer_survives_restarts_and_begins_anew_only_when_claimed(string key, int minutes, string word, string full)
    {
        var game = HubGames.Launch();
        game.Relaunch(TimeSpan.FromMinutes(minutes - 1));
        // A claim written a minute too early is overwritten by the running countdown on the next
        // step. Once the time is up, the same word starts a new period.
        game.Engine.Preferences.Set(key, TimerWords.Claimed);
        game.Step();
        Assert.StartsWith("00:00:5", Read(game, key), StringComparison.Ordinal);

        game.Relaunch(TimeSpan.FromDays(3));
        Assert.Equal(word, Read(game, key));
        game.Engine.Preferences.Set(key, TimerWords.Claimed);
        game.Relaunch();
        Assert.StartsWith(full, Read(game, key), StringComparison.Ordinal);
    }

    [Fact]
    public void The_daily_quests_refresh_themselves_and_remind_a_day_later()
    {
        var game = HubGames.Launch();
        game.Find<QuestManager>().IncrementDailyQuest(QuestType.MergeDaily);
        game.Relaunch(TimeSpan.FromHours(23));
        Assert.Equal(1, game.Save.dailyQuestTimesDone.Sum());
        // 25 hours have now passed. The new period is counted from this launch, so it shows nearly
        // 24 hours and not 23.
        game.Relaunch(TimeSpan.FromHours(2));
        Assert.Equal(0, game.Save.dailyQuestTimesDone.Sum());
        Assert.StartsWith("23:59:5", Read(game, PreferenceKeys.DailyQuestsTimer), StringComparison.Ordinal);
        game.LeaveFor(TimeSpan.FromDays(1));
        Assert.Equal("New quests are ready", Assert.Single(game.Outside.Notifications).Title);
    }

    [Fact]
    public void Each_sleeper_adds_ten_minutes_of_rest_and_each_waking_takes_them_off()
    {
        // The 15 minutes of rest become 25 with one sleeper and drop back to 15 when it wakes. The
        // flags in the save announce the change, and the timer takes them up on a launch as well
        // as on a step.
        var game = HubGames.Launch(save => save.AddCreature("Mage01_01", points: 0, isSleeping: true));
        game.Save.addSleepingCreature = true;
        game.Relaunch();
        Assert.StartsWith("00:24:5", Read(game, PreferenceKeys.CreaturesGlobalTimer), StringComparison.Ordinal);
        game.Save.removeSleepingCreature = true;
        game.Step();
        Assert.StartsWith("00:14:5", Read(game, PreferenceKeys.CreaturesGlobalTimer), StringComparison.Ordinal);
    }

    [Fact]
    public void Nothing_counts_when_the_online_clock_is_required_and_has_failed()
    {
        var timers = Setup.ShippedContent.Timers with { TimerServer = TimerServer.OnlineRequired };
        var content = new GameContent(ContentFolder.Shipped) { Timers = timers };
        var game = Stages.AfterTutorial(new Setup { Content = content, Prepare = save => save.lives = 1 });
        // A day would be enough to fill the lives, so the single life left shows that no time was
        // counted.
        game.LeaveFor(TimeSpan.FromDays(1));
        game.Click("no-internet/accept");
        Assert.Equal((1, "-"), (game.Save.lives, game.Hub.View.Bar.livesTimerText.Text));
        Assert.Equal(TimerWords.NoInternet, game.Hub.Treasury.DailyCoinsLevel);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(365)]
    public void A_clock_put_back_starts_every_countdown_again_and_none_shows_more_than_its_period(int days)
    {
        var folder = new MemoryFolder();
        var then = new Setup().StartTime;
        // Both games share the folder, so the second loads timers that were set a day or a year
        // ahead of its own clock. Counted from those, the time left would exceed the period.
        var ahead = Stages.AfterTutorial(new Setup { Folder = folder, StartTime = then.AddDays(days), Prepare = Lives(2) });
        ahead.Run(1);
        ahead.Engine.Quit();

        var game = new HeadlessGame(new Setup { Folder = folder, StartTime = then }).EnterCastle();
        (string Key, string Left)[] countdowns =
        [
            (PreferenceKeys.PlayerLivesTimer, "00:29:5"), (PreferenceKeys.MoneyTreeTimer, "23:59:5"),
            (PreferenceKeys.PlayerDailyCoinsTimer, "23:59:5"), (PreferenceKeys.CreaturesGlobalTimer, "00:14:5"),
            (PreferenceKeys.DailyQuestsTimer, "23:59:5"),
        ];
        Assert.All(countdowns, countdown => Assert.StartsWith(countdown.Left, Read(game, countdown.Key), StringComparison.Ordinal));

        game.LeaveFor(TimeSpan.FromMinutes(30));
        Assert.Equal(3, game.Save.lives);
    }

    [Fact]
    public void A_clock_put_forward_and_back_again_gives_nothing_twice()
    {
        var folder = new MemoryFolder();
        var then = new Setup().StartTime;
        var first = Stages.AfterTutorial(new Setup { Folder = folder, StartTime = then, Prepare = Lives(2) });
        first.Engine.Quit();

        var ahead = new HeadlessGame(new Setup { Folder = folder, StartTime = then.AddDays(2) }).EnterCastle();
        // Two days ahead the lives are full and a quest is done. An hour after the first start,
        // both must be kept, neither granted again nor taken back, while the quest timer starts a
        // fresh day that ends in the usual reset.
        Assert.Equal(5, ahead.Save.lives);
        ahead.Find<QuestManager>().IncrementDailyQuest(QuestType.MergeDaily);
        ahead.Engine.Quit();

        var back = new HeadlessGame(new Setup { Folder = folder, StartTime = then.AddHours(1) }).EnterCastle();
        back.Run(2);
        Assert.Equal((5, 1), (back.Save.lives, back.Save.dailyQuestTimesDone.Sum()));
        Assert.StartsWith("23:59:5", Read(back, PreferenceKeys.DailyQuestsTimer), StringComparison.Ordinal);

        back.LeaveFor(TimeSpan.FromDays(1));
        Assert.Equal(0, back.Save.dailyQuestTimesDone.Sum());
    }

    private static Action<SaveData> Lives(int lives) => save => save.lives = lives;

    private static string Read(HeadlessGame game, string key) => game.Engine.Preferences.GetString(key);
}
