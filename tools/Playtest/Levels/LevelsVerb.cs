/*
 * Plays the chosen levels many times with a bot, prints a row for each, and sums up the win rates
 * by difficulty band. Create builds the command, whose Run turns the range into level numbers
 * through Select and hands them to Report. Report takes the levels one after another, while
 * PlayMany spreads the runs of one level over threads, each in a game made by Play. Win rates are
 * kept for story levels alone; they feed the curve, the summary and the final check, which fails
 * the verb when a level is won too seldom.
 */
using System.CommandLine;
using System.Diagnostics;
using Solvo.Game.Match3.Levels;

namespace Solvo.Playtest.Levels;

/// <summary>Has the bot play each level many times, and prints how hard each one is.</summary>
public static class LevelsVerb
{
    private const int LevelsPerStretch = 40;
    /// <summary>
    /// A rate of exactly this passes: of 50 plays, 5 wins are enough and 4 are not.
    /// </summary>
    private const double LowestWinRate = 0.1;

    /// <summary>Over fewer runs than this, a low rate may be mere bad luck.</summary>
    private const int RunsToJudge = 50;

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "Plays of each level.", DefaultValueFactory = _ => 20 };
        var only = new Option<string>("--only") { Description = "One level, or a range such as 101-120." };
        var curve = new Option<string>("--curve") { Description = "An SVG file to draw the win rates in." };
        return Verb.Create(
            "levels", "Plays each level without boosters or spells, and prints its win rate.", Run, runs, only, curve);

        void Run(ParseResult parsed, Setup setup) =>
            Report(setup, Select(setup.Content.World, parsed.GetValue(only)), parsed.GetValue(runs), parsed.GetValue(curve));
    }

    /// <summary>One play of a level. Each seed, level and run has dice of its own.</summary>
    public static LevelResult Play(Setup setup, int number, int run)
    {
        // Seed 1, level 101 and run 3 make 1101003, so a single play can be repeated from its
        // three numbers. A large seed wraps round instead of throwing.
        int seed = unchecked((setup.Seed * 1000 + number) * 1000 + run);
        return new LevelBot(LevelStages.Shipped(setup with { Seed = seed }, number)).Play();
    }

    private static int[] Select(World world, string? range)
    {
        // No range means 0 to the largest int. A single number serves as both bounds, since
        // ends[0] and ends[^1] are then the same. An end that is no number becomes -1, and the
        // test of the minimum below then selects nothing, so 'x-120' ends in the fault, as does
        // '120-101'.
        int[] ends =
            [.. (range ?? $"0-{int.MaxValue}").Split('-').Select(end => int.TryParse(end, out int number) ? number : -1)];
        int[] numbers = [.. world.Numbers.Where(number => ends.Min() >= 0 && number >= ends[0] && number <= ends[^1])];
        return numbers.Length > 0 ? numbers : throw new PlaytestFault($"there is no level in '{range}'");
    }

    private static void Report(Setup setup, int[] numbers, int runs, string? curveFile)
    {
        // Without results the averages in Describe would throw, so this is caught before a level
        // starts.
        if (runs < 1)
            throw new PlaytestFault("a level must be played at least once");

        var watch = Stopwatch.StartNew();
        var rates = new Dictionary<int, double>();
        long moves = 0;
        Console.WriteLine("level  size  counter   won  left when won  moves made");
        foreach (int number in numbers)
        {
            var results = PlayMany(setup, number, runs);
            Console.WriteLine(Describe(number, setup.Content.World.Levels[number]!, results));
            moves += results.Sum(result => result.Moves);
            if (World.IsStory(number))
                rates[number] = results.Count(result => result.IsWon) / (double)runs;
        }

        // The curve and the summary come before the check for hard levels, so a run that fails it
        // still leaves its report behind.
        if (curveFile is not null && rates.Count > 0)
            File.WriteAllText(curveFile, DifficultyCurve.Draw(rates, runs));

        Summarize(rates);
        Console.WriteLine($"{numbers.Length * runs} plays and {moves} moves in {watch.Elapsed.TotalSeconds:0.0} s");
        int[] tooHard = [.. rates.Keys.Where(number => rates[number] < LowestWinRate)];
        if (runs >= RunsToJudge && tooHard.Length > 0)
            throw new PlaytestFault($"won less than {LowestWinRate:0%} of the time: {string.Join(", ", tooHard)}");
    }

    /// <summary>A line for each band in each stretch of the game, so that the drift shows, with the levels that stray.</summary>
    private static void Summarize(Dictionary<int, double> rates)
    {
        foreach (var band in rates.Keys.GroupBy(Band.Of))
        {
            Console.WriteLine($"{band.Key.Name} levels, meant to be won {band.Key.Lowest:0%} to {band.Key.Highest:0%}:");
            // Whole division cuts the story into blocks of 40 from its first level: offsets 0 to
            // 39 give 0, and offset 40 starts block 1.
            foreach (var stretch in band.GroupBy(number => (number - World.FirstStoryLevel) / LevelsPerStretch))
            {
                double[] won = [.. stretch.Select(number => rates[number])];
                int[] strays = [.. stretch.Where(number => !band.Key.Holds(rates[number]))];
                Console.WriteLine(
                    $"  {stretch.First()}-{stretch.Last()}: won {won.Average():0%}, from {won.Min():0%} to {won.Max():0%}"
                    + (strays.Length > 0 ? $"; outside the band: {string.Join(", ", strays)}" : ""));
            }
        }
    }

    private static LevelResult[] PlayMany(Setup setup, int number, int runs)
    {
        try
        {
            // The results may come back in any order, which does no harm, as they are only
            // counted, summed and averaged. PLINQ wraps what a play throws in an
            // AggregateException, hence the filter below.
            return [.. Enumerable.Range(0, runs).AsParallel().Select(run => Play(setup, number, run))];
        }
        catch (AggregateException faults) when (faults.InnerException is PlaytestFault or ContentException)
        {
            throw new PlaytestFault($"level {number}: {faults.InnerException.Message}");
        }
    }

    private static string Describe(int number, Level level, LevelResult[] results)
    {
        var (gameType, counter) = level.EndGameRequirements;
        var wins = Array.FindAll(results, result => result.IsWon);
        // DefaultIfEmpty puts in a single 0 when no play was won, as Average throws on an empty
        // sequence.
        double left = wins.Select(win => win.CounterLeft).DefaultIfEmpty().Average();
        char unit = gameType == GameType.Moves ? 'm' : 's';
        string outcome = gameType == GameType.CoinsTime
            ? $"{results.Average(result => result.Collected):0} coins"
            : $"{wins.Length / (double)results.Length,4:0%}  {left,13:0.0}";
        return $"  {number:000}  {level.Width}x{level.Height,-2}  {counter,5} {unit}  {outcome,-19}"
            + $"  {results.Average(result => result.Moves),10:0.0}";
    }
}
