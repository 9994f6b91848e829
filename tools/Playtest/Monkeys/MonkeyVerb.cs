using System.CommandLine;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Monkeys;

/// <summary>Lets a monkey loose on each of several stages of the game.</summary>
public static class MonkeyVerb
{
    public static IReadOnlyDictionary<string, Func<Setup, HeadlessGame>> Beginnings { get; } =
        new Dictionary<string, Func<Setup, HeadlessGame>>
        {
            ["new"] = setup => new HeadlessGame(setup).EnterCastle(),
            ["taught"] = setup => Stages.AfterTutorial(setup),
            ["early"] = setup => CastleStages.Grown(setup, CastleStages.EarlyRooms, items: 1050, creatures: 6),
            ["full"] = setup => CastleStages.Grown(setup, CastleStages.EarlyRooms, items: int.MaxValue, creatures: 12),
            ["late"] = setup => CastleStages.Grown(setup, CastleStages.AllRooms(setup), items: 1800, creatures: 40),
        };

    public static Command Create()
    {
        var minutes = new Option<double>("--minutes") { Description = "Of play, from each stage.", DefaultValueFactory = _ => 5 };
        var only = new Option<string>("--only") { Description = "One stage." }.AcceptOnlyFromAmong([.. Beginnings.Keys]);
        return Verb.Create("monkey", "Presses, drags, pauses and restarts at random.", Run, minutes, only);

        void Run(ParseResult parsed, Setup setup)
        {
            var monkeys = new List<Monkey>();
            foreach (var (stage, begin) in Beginnings.Where(stage => (parsed.GetValue(only) ?? stage.Key) == stage.Key))
            {
                Console.WriteLine($"{stage}...");
                monkeys.Add(new Monkey(begin(setup)));
                monkeys[^1].Play(TimeSpan.FromMinutes(parsed.GetValue(minutes)));
            }

            foreach (var move in monkeys.SelectMany(monkey => monkey.Tally).GroupBy(count => count.Key, count => count.Value))
                Console.WriteLine($"{move.Key,-16}{move.Sum(),7}");
            Console.WriteLine($"{monkeys.SelectMany(monkey => monkey.Buttons).Distinct().Count()} different buttons, no faults");
        }
    }
}
