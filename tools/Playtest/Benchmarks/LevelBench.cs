/*
 * Times how fast a bot plays the numbered levels, and what it costs to step and draw a 9 x 9 board
 * during cascades and at rest. Measure runs the bot part twice and prints only the second rate, so
 * the first run absorbs start-up costs such as JIT compilation. The idle measurement reuses the
 * game that the cascades have just played, so it must come after them.
 */
using System.Diagnostics;
using Solvo.Playtest.Levels;

namespace Solvo.Playtest.Benchmarks;

/// <summary>How soon a level answers, what a big cascade costs, and how fast the bot plays.</summary>
public static class LevelBench
{
    private const int WarmUpSeconds = 3;
    private const int MeasuredSeconds = 3;
    private const int CascadeTurns = 12;

    /// <summary>
    /// Such high goals and so many moves keep the level from ending while it is being measured.
    /// </summary>
    private static readonly string OpenBoard =
        "moves: 999\ncolours: red green blue yellow\ngoals: 9999 red, 9999 blue\n"
        + string.Concat(Enumerable.Repeat(". . . . . . . . .\n", 9));

    /// <param name="window">Draws through OpenGL into this window, or else on the CPU.</param>
    public static void Measure(Setup setup, GlWindow? window)
    {
        MovesPerSecond(setup, WarmUpSeconds);
        Console.WriteLine(
            $"{"the bot on one core, over the shipped levels",-52} {MovesPerSecond(setup, MeasuredSeconds):0} moves a second");
        Cascades(setup, window);
    }

    private static double MovesPerSecond(Setup setup, int seconds)
    {
        int[] numbers = [.. setup.Content.World.Numbers];
        var (watch, moves) = (Stopwatch.StartNew(), 0);
        for (int run = 0; watch.Elapsed.TotalSeconds < seconds; run++)
            moves += LevelsVerb.Play(setup, numbers[run % numbers.Length], run).Moves;
        // Time is checked only between levels, so the last one overruns; dividing by the real
        // elapsed time keeps the rate right.
        return moves / watch.Elapsed.TotalSeconds;
    }

    private static void Cascades(Setup setup, GlWindow? window)
    {
        var game = LevelStages.Drawn(setup, OpenBoard);
        var bot = new LevelBot(game).Open();
        var chooser = new MoveChooser(bot.Board, new Dice((ulong)setup.Seed));
        using var meter = new FrameMeter(game, window);
        meter.Measure("step and draw 9 x 9 cascades", () =>
        {
            for (int turn = 0; turn < CascadeTurns; turn++)
            {
                bot.Make(chooser.Choose()!.Value);
                while (!bot.Board.IsRefillFinished)
                    game.Step();
            }
        });
        game.Run(2);
        meter.Measure("step and draw an idle 9 x 9 board", () => game.Run(20));
    }
}
