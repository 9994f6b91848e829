/*
 * Lets random play loose from a table of starting stages, then from a point in the tutorial for
 * each lesson, and prints what the monkeys did between them. Create builds the command, and its
 * local Run plays the chosen stages one after another, each in a HeadlessGame of its own. Nothing
 * here catches an exception, so the closing line with "no faults" is reached only when the chosen
 * stages have all run through.
 */
using System.CommandLine;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Journeys;

namespace Solvo.Playtest.Monkeys;

/// <summary>Lets a monkey loose on each of several stages of the game.</summary>
public static class MonkeyVerb
{
    /// <summary>
    /// The values are functions, so a game is built only once its stage is chosen and its turn
    /// comes. The keys also feed the list that --only accepts.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Setup, HeadlessGame>> Beginnings { get; } =
        new Dictionary<string, Func<Setup, HeadlessGame>>
        {
            ["new"] = setup => new HeadlessGame(setup).EnterCastle(),
            ["taught"] = setup => Stages.AfterTutorial(setup),
            ["early"] = setup => CastleStages.Grown(setup, CastleStages.EarlyRooms, items: 1050, creatures: 6),
            ["full"] = setup => CastleStages.Grown(setup, CastleStages.EarlyRooms, items: int.MaxValue, creatures: 12),
            ["late"] = setup => CastleStages.Grown(setup, CastleStages.AllRooms(setup), items: 1800, creatures: 40),
        };

    /// <summary>The stages "step0" to "step14". From each, the tutorial must still be finished afterwards.</summary>
    private static Dictionary<string, int> Lessons { get; } =
        Enumerable.Range(0, TutorialStep.Last).ToDictionary(step => $"step{step}");

    private static Monkey UpsetLesson(Setup setup, int step, TimeSpan duration)
    {
        var game = new HeadlessGame(setup).EnterCastle();
        new Journey(game).PlayTutorial(step);
        var monkey = new Monkey(game);
        monkey.Play(duration);
        // A second Journey takes over the same game in whatever state the monkey left it, which is
        // the point of these stages. The monkey is returned, and so counted, only after that.
        new Journey(game).PlayTutorial();
        return monkey;
    }

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "Of play, from each stage.", DefaultValueFactory = _ => 5 };
        var only = new Option<string>("--only") { Description = "One stage, or \"step\" for all those of the tutorial." }
            .AcceptOnlyFromAmong([.. Beginnings.Keys, "step", .. Lessons.Keys]);
        return Verb.Create("monkey", "Presses, drags, pauses and restarts at random.", Run, minutes, only);

        void Run(ParseResult parsed, Setup setup)
        {
            var (monkeys, chosen) = (new List<Monkey>(), parsed.GetValue(only));
            // Without --only each key is compared with itself, so all pass. "early" lets one
            // through, and "step3" none.
            foreach (var (stage, begin) in Beginnings.Where(stage => (chosen ?? stage.Key) == stage.Key))
            {
                Console.WriteLine($"{stage}...");
                monkeys.Add(new Monkey(begin(setup)));
                monkeys[^1].Play(TimeSpan.FromMinutes(parsed.GetValue(minutes)));
            }

            foreach (var (stage, step) in Lessons.Where(lesson => chosen is null or "step" || chosen == lesson.Key))
            {
                Console.WriteLine($"{stage}...");
                monkeys.Add(UpsetLesson(setup, step, TimeSpan.FromMinutes(parsed.GetValue(minutes))));
            }

            // Adds up the tallies of all the monkeys by kind of move, whichever stage they came
            // from.
            foreach (var move in monkeys.SelectMany(monkey => monkey.Tally).GroupBy(count => count.Key, count => count.Value))
                Console.WriteLine($"{move.Key,-16}{move.Sum(),7}");
            Console.WriteLine($"{monkeys.SelectMany(monkey => monkey.Buttons).Distinct().Count()} different buttons, no faults");
        }
    }
}
