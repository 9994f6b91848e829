/*
 * Plays the fixed things of the castle, such as doors, crystals, generators, the creature house
 * and the offers, through a headless game. Most tests edit a save, enter the hall with
 * CastleStages.Hall, tap or drag, and let time pass with Run before they read the save, the view
 * or the hub. The order matters: the save must be edited before the hall is entered, and several
 * checks hold only before or after a given stretch of time.
 */
using Solvo.Game.Castle;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub;
using Solvo.Playtest.Castle;

namespace Solvo.Tests.Game.Castle.Fixtures;

public class FixtureTests
{
    /// <summary>
    /// The rows imply a price of 20: a score of 19 buys nothing and stays whole, while 23 opens the
    /// room and leaves 3. Charging for the second tap as well would leave -17.
    /// </summary>
    [Theory]
    [InlineData(19, RoomState.Fogged, 19)]
    [InlineData(23, RoomState.Open, 3)]
    public void A_crystal_takes_its_price_once_however_often_it_is_tapped(int score, int state, int scoreLeft)
    {
        var game = CastleStages.Hall([], save => save.scoreCastle = score);

        game.Tap(game.Fixture<RoomCrystal>(45));
        game.Tap(game.Fixture<RoomCrystal>(45));
        game.Run(3);

        Assert.Equal((state, scoreLeft), (game.Save.roomStates[45], game.Save.scoreCastle));
    }

    [Theory]
    [InlineData(Language.English, -1)]
    [InlineData(Language.Persian, 1)]
    public void A_gauge_keeps_its_icon_on_the_side_from_which_it_fills(Language language, int side)
    {
        var game = Stages.AfterTutorial(new Setup(Language: language));
        var gauge = new Gauge(game.Find<BoardCastle>().Host, Color.White, 100, "ui/coin");
        var bar = gauge.Descendants().OfType<ProgressBar>().Single();
        // A partly filled bar is needed here, because the middle of a full one would lie at the
        // centre and show no side.
        bar.Value = 0.2f;

        Assert.Equal(side, Math.Sign(gauge.Descendants().OfType<Image>().Single().Position.X));
        Assert.Equal(side, Math.Sign(bar.Filled.Center.X));
    }

    [Fact]
    public void Two_doors_cannot_be_opened_with_the_keys_for_one()
    {
        // The keys are exactly the price of room 2. Opening room 1 first costs one of them, so the
        // second door is one key short, stays Reachable and shows its bar of keys instead of
        // opening.
        var price = Setup.ShippedContent.Castle.castleRoomLayout[2].keysRequired;
        var game = CastleStages.Hall([], save => (save.roomStates[1], save.roomStates[2], save.levelKeys) = (-1, -1, price));
        var second = game.Fixture<RoomDoor>(2);

        game.Tap(game.Fixture<RoomDoor>(1));
        game.Tap(second);
        game.Run(2);

        // The end of the range is exclusive, so this reads rooms 1 and 2.
        Assert.Equal([RoomState.Open, RoomState.Reachable], game.Save.roomStates[1..3]);
        Assert.Equal(price - 1, game.Save.levelKeys);
        Assert.Equal((true, $"{price - 1}/{price}"), (second.View.hitPointBar.IsShown, second.View.hitPointBar.Text));
    }

    [Fact]
    public void A_generator_calls_only_the_right_family_and_only_on_a_double_tap()
    {
        var game = CastleStages.Hall([], save => save.AddCreature("Dragon01_01"));
        game.CalmCreatures();
        var bench = game.Fixture<FurnitureGenerator>(0);
        var refusal = game.Engine.Texts["floating_no_creatures"];

        game.Tap(bench);
        // Nothing may show after the single tap; otherwise the refusal seen below would not prove
        // that the double tap caused it.
        Assert.False(game.Shows(refusal));
        game.Tap(bench, times: 2);

        Assert.True(game.Shows(refusal));
        Assert.Null(bench.takenByCreature);
    }

    [Fact]
    public void A_balloon_brings_the_next_box_in_a_little_over_four_and_a_half_seconds()
    {
        var game = CastleStages.Hall([]);
        var bench = game.Fixture<FurnitureGenerator>(0);
        bench.WorkComplete();
        // The two checks bracket the delivery: the bench is still waiting at 4.5 seconds and ready
        // by 4.8.
        game.Run(4.5f);
        Assert.False(bench.IsAvailableForWork());
        game.Run(0.3f);
        Assert.True(bench.IsAvailableForWork());
    }

    [Fact]
    public void A_pan_that_began_on_the_house_does_not_open_it_later()
    {
        var game = CastleStages.Hall([]);
        var (house, hub) = (game.Castle.creatureHouse, game.Find<GameStartManager>());
        game.LookAt(house.Host.Position);

        game.Drag(game.ScreenOf(house.Host), game.ScreenOf(house.Host) + new Vector2(-60, 0));
        game.Run(1);
        // This click lands on a floor tile after the drag has ended. The hub would open here if
        // the press on the house were still remembered.
        game.Click(game.ScreenOfTile(29, 33));
        Assert.False(hub.IsUIOpen);

        game.Castle.currentState = CastleState.boardLocked;
        game.Tap(house);
        Assert.False(hub.IsUIOpen);

        // The same tap now opens the hub, which shows that the locked board, and not a missed tap,
        // kept it shut before.
        game.Castle.currentState = CastleState.boardAvailable;
        game.Tap(house);
        Assert.True(hub.IsUIOpen);
    }

    [Theory]
    [InlineData(RoomState.Reachable, false)]
    [InlineData(RoomState.Fogged, true)]
    public void Offers_wait_for_the_guest_wing(int guestWing, bool isOffered)
    {
        Func<HeadlessGame, Component>[] offers = [game => game.Castle.treeMoney, game => game.Fixture<RoomSign>(35)];
        foreach (var find in offers)
        {
            // Each offer gets its own hall, since a window opened by the first would make the
            // check of the second meaningless.
            var game = CastleStages.Hall([], save => save.roomStates[6] = guestWing);
            game.Tap(find(game));
            Assert.Equal(isOffered, game.Find<GameStartManager>().IsUIOpen);
        }
    }

    /// <summary>
    /// The treasury's bar shows the time left as a share of 24 hours: 5.5 / 24 is 0.229, and 10
    /// minutes of 1440 are 0.007. The house's bar runs the other way, empty at five and a half
    /// hours, 0.6 at ten minutes and full once claimed. Text that is no time leaves both empty but
    /// is still shown as the caption.
    /// </summary>
    [Theory]
    [InlineData("05:30:00", 0.229f, "05:30:00", 0)]
    [InlineData("00:10:00", 0.007f, "00:10:00", 0.6f)]
    [InlineData("No internet", 0, "No internet", 0)]
    [InlineData("CLAIMED", 0, "", 1)]
    public void The_bars_show_the_timers(string text, float treasuryFill, string caption, float houseFill)
    {
        var game = CastleStages.Hall([], save => save.roomStates[1] = RoomState.Open);
        var (treasury, house) = (game.Castle.treasury, game.Castle.creatureHouse);
        game.Castle.creatures.AddRange([new("Elf_01", isSleeping: true), new("Elf_01", isSleeping: true)]);

        treasury.UpdateTreasury(text);
        house.UpdateCreatureTimer(text);

        Assert.Equal(treasuryFill, treasury.View.hitPointBar.Value, 0.001f);
        // A value below zero counts as an empty bar.
        Assert.Equal(houseFill, MathF.Max(0, house.View.hitPointBar.Value), 0.001f);
        Assert.Equal((caption, 2), (house.View.hitPointBar.Text, game.Castle.CountSleepingCreatures()));
    }
}
