/*
 * Checks what happens to the castle's list of creatures over time: rest, waking for gems, merging,
 * and saving and loading. An entry in the list outlasts its figure on the board, which is null
 * while the creature sleeps, so tests read the entry for sleep and the figure for action points.
 * Several tests restart the game, and must then enter the castle again and read the new objects.
 */
using Solvo.Game.Castle;
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;

namespace Solvo.Tests.Game.Castle.Creatures;

public class RosterTests
{
    /// <summary>
    /// One point stays one after 4 minutes and is back to three after 6, so the limit lies between
    /// them.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(6, 3)]
    public void Awake_creatures_regain_their_points_only_after_a_long_absence(int minutesAway, int points)
    {
        var game = CastleStages.Hall([], save => save.AddCreature("Mage01_01", points: 1));
        game.Restart(TimeSpan.FromMinutes(minutesAway));

        Assert.Equal(points, game.EnterCastle().Castle.AwakeCreatures.Single().actionPoints);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(30, true)]
    public void Sleepers_wake_when_the_rest_runs_out_even_while_the_game_is_closed(int minutesAway, bool isAwake)
    {
        var game = CastleStages.Hall([], save => save.AddCreature("Mage01_01", points: 0));
        game.RunUntil(() => game.Castle.creatures[0].isSleeping, "bedtime");
        game.Run(1);
        game.Restart(TimeSpan.FromMinutes(minutesAway));

        // A sleeper has no figure on the board, so its points read as null; one that has woken has
        // all 3.
        Assert.Equal(isAwake ? 3 : null, game.EnterCastle().Castle.creatures.Single().creatureInCastle?.actionPoints);
    }

    /// <summary>
    /// Elf_03 costs 3 gems: 3 are spent, 2 are too few and stay, and at tutorial step 13 it wakes
    /// for nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 51, 0, true)]
    [InlineData(2, 51, 2, false)]
    [InlineData(0, 13, 0, true)]
    public void Waking_costs_the_level_in_gems_once(int gems, int step, int gemsLeft, bool wakes)
    {
        var game = CastleStages.Hall([], save => save.AddCreature("Elf_03", points: 0));
        var elf = game.Castle.creatures[0];
        game.RunUntil(() => elf.isSleeping, "bedtime");
        (game.Save.hardCurrency, game.Save.tutorialStep) = (gems, step);

        // No time runs between these calls and the check, so payment and waking must be done when
        // the call returns. The second call must not charge again.
        game.Castle.WakeUpCreature(elf);
        game.Castle.WakeUpCreature(elf);

        Assert.Equal((gemsLeft, wakes), (game.Save.hardCurrency, elf.creatureInCastle is not null));
    }

    /// <summary>
    /// Of 4, three merge and 1 is left; of 7, five make two and 2 are left. Two are too few, and
    /// three of Mage01_04 stay as they are.
    /// </summary>
    [Theory]
    [InlineData("Mage01_01", 2, 2, 0)]
    [InlineData("Mage01_01", 4, 1, 1)]
    [InlineData("Mage01_01", 7, 2, 2)]
    [InlineData("Mage01_04", 3, 3, 0)]
    public void Three_merge_into_one_and_five_into_two(string tag, int owned, int left, int made)
    {
        var game = CastleStages.Hall([], save => Array.ForEach(new int[owned], _ => save.AddCreature(tag, points: 0)));
        // With one already in bed, the merge has to cope with sleepers.
        game.RunUntil(() => game.Castle.creatures.Any(entry => entry.isSleeping), "a sleeper");
        var score = game.Save.scoreCastle;

        game.Castle.NewCreatureAnimation(game.Castle.creatures[^1]);
        game.AwaitResults();
        game.Run(1);

        var belongings = game.Belongings();
        // The old tag is looked up directly because at least one is left in each case; the new one
        // may be missing and then counts as 0.
        Assert.Equal((left, made), (belongings[tag], belongings.GetValueOrDefault("Mage01_02")));
        Assert.Equal(score + 30 * made, game.Save.scoreCastle);
        // The merge scene must hand the board back: available, with the house's bar shown and no
        // creature left stopped.
        Assert.Equal(CastleState.boardAvailable, game.Castle.currentState);
        Assert.True(game.Castle.creatureHouse.View.hitPointBar.IsShown);
        Assert.DoesNotContain(game.Castle.AwakeCreatures, creature => creature.IsStopped);
    }

    [Fact]
    public void A_merge_without_its_scene_takes_sleepers_too()
    {
        var game = CastleStages.Hall([], save => Array.ForEach(new int[4], _ => save.AddCreature("Elf_01", points: 0)));
        game.RunUntil(game.Castle.IsAllCreaturesAsleep, "bedtime");

        game.Castle.FindAndMatchCreatures(game.Castle.creatures[0]);

        // Three of the four sleepers are used up. The fourth sleeps on, and the new one is awake
        // and comes last in the list.
        Assert.Equal([("Elf_01", true), ("Elf_02", false)], game.Castle.creatures.Select(e => (e.creatureTag, e.isSleeping)));
    }

    [Fact]
    public void Creatures_taken_off_the_board_come_back_as_tired_as_they_were()
    {
        var game = CastleStages.Hall([], save => save.AddCreature("Elf_01", points: 2));

        game.Castle.DestroyCreatures();
        // Gives the destroyed figures time to leave the stage before they are looked for.
        game.Run(1);
        Assert.Empty(game.Engine.Stage.FindAll<CreatureInCastle>());

        game.Castle.RestoreCreatures();
        game.RunUntil(() => game.Castle.AwakeCreatures.Any(), "the elf");
        Assert.Equal(2, game.Castle.AwakeCreatures.Single().actionPoints);
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_merge_keeps_its_result()
    {
        var game = CastleStages.Hall([], save => Array.ForEach(new int[3], _ => save.AddCreature("Elf_01")));
        game.Castle.NewCreatureAnimation(game.Castle.creatures[0]);
        // Stops one second into the scene, so the result and its 30 points must reach the save
        // without the scene's end.
        game.Run(1);

        game.Restart();

        Assert.Equal(("Elf_02", 30), (game.EnterCastle().Castle.AwakeCreatures.Single().Tag, game.Save.scoreCastle));
    }

    [Fact]
    public void A_creature_granted_to_a_full_castle_goes_to_bed()
    {
        var game = CastleStages.Hall([]);
        // Leaves no tile marked as empty, so the new creature has nowhere to stand.
        Array.Clear(game.Castle.emptyTiles);

        game.Castle.CreateNewCreatureFromShop("Jinn_01");
        game.Run(2);
        Assert.True(game.Castle.creatures.Single().isSleeping);

        game.LeaveFor(TimeSpan.FromMinutes(30));
        game.RunUntil(() => game.Castle.AwakeCreatures.Any(), "the jinn to wake");
    }

    [Fact]
    public void A_damaged_save_loads_and_a_snapshot_keeps_creatures_that_are_not_yet_placed()
    {
        var game = CastleStages.Hall([]).WithSave(save =>
        {
            save.AddCreature("Unicorn_01");
            save.AddCreature("Elf_01", column: 30, row: 26, points: 2);
            // This tile lies off the board, yet the creature must still be loaded and placed.
            save.AddCreature("Jinn_01", column: -4, row: 900);
            save.creatureTag[3] = null;
        });
        game.RunUntil(() => game.IsInCastle, "the castle");
        // The snapshot has to be taken at this moment, with creatures loaded but none on the
        // board; a second later they are placed.
        Assert.Empty(game.Castle.AwakeCreatures);

        var tight = new SaveData();
        game.Castle.WriteCreatures(tight);
        game.Run(1);

        // The unicorn is gone, while the elf keeps its tile and its 2 points although it has no
        // figure yet to read them from.
        Assert.Equal("Elf_01 Jinn_01", string.Join(' ', tight.creatureTag));
        Assert.Equal((30, 26, 2), (tight.creatureColumn[0], tight.creatureRow[0], tight.creatureActionPoints[0]));
        Assert.Equal(2, game.Castle.AwakeCreatures.Count());
    }
}
