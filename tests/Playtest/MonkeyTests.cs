/*
 * Drives the headless game with random input and checks that its rules hold. One test plays from
 * each beginning that MonkeyVerb offers, another plays boards from many seeds, and a third
 * restarts after the save has been deleted. The last spoils a castle by hand, to show that the
 * invariants do notice a fault.
 */
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Hub;
using Solvo.Playtest.Monkeys;

namespace Solvo.Tests.Playtest;

public sealed class MonkeyTests
{
    public static TheoryData<string> Beginnings => [.. MonkeyVerb.Beginnings.Keys];

    [Theory]
    [MemberData(nameof(Beginnings))]
    public void A_minute_of_random_play_breaks_nothing(string stage)
    {
        var monkey = new Monkey(MonkeyVerb.Beginnings[stage](new Setup()));
        monkey.Play(TimeSpan.FromMinutes(1));

        // Guards against a run that passes because the monkey hardly did anything.
        Assert.True(monkey.Tally.Values.Sum() > 30);
    }

    /// <summary>
    /// Sixty seeds of at most 60 actions give the upper bound of 3600; the lower, 1500, is 25
    /// actions a seed on average.
    /// </summary>
    [Fact]
    public void Random_play_on_random_boards_never_throws_hangs_or_spoils_the_board() =>
        Assert.InRange(
            Enumerable.Range(1, 60).AsParallel().Sum(seed => LevelMonkey.Maul(new Setup(seed), actions: 60)), 1500, 3600);

    // The developer's delete makes the next start a new game, which is no loss; a castle that outlives the delete is one.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_restart_after_a_delete_expects_a_new_castle_and_nothing_else(bool isSaveKept)
    {
        var game = Stages.AfterTutorial(new Setup());
        var monkey = new Monkey(game);
        game.Hub.LevelList.OpenCheats();
        foreach (var button in (string[])["actions", "castle", "delete", "erase"])
            game.Click(button);
        // Writing the save back undoes the delete on disk, so the restart finds the old castle
        // where the monkey expects a new one.
        if (isSaveKept)
            new SaveFile(game.Folder, game.Outside).Write(game.Save);

        if (isSaveKept)
            Assert.Contains("did not begin a new castle", Assert.Throws<PlaytestFault>(monkey.Restart).Message);
        else
            monkey.Restart();
        Assert.Equal(isSaveKept, game.Save.tutorialStep > 0);
    }

    [Fact]
    public void The_invariants_notice_a_tile_that_is_wrongly_free()
    {
        var game = CastleStages.Hall([new("Castle_Sofa_01", 31, 24)]);
        game.Castle.emptyTiles[32, 24] = true;

        Assert.Contains("(32, 24)", Assert.Throws<PlaytestFault>(() => Invariants.Verify(game)).Message);
    }
}
