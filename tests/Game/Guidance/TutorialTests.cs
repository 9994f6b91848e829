/*
 * Plays the tutorial through a Journey, from a whole run by a newcomer to single lessons with
 * something going wrong. The shorter tests use At to play a fresh game up to a given step, so they
 * start from a state the tutorial itself produced. They then disturb it, by dragging the mage,
 * emptying the purse or switching tabs, and check that the lesson can still go on.
 */
using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance.Tutorial;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Journeys;

namespace Solvo.Tests.Game.Guidance;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(Language.English, 540, 1200, false)]
    [InlineData(Language.Persian, 720, 960, true)]
    public void A_newcomer_who_follows_the_screen_gets_to_the_end(Language language, int width, int height, bool hasRestarts)
    {
        var game = new HeadlessGame(new Setup(Seed: 2, language) { Window = (width, height) });
        var journey = new Journey(game) { HasRestarts = hasRestarts };
        journey.PlayTutorial();

        Assert.Equal(TutorialStep.Done, game.Save.tutorialStep);
        // Makes sure the restarting run really did restart, and the other did not. The completion
        // event below must be sent once in both.
        Assert.Equal(hasRestarts, journey.Restarts > 0);
        Assert.Contains("Mage01_02", game.Belongings().Keys);
        Assert.Single(game.Outside.Analytics, sent => sent.Name == "tutorial_complete");
    }

    [Fact]
    public void A_mage_who_is_picked_up_at_work_is_asked_for_again()
    {
        var game = At(TutorialStep.WakeMage);
        var mage = game.Castle.AwakeCreatures.Single();
        var grip = mage.Host.ScreenPosition - new Vector2(0, 30);
        // The drag takes the mage off its work, so the hand has to come back within the patience
        // given.
        game.Drag(grip, grip + new Vector2(120, 0));
        game.RunUntil(() => game.Find<TutorialManager>().Hand.Shown is not null, "the hand", patience: 3);

        Assert.False(mage.HasBox);
    }

    [Fact]
    public void The_eggs_can_be_bought_even_when_the_gems_have_run_out()
    {
        var game = At(TutorialStep.EarnGems);
        // The eggs are counted before the purse is emptied, so the three at the end are those
        // gained with no gems to start from.
        var eggs = game.Belongings()["Random_Egg"];
        game.WithSave(save => save.hardCurrency = 0);
        new Journey(game).PlayTutorial(TutorialStep.HatchEggs);

        Assert.Equal(eggs + 3, game.Belongings()["Random_Egg"]);
    }

    [Fact]
    public void The_quest_lesson_lasts_until_its_quest_is_collected_whichever_tab_is_looked_at()
    {
        var game = At(TutorialStep.FirstQuest);
        for (var look = 0; game.FindButton("Level/collect") is null; look++)
        {
            Assert.True(look < 100, "the quest to collect never shows");
            // A waiting dialog is clicked before the quests button. If neither is there, the loop
            // just lets time pass, for at most 100 looks.
            if ((game.FindButton("dialog/continue") ?? game.FindButton("quests")) is { } way)
                game.Click(way);
            game.Run(0.3f);
        }

        foreach (var tab in (string[])["daily tab", "campaign tab"])
        {
            game.Click(tab);
            // Each tab stays open for a while, so a step that moved on merely because a tab was
            // viewed would be caught before the quest is collected.
            game.Run(2);
            Assert.Equal(TutorialStep.FirstQuest, game.Save.tutorialStep);
        }

        game.Click("Level/collect");
        game.RunUntil(() => game.Save.tutorialStep == TutorialStep.EarnGems, "the next step", patience: 3);
    }

    private static HeadlessGame At(int step)
    {
        var game = new HeadlessGame();
        new Journey(game).PlayTutorial(step);
        return game;
    }
}
