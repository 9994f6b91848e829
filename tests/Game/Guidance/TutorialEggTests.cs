/*
 * Covers the egg lessons of the tutorial: what the eggs hatch into, and how buying them ends the
 * lesson. One test stages a merge directly, the other plays the real tutorial up to the purchase.
 */
using Solvo.Game.Castle.Families;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Journeys;
using Solvo.Tests.Game.Castle;

namespace Solvo.Tests.Game.Guidance;

public sealed class TutorialEggTests
{
    [Theory]
    [InlineData(TutorialStep.BuyEgg)]
    [InlineData(TutorialStep.HatchEggs)]
    public void The_bought_eggs_hatch_mages_whenever_they_are_merged(int step)
    {
        // Five eggs are merged and must yield two mages, in either tutorial step.
        var game = HallFixture.AboutToMerge(ItemTags.LuckyEgg, 5, save => save.tutorialStep = step);
        game.Merge();
        game.AwaitResults();
        Assert.Equal([ItemTags.FirstMage, ItemTags.FirstMage], game.Castle.creatures.Select(creature => creature.creatureTag));
    }

    [Fact]
    public void Three_eggs_end_the_lesson_though_a_quest_paid_gems_after_it_began()
    {
        var game = new HeadlessGame().EnterCastle();
        new Journey(game).PlayTutorial(TutorialStep.BuyEgg);
        game.Run(1);
        // The extra gems arrive after the lesson has begun, so its end cannot be judged from the
        // gem balance falling by a fixed sum.
        game.Save.hardCurrency += 50;
        game.Click("close");

        game.Click("shop");
        game.Click("creatures tab");
        // Buying stops as soon as the step changes, and after three eggs at the latest.
        for (var egg = 0; egg < 3 && game.Save.tutorialStep == TutorialStep.BuyEgg; egg++)
        {
            game.Click("Random_Egg/buy");
            game.Run(0.5f);
        }

        Assert.Equal(TutorialStep.HatchEggs, game.Save.tutorialStep);
    }
}
