using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;

namespace Solvo.Tests.Game.Hub;

public sealed class CreaturePanelTests
{
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(3, 3, true)]
    public void Waking_costs_a_gem_a_level_or_is_refused(int gems, int gemsLeft, bool staysAsleep)
    {
        var game = OpenOnSleepers(gems, "Griffin_04");
        game.Click("wake");
        game.Run(3);
        Assert.Equal((gemsLeft, staysAsleep), (game.Save.hardCurrency, game.Castle.creatures[0].isSleeping));
    }

    [Fact]
    public void An_open_panel_follows_the_roster_and_the_price()
    {
        var game = OpenOnSleepers(9, "Elf_01", "Elf_01");
        Assert.Null(game.FindButton("merge"));
        game.Castle.CreateNewCreatureFromShop("Elf_01");
        game.RunUntil(() => game.FindButton("merge") is not null, "the merge button");

        game.Save.tutorialStep = TutorialStep.WakeCreatures;
        game.Step();
        Assert.True(game.Shows("FREE"));
    }

    private static HeadlessGame OpenOnSleepers(int gems, params string[] roster)
    {
        var game = CastleStages.Hall([], save =>
        {
            save.hardCurrency = gems;
            roster.CopyTo(save.creatureTag, 0);
            Array.Fill(save.creatureSleeping, true, 0, roster.Length);
        });
        game.Click("creatures");
        return game;
    }
}
