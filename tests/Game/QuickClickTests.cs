/*
 * Sends doubled clicks to buttons and castle items and checks that they act once. The tests differ
 * in what a second click would spoil: a purchase, whatever lies beneath a closing panel, or a
 * selection that it could undo. They share QuickClick, which finds the point, builds the five
 * input events and feeds them in, either within one frame or with a step after each.
 */
using Solvo.Game.Hub;
using Solvo.Game.Hub.Collection;
using Solvo.Game.Match3.Spellcasting;
using Solvo.Playtest.Castle;
using Solvo.Tests.Game.Castle;
using Solvo.Tests.Game.Match3;
using static Solvo.Platform.Input.InputEvent;

namespace Solvo.Tests.Game;

/// <summary>
/// A click whose move, press and release come together, as a touchpad's tap or a script sends them. Under some window
/// managers the system then reports the whole click twice, a fraction of a millisecond apart.
/// </summary>
public sealed class QuickClickTests
{
    /// <summary>
    /// The chair costs 20, so 100 coins become 80. Were the copy taken as a second click, 60 coins
    /// and two chairs would be possible.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ware_is_bought_once(bool isInOneFrame)
    {
        var game = CastleStages.Hall([], save => save.coins = 100);
        game.Click("shop");
        game.Click("items tab");
        QuickClick(game, "Castle_Chair_01/buy", isInOneFrame);
        Assert.Equal((80, 1), (game.Save.coins, game.Owns(HallFixture.Chair)));
    }

    /// <summary>
    /// Once the panel is gone, the copied press could land on whatever was under its closing
    /// button. No panel may be open afterwards and no castle item picked up.
    /// </summary>
    [Theory]
    [InlineData("settings", "settings-panel/close", true)]
    [InlineData("settings", "settings-panel/close", false)]
    [InlineData("shop", "back", true)]
    [InlineData("shop", "back", false)]
    [InlineData("creatures", "back", true)]
    [InlineData("creatures", "back", false)]
    [InlineData("collection", "back", true)]
    [InlineData("collection", "back", false)]
    public void A_panel_that_closes_opens_nothing_beneath(string opener, string closer, bool isInOneFrame)
    {
        var game = CastleStages.Hall([]);
        // Puts something into the collection, so that the panel has an item to offer when it is
        // opened.
        game.Find<CollectionManager>().TryAddTagInCollection("Castle_Sofa_03");
        game.Click(opener);
        game.Run(1);
        QuickClick(game, closer, isInOneFrame);
        Assert.False(game.Find<GameStartManager>().IsUIOpen);
        Assert.Null(game.Castle.itemToMove);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spell_is_armed_and_a_castle_item_selected(bool isInOneFrame)
    {
        var drawn = new DrawnBoard(LevelFlowTests.Roomy);
        QuickClick(drawn.Game, "spell 2", isInOneFrame);
        Assert.True(drawn.Game.Find<Spells>().IsArmed);

        var game = CastleStages.Hall([new(HallFixture.Chair, 31, 21)]);
        var chair = game.At(31, 21);
        QuickClick(game, game.ScreenOf(chair), isInOneFrame);
        Assert.True(chair.IsSelected);
    }

    /// <summary>
    /// Waits until the button exists, because its screen position is needed before the events can
    /// be built.
    /// </summary>
    private static void QuickClick(HeadlessGame game, string button, bool isInOneFrame)
    {
        game.RunUntil(() => game.FindButton(button) is not null, $"the button {button}");
        QuickClick(game, game.FindButton(button)!.ScreenPosition, isInOneFrame);
    }

    private static void QuickClick(HeadlessGame game, Vector2 point, bool isInOneFrame)
    {
        // The stamps start a second ahead of the play time. The first press lasts 0.2 ms, and the
        // copy follows 0.4 ms after the first press and lasts 0.1 ms, so the two clicks do not
        // overlap.
        var at = game.PlayTime + TimeSpan.FromSeconds(1);
        var copy = TimeSpan.FromMilliseconds(0.4);
        InputEvent[] click =
        [
            Move(point),
            Press(point, time: at), Release(time: at + TimeSpan.FromMilliseconds(0.2)),
            Press(point, time: at + copy), Release(time: at + copy + TimeSpan.FromMilliseconds(0.1)),
        ];
        foreach (var input in click)
        {
            game.Engine.Input.Enqueue(input);
            if (!isInOneFrame)
                game.Step();
        }

        // Gives a wrongly accepted second click time to show its effect before the test looks.
        game.Run(2);
    }
}
