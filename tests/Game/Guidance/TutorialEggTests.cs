using Solvo.Game.Castle.Families;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;
using Solvo.Tests.Game.Castle;

namespace Solvo.Tests.Game.Guidance;

public sealed class TutorialEggTests
{
    [Theory]
    [InlineData(TutorialStep.BuyEgg)]
    [InlineData(TutorialStep.HatchEggs)]
    public void The_bought_eggs_hatch_mages_whenever_they_are_merged(int step)
    {
        var game = HallFixture.AboutToMerge(ItemTags.LuckyEgg, 5, save => save.tutorialStep = step);
        game.Merge();
        game.AwaitResults();
        Assert.Equal([ItemTags.FirstMage, ItemTags.FirstMage], game.Castle.creatures.Select(creature => creature.creatureTag));
    }
}
