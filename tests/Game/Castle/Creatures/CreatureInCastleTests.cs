/*
 * Plays whole castle scenes to check how creatures carry, work, tire, make way for each other and
 * are drawn. A test fills a save, calms the creatures so that they start from a known state, gives
 * orders by tap or drag, and runs the game until a condition holds. The checks then compare the
 * creatures with the board's arrays of items and creatures, which must agree with them.
 */
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Monkeys;

namespace Solvo.Tests.Game.Castle.Creatures;

public class CreatureInCastleTests
{
    /// <summary>
    /// Its 9 grey points are what work wears down, and tests find it again on the board by its
    /// tile, 33, 25.
    /// </summary>
    private static readonly MoveableRecord CursedChair = new MoveableRecord("Castle_Chair_01", 33, 25).Greyed(9);

    [Theory]
    [InlineData("Mage01_02", 0, false)]
    [InlineData("Dragon01_02", 1, true)]
    public void An_ordered_creature_brings_back_an_item_of_its_level(string tag, int room, bool isTreasure)
    {
        var game = CastleStages.Hall([], save =>
        {
            // The dragon's generator stands in room 1; the mage's is in room 0.
            save.roomStates[1] = RoomState.Open;
            save.AddCreature(tag);
        });
        var worker = game.CalmCreatures()[0];
        Generator generator = isTreasure ? game.Fixture<GoldGenerator>(room) : game.Fixture<FurnitureGenerator>(room);

        game.Tap(generator, times: 2);
        // Waiting first for the box and then for its loss catches the generator in between, when
        // it must refuse new work.
        game.RunUntil(() => worker.HasBox, "the box");
        Assert.False(generator.IsAvailableForWork());
        game.RunUntil(() => !worker.HasBox, "the delivery");

        var (item, table) = (Assert.Single(game.Castle.Items), game.Find<Solvo.Game.SolvoGame>().Tables.loadMoveables);
        // The item lies on the worker's own tile, has level 2 like the "_02" in the tag, and the
        // worker has 2 points left.
        Assert.Equal((worker.column, worker.row, 2, 2), (item.column, item.row, table.GetLevel(item.Tag), worker.actionPoints));
        Assert.Equal(isTreasure, table.GetType(item.Tag) == "Treasures");
        game.RunUntil(generator.IsAvailableForWork, "a new box", patience: 9);
        Assert.Null(generator.takenByCreature);
    }

    [Fact]
    public void It_finds_work_by_itself_until_it_is_tired_and_then_goes_to_bed()
    {
        var game = CastleStages.Hall([CursedChair], save => save.AddCreature("Mage01_02", points: 2));
        game.CalmCreatures()[0].statWork = 1;

        game.RunUntil(() => game.Castle.creatures[0].isSleeping, "bedtime", patience: 40);

        // Two action points, each taking 2 grey points, bring the chair from 9 to 5.
        Assert.Equal(9 - 2 * 2, game.Castle.allBoardItems[33, 25]!.greyPoints);
        // A two-dimensional array offers no generic enumeration, hence the cast. A sleeper must
        // leave no tile behind that still names it.
        Assert.All(game.Castle.allBoardCreatures.Cast<CreatureInCastle?>(), Assert.Null);
        Assert.True(game.Shows(game.Engine.Texts["floating_sleeping"]));
    }

    [Fact]
    public void A_drop_starts_work_and_a_press_ends_it_at_no_cost()
    {
        var game = CastleStages.Hall([CursedChair], save => save.AddCreature("Mage01_01"));
        var (mage, chair) = (game.CalmCreatures()[0], game.Castle.allBoardItems[33, 25]!);

        game.Drag(game.ScreenOf(mage.Host), game.ScreenOfTile(33, 25));
        game.Run(2);
        // Mage and chair must both know of the work; the press below has to undo both sides.
        Assert.Equal((CreatureState.working, mage), (mage.creatureState, chair.takenByCreature));

        game.Click(game.ScreenOf(mage.Host));
        game.Run(4);
        // Work broken off changes nothing: the chair keeps its 9 grey points and the mage its 3
        // action points, though it stays on the tile where it was dropped.
        Assert.Equal((9, 3, 33, 25), (chair.greyPoints, mage.actionPoints, mage.column, mage.row));
        Assert.Null(chair.takenByCreature);
    }

    [Fact]
    public void A_carrier_that_is_pushed_aside_still_delivers()
    {
        var game = CastleStages.Hall([], save => Array.ForEach(["Mage01_01", "Dragon01_01"], tag => save.AddCreature(tag)));
        var (carrier, dragon) = (game.CalmCreatures()[0], game.Castle.creatures[1].creatureInCastle!);
        game.Tap(game.Fixture<FurnitureGenerator>(0), times: 2);
        game.RunUntil(() => carrier.HasBox, "the box");
        // Noted before the push, since the carrier's own column and row change when the dragon
        // takes this tile.
        var goal = (carrier.column, carrier.row);

        // The view is set before the drag because the screen points are worked out from it.
        game.LookAt(dragon.Host.Position, zoom: 600);
        game.Drag(game.ScreenOf(dragon.Host), game.ScreenOfTile(goal.column, goal.row));
        game.RunUntil(() => !carrier.HasBox, "the delivery");

        Assert.Equal(goal, (dragon.column, dragon.row));
        Assert.NotEqual(goal, (carrier.column, carrier.row));
        Assert.Single(game.Castle.Items);
    }

    [Fact]
    public void A_level_freezes_carriers_and_puts_the_tired_to_bed()
    {
        var game = CastleStages.Hall([], save => Array.ForEach(["Mage01_01", "Elf_01"], tag => save.AddCreature(tag, points: 1)));
        var (carrier, tired) = (game.CalmCreatures()[0], game.Castle.creatures[1]);
        game.Tap(game.Fixture<FurnitureGenerator>(0), times: 2);
        game.RunUntil(() => carrier.HasBox, "the box");
        // Emptied by hand, so that this one is due for bed while the carrier still has its single
        // point.
        tired.creatureInCastle!.actionPoints = 0;

        // While the board is idle the carrier must stand still for 5 seconds with its box, yet the
        // tired one still goes to bed.
        game.Castle.StartRoutine(game.Castle.MakeBoardIdle());
        var frozenAt = carrier.Host.Position;
        game.Run(5);
        Assert.Equal((frozenAt, true), (carrier.Host.Position, tired.isSleeping));

        // This sets the castle going again. The carrier delivers, which uses up its last point,
        // and so it ends asleep as well, with one item on the board.
        game.Castle.LoadReferences();
        game.RunUntil(game.Castle.IsAllCreaturesAsleep, "the carrier's bedtime");
        Assert.Single(game.Castle.Items);
    }

    [Fact]
    public void The_nearer_of_two_is_drawn_in_front_whichever_came_first()
    {
        var game = CastleStages.Hall([], save => Array.ForEach(["Elf_01", "Sylph_01"], tag => save.AddCreature(tag)));
        var (elf, sylph) = (game.CalmCreatures()[0], game.Castle.creatures[1].creatureInCastle!);
        Assert.True(elf.Host.Order > sylph.Host.Order);

        // One row further on gives the elf the lower order, the reverse of the start, so the tile
        // decides and not the order of adding.
        elf.GoToTile(sylph.column, sylph.row + 1);
        game.RunUntil(elf.ArrivedToTile, "the elf");
        Assert.True(elf.Host.Order < sylph.Host.Order);
    }

    [Fact]
    public void A_crowd_never_shares_a_tile_or_a_workplace()
    {
        var game = CastleStages.Grown(new Setup(), CastleStages.EarlyRooms, items: 120, creatures: 30);
        var board = game.Castle;
        var pointsAtFirst = board.AwakeCreatures.Sum(creature => creature.actionPoints);
        for (var second = 0; second < 90; second++)
        {
            game.Run(1);
            var about = board.AwakeCreatures.Where(creature => creature.creatureState != CreatureState.sleeping).ToList();
            // A cell holds one creature, so if two claimed the same tile one of them would fail
            // here. Sleepers are left out, as they hold no tile.
            Assert.All(about, creature => Assert.Same(creature, board.allBoardCreatures[creature.column, creature.row]));
            Invariants.Verify(game);
        }

        // Proves that the crowd really worked: one that stood still for 90 seconds would pass the
        // checks above.
        Assert.True(board.AwakeCreatures.Sum(creature => creature.actionPoints) < pointsAtFirst - 20);
    }
}
