/*
 * Checks levels as text and as shipped content: what the parser refuses, what the lint finds in a
 * level that parses, which level is chosen for a number, and how the shipped set holds up in play.
 * The faulty cases are glued behind one shared heading and go through LevelFile.Parse, whose
 * result the lint then reads. The shipped cases start from Setup instead, and a bot plays the
 * levels.
 */
using Solvo.Game.Match3.Levels;
using Solvo.Playtest.Levels;

namespace Solvo.Tests.Game.Match3;

public class LevelContentTests
{
    private const string Head = "moves: 9\ncolours: red green blue\n";

    [Theory]
    [InlineData("goals: 3 red\n. . .\n. .", "line 5: this row has 2 cells")]
    [InlineData("goals: 3 red\n. Zz .", "line 4: unknown symbol 'Zz'")]
    [InlineData("goals: 3 red\n. B1+C1 .", "line 4: 'B1+C1' puts things in one cell")]
    [InlineData("goals: 3 reds\n. . .", "line 3: unknown word 'reds'")]
    [InlineData("goals: 3 red\nteach: up 3,0\n. . .", "line 4: 3,0 lies off the board")]
    [InlineData("goals: 3 red\nbanner: lesson_swap\n. . .", "line 4: 'banner' belongs to a taught move")]
    [InlineData("goals: 3 red\nseconds: 9\n. . .", "exactly one of moves")]
    [InlineData(". . .", "'goals' is missing")]
    public void A_faulty_file_is_refused_with_its_place_and_reason(string text, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => LevelFile.Parse("level.txt", Head + text)).Message);

    /// <summary>
    /// Assert.Single demands exactly one fault, so a new case has to be free of any second one.
    /// Rows are written from the top down: the potion lies above a '-', which cuts it off from the
    /// bottom row.
    /// </summary>
    [Theory]
    [InlineData("goals: 2 box\nB1 B9 . . .", "cannot supply 2")]
    [InlineData("goals: 1 violet\n. . . . .", "cannot supply 1")]
    [InlineData("goals: 1 red\nr r r . .", "stand in a match")]
    [InlineData("goals: 1 red\nBy . . . .", "does not deal")]
    [InlineData("goals: 1 potion\nPo . . . .\n- . . . .\n. . . . .", "never reach the bottom")]
    [InlineData("goals: 1 red\nteach: right 0,0\nr g r . .", "makes no match")]
    [InlineData("goals: 1 red\nteach: tap 0,0\n*d . . . .", "taps nothing")]
    public void The_lint_finds_levels_that_cannot_be_played(string text, string fault) =>
        Assert.Contains(fault, Assert.Single(LevelLint.Faults(101, LevelFile.Parse("level.txt", Head + text))));

    /// <summary>
    /// The world holds 0 and 101 up to last. With 300 as the last, 301 - 200 gives 101 and 760 - 3
    /// * 200 gives 160; 7 lies below the story levels and gives 0.
    /// </summary>
    [Theory]
    [InlineData(300, 150, 150)]
    [InlineData(300, 301, 101)]
    [InlineData(300, 760, 160)]
    [InlineData(120, 121, 101)]
    [InlineData(120, 201, 101)]
    [InlineData(120, 7, 0)]
    public void Play_never_runs_out_of_levels(int last, int wanted, int chosen)
    {
        var level = LevelFile.Parse("level.txt", Head + "goals: 1 red\n.");
        var world = new World(Enumerable.Range(101, last - 100).Append(0).ToDictionary(number => number, _ => level));
        Assert.Equal(chosen, world.Choose(wanted));
    }

    [Fact]
    public void The_bot_plays_every_shipped_level_to_its_end() =>
        Assert.All(
            Setup.ShippedContent.World.Numbers.AsParallel().Select(number => LevelsVerb.Play(new Setup(), number, run: 0)),
            result => Assert.True(result.Moves > 0));

    [Fact]
    public void The_shipped_levels_leave_no_gap_repeat_no_board_and_use_every_tile_kind()
    {
        var world = Setup.ShippedContent.World;
        Level[] levels = [.. world.Levels.OfType<Level>()];

        Assert.Equal([.. Enumerable.Range(0, 10), .. Enumerable.Range(World.FirstStoryLevel, World.StepBack)], world.Numbers);
        Assert.Distinct(levels.Select(level =>
            (level.Width, level.Height, string.Concat(level.BoardLayout.Select(entry => (entry.Cell, entry.TileType))))));
        // Except leaves the kinds that no layout uses. Only normal may remain, so a new tile kind
        // fails here until a shipped level contains it.
        Assert.Equal(
            [TileType.normal],
            Enum.GetValues<TileType>().Except(levels.SelectMany(level => level.BoardLayout).Select(entry => entry.TileType)));
    }

    [Theory]
    [InlineData(102, Tags.Row, Tags.Column)]
    [InlineData(104, Tags.Cross)]
    [InlineData(105, Tags.Area)]
    [InlineData(106, Tags.ColorDestroyer)]
    public void A_taught_swap_earns_what_its_banner_promises_however_the_board_is_dealt(int number, params string[] promised)
    {
        for (int seed = 1; seed <= 25; seed++)
        {
            var game = LevelStages.Shipped(new Setup(seed), number);
            var bot = new LevelBot(game).Open();
            // Finds the first power-up on the board, or null while there is none, as an empty cell
            // counts as "". The wait below therefore ends on the first one to appear.
            string? Earned() => bot.Board.cells.Select(cell => bot.Board.allDots[cell]?.tag ?? "").FirstOrDefault(Tags.IsPowerUp);

            bot.Make(new Move(bot.Board.tutorialMove!.Item, bot.Board.tutorialMove.Swipe));
            game.RunUntil(() => Earned() is not null, "the power-up", patience: 1);
            Assert.Contains(Earned(), promised);
        }
    }
}
