/*
 * Checks that the castle's items survive the way into the save and back. Most tests stage a hall,
 * change it, restart and enter the castle again, since entering is what lays the saved items out;
 * the last one works on SaveData alone.
 */
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Monkeys;
using static Solvo.Tests.Game.Castle.HallFixture;

namespace Solvo.Tests.Game.Castle;

public sealed class SnapshotTests
{
    [Fact]
    public void Items_come_back_exactly_even_long_ones_in_closed_rooms()
    {
        MoveableRecord[] items =
        [
            new("Castle_Ruins_04", 29, 22, HitPoints: 5), new(Sofa, 30, 12, IsLeft: true), new(Chair, 31, 12),
            new(Sofa, 32, 25, GreyPoints: 1, GreyPointsOriginal: 4),
        ];
        var game = CastleStages.Hall(items);
        game.Restart();
        game.EnterCastle();

        // Whole records are compared, in order, so a lost flag, hit point or grey point fails as a
        // lost item does.
        Assert.Equal(items, game.Castle.Items.Select(item => item.Record));
        Invariants.Verify(game);
    }

    [Fact]
    public void Closing_the_window_in_the_middle_of_a_merge_loses_nothing()
    {
        var game = AboutToMerge(Chair, 7);
        game.Merge();
        game.Restart();
        game.EnterCastle();

        // Nothing runs between the merge and the restart, so items and score must both come from
        // what the save held by then.
        Assert.Equal((2, 2, 6), (game.Owns(OakChair), game.Owns(Chair), game.Save.scoreCastle));
    }

    [Fact]
    public void A_snapshot_asked_for_during_the_guard_is_taken_when_it_clears()
    {
        var game = CastleStages.Hall(Group(Vase, 2));
        game.Find<GameData>().SaveMoveables();
        game.At(29, 24).Remove();
        game.Find<GameData>().SaveMoveables();
        // The first snapshot raises the guard, so the second request waits and the save still
        // lists the removed item.
        Assert.Equal(2, game.Save.Moveables().Count());

        game.Run(0.1f);
        Assert.Single(game.Save.Moveables());
    }

    [Fact]
    public void Bad_slots_cost_only_the_unknown_item_and_only_that_is_an_error()
    {
        // Column 28 lies beside the hall, where the castle has no floor.
        var game = Stages.AfterTutorial().WithSave(save => save.SetMoveables([
            new("Castle_Gone_01", 30, 22), new(Vase, 900, -4), new(Chair, 31, 24), new(OakChair, 31, 24), new(Sofa, 28, 24)]));

        // The unknown tag is logged as an error, which surfaces here as a fault; the castle is
        // entered all the same and can run on.
        var logged = Assert.Throws<PlaytestFault>(game.EnterCastle).Message;
        game.Run(1);

        Assert.Contains("Castle_Gone_01", logged);
        Assert.DoesNotContain(Vase, logged);
        // Two items claim tile 31,24: the first keeps it and the other goes to the reserve, as do
        // those off the map or off the floor.
        Assert.Equal(Chair, Assert.Single(game.Castle.Items).Tag);
        Assert.Equal([Vase, OakChair, Sofa], game.Save.itemsInReserve);
        Assert.Equal(
            "3 items of the save had no place in this castle, and wait in the reserve",
            Assert.Single(game.Outside.Warnings, warning => warning.Contains("reserve", StringComparison.Ordinal)));
    }

    [Fact]
    public void Quitting_on_the_title_screen_keeps_the_castle()
    {
        var game = CastleStages.Hall(Group(Vase, 2));
        game.Restart();
        // This second restart comes before the castle is entered, when no items are laid out that
        // a snapshot could take.
        game.Restart();

        Assert.Equal(2, game.EnterCastle().Owns(Vase));
    }

    [Fact]
    public void The_saves_arrays_grow_with_the_castle()
    {
        var save = SaveData.NewGame();
        // One item more than the new arrays hold, so SetMoveables has to enlarge them.
        var items = Enumerable.Range(0, save.moveableTag.Length + 1).Select(i => new MoveableRecord(Chair, i, 1, true, 2, 3, 4));
        save.SetMoveables(items);

        Assert.Equal(items, save.Moveables());
    }
}
