/*
 * Checks the creature panel's prices, merge offers and badges. OpenOnSleepers gives each test a
 * hall whose creatures are all asleep, sets the gems and opens the panel by its button. The tests
 * then read the buttons and the save, or change the game behind the open panel to see that it
 * keeps up.
 */
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Roster;
using Solvo.Game.Look;
using Solvo.Playtest.Castle;

namespace Solvo.Tests.Game.Hub;

public sealed class CreaturePanelTests
{
    /// <summary>
    /// The price of waking Griffin_04 is 4 gems. With exactly 4 it wakes and none are left; with 3
    /// it stays asleep and nothing is taken.
    /// </summary>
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
        // Two equal creatures offer no merge. The third arrives while the panel is open, so the
        // button must appear without reopening it.
        game.Castle.CreateNewCreatureFromShop("Elf_01");
        game.RunUntil(() => game.FindButton("merge") is not null, "the merge button");

        game.Save.tutorialStep = TutorialStep.WakeCreatures;
        game.Step();
        Assert.True(game.Shows("FREE"));
    }

    /// <summary>
    /// Two Elf_01 offer nothing, four offer a merge of 3 with a yellow badge, and five offer all 5
    /// with a red one. Three Elf_04 get a yellow badge but no merge button.
    /// </summary>
    [Theory]
    [InlineData("Elf_01", 2, null, false, false)]
    [InlineData("Elf_01", 4, 3, true, false)]
    [InlineData("Elf_01", 5, 5, false, true)]
    [InlineData("Elf_04", 3, null, true, false)]
    public void Equal_creatures_are_offered_a_merge_and_badge_the_hubs_button(
        string tag, int count, int? offered, bool isYellow, bool isRed)
    {
        var game = OpenOnSleepers(0, [.. Enumerable.Repeat(tag, count)]);
        var view = game.Find<CreaturePanelManager>().View;

        var merge = game.FindButton("merge");
        Assert.Equal(offered is null, merge is null);
        if (offered is not null)
            Assert.EndsWith($"{offered}!", Texts.Plain(merge!.Caption.Text), StringComparison.Ordinal);
        Assert.Equal((isYellow, isRed), (view.creatureButtonBadgeYellow.IsShown, view.creatureButtonBadgeRed.IsShown));
    }

    private static HeadlessGame OpenOnSleepers(int gems, params string[] roster)
    {
        var game = CastleStages.Hall([], save =>
        {
            save.hardCurrency = gems;
            // The roster fills the creature slots from 0, and the same number of sleeping flags is
            // set, so a creature's index in the save is its place in the roster.
            roster.CopyTo(save.creatureTag, 0);
            Array.Fill(save.creatureSleeping, true, 0, roster.Length);
        });
        game.Click("creatures");
        return game;
    }
}
