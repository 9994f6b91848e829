/*
 * Checks how quests count, pay and start again, for campaign, daily and social quests. Progress
 * comes from QuestManager or is written straight into the save, where type tags, levels and counts
 * are parallel arrays and a quest's slot is the index of its name among the tags. xUnit makes a
 * new instance of the class for each test, so each gets its own hall, without items or gems, and
 * the gems at the end are just the rewards collected.
 */
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Collection;
using Solvo.Game.Hub.Quests;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Hub;

namespace Solvo.Tests.Game.Hub;

public sealed class QuestTests
{
    private readonly HeadlessGame game = CastleStages.Hall([], save => save.hardCurrency = 0);

    /// <summary>
    /// Looked up on each use and not kept, so that a test which restarts the game gets the manager
    /// of the running scene.
    /// </summary>
    private QuestManager Quests => game.Find<QuestManager>();

    [Fact]
    public void What_the_tutorial_has_done_pays_for_its_three_eggs_even_from_an_empty_purse()
    {
        Array.ForEach([QuestType.Level, QuestType.Door, QuestType.Crystal], Quests.IncrementCampaignQuest);
        // Adding this tag to the collection is what completes the Mages01 quest; the other three
        // are counted directly.
        game.Find<CollectionManager>().TryAddTagInCollection("Mage01_01");
        Quests.OpenCampaignTab();
        foreach (var quest in (string[])["Level", "Mages01", "Door", "Crystal"])
            game.Click($"{quest}/collect");
        Assert.Equal(75, game.Save.hardCurrency);
    }

    [Fact]
    public void A_reward_is_paid_once_and_the_count_runs_on_into_the_next_level()
    {
        Quests.IncrementCampaignQuestTimes("Door", 2);
        Quests.OpenCampaignTab();
        game.Click("Door/collect");
        game.Restart();
        game.EnterCastle();
        Quests.OpenCampaignTab();
        Assert.Equal(20, game.Save.hardCurrency);
        Assert.Null(game.FindButton("Door/collect"));
        // The first level has paid its 20 gems, and the 2 doors are not used up by it: they count
        // towards the next target of 3.
        Assert.True(game.Shows("2 / 3"));
    }

    [Fact]
    public void Collecting_the_last_daily_row_shown_asks_leave_to_remind_and_keeps_the_next_level_for_the_next_opening()
    {
        var save = game.Save;
        // Leave to send reminders is asked for only when this room is open.
        save.roomStates[Consent.NotificationsRoom] = RoomState.Open;
        var merges = Array.IndexOf(save.dailyQuestTypeTag, nameof(QuestType.MergeDaily));
        // Level 9 takes every daily row out of the list. Merging alone is put back, at level 1
        // with its 15 merges done, so collecting it empties the list.
        Array.Fill(save.dailyQuestLevel, 9);
        (save.dailyQuestLevel[merges], save.dailyQuestTimesDone[merges]) = (1, 15);
        Quests.OpenDailyTab();
        game.Run(1);
        game.Click("MergeDaily/collect");
        game.Run(1.5f);
        Assert.True(Quests.View.noQuestsImage.IsVisible);
        // The next level, 15 of 50, already exists but must not appear until the panel is opened
        // again.
        Assert.False(game.Shows("15 / 50"));

        game.Click("quests panel/close");
        game.Click("notifications/accept");
        Quests.OpenDailyTab();
        Assert.True(game.Shows("15 / 50"));
        Assert.False(Quests.View.noQuestsImage.IsVisible);
    }

    [Theory]
    [InlineData(Language.English, false)]
    [InlineData(Language.Persian, true)]
    public void A_quest_bar_fills_from_the_side_where_its_words_begin(Language language, bool fromRight)
    {
        var reader = Stages.AfterTutorial(new Setup(Language: language));
        reader.Find<QuestManager>().IncrementCampaignQuestTimes("Door", 2);
        reader.Find<QuestManager>().OpenCampaignTab();
        // Only a partly filled bar tells the sides apart, as an empty or full one looks the same
        // from both.
        var bar = reader.Visible<ProgressBar>().First(bar => bar.Value is > 0 and < 1);
        var (filled, track) = (bar.Filled, bar.Area);
        Assert.Equal(track.Width * bar.Value, filled.Width, 0.01f);
        Assert.Equal(fromRight ? track.Max.X : track.Min.X, fromRight ? filled.Max.X : filled.Min.X, 0.01f);
    }

    [Fact]
    public void Finishing_every_daily_quest_counts_once_and_the_next_day_starts_afresh()
    {
        var allDone = Array.IndexOf(game.Save.dailyQuestTypeTag, nameof(QuestType.AllDoneDaily));
        // Walks the enum from the first daily type to the last. The check at the top of each pass
        // shows that the all-done quest stays at 0 while any type is unfinished, and 15 counts are
        // enough to finish each.
        for (var type = QuestType.LevelDaily; type <= QuestType.SleepDaily; type++)
        {
            Assert.Equal(0, game.Save.dailyQuestTimesDone[allDone]);
            for (var times = 0; times < 15; times++)
                Quests.IncrementDailyQuest(type);
        }

        Assert.Equal(1, game.Save.dailyQuestTimesDone[allDone]);
        // More than a day passes, so every daily count must go back to 0, the all-done one
        // included.
        game.LeaveFor(TimeSpan.FromHours(25));
        game.Run(2);
        Assert.All(game.Save.dailyQuestTimesDone, count => Assert.Equal(0, count));
    }

    [Fact]
    public void An_all_done_quest_that_is_already_past_its_target_does_not_count_for_ever()
    {
        // Every count, the all-done one too, is far past its target, and only merging is reset.
        // The one merge below must leave the all-done count at 99.
        Array.Fill(game.Save.dailyQuestTimesDone, 99);
        game.Save.dailyQuestTimesDone[Array.IndexOf(game.Save.dailyQuestTypeTag, nameof(QuestType.MergeDaily))] = 0;
        Quests.IncrementDailyQuest(QuestType.MergeDaily);
        Assert.Equal(
            99, game.Save.dailyQuestTimesDone[Array.IndexOf(game.Save.dailyQuestTypeTag, nameof(QuestType.AllDoneDaily))]);
    }

    [Fact]
    public void A_social_quest_counts_once_its_page_was_shown_and_not_when_no_browser_could_show_it()
    {
        var refusal = game.Engine.Texts["floating_no_browser"];
        var slot = Array.IndexOf(game.Save.campaignQuestTypeTag, nameof(QuestType.Facebook));
        game.Outside.HasNoBrowser = true;
        game.Hub.GoQuest(QuestType.Facebook);
        game.Run(0.5f);
        Assert.True(game.Shows(refusal));
        game.Run(2.5f);
        // Three seconds have passed, longer than a shown page needs to count, so the refusal
        // itself is what keeps the count at 0.
        Assert.Equal(0, game.Save.campaignQuestTimesDone[slot]);

        game.Outside.HasNoBrowser = false;
        game.Hub.GoQuest(QuestType.Facebook);
        game.Run(1.5f);
        // The visit counts only after a delay: not yet at 1.5 seconds, but by 2.5.
        Assert.Equal(0, game.Save.campaignQuestTimesDone[slot]);
        game.Run(1);
        Assert.Equal((1, 1), (game.Save.campaignQuestTimesDone[slot], game.Outside.OpenedPages.Count));
    }
}
