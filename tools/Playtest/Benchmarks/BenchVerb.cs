using System.CommandLine;

namespace Solvo.Playtest.Benchmarks;

/// <summary>Measures the game. It prints figures and judges nothing, since they depend on the machine.</summary>
public static class BenchVerb
{
    private static readonly (string Name, Action<Setup> Measure)[] Benches =
    [
        ("save", SaveBench.Measure),
        ("castle", CastleBench.Measure),
        ("panels", FirstShowBench.Measure),
        ("level", LevelBench.Measure),
        ("trips", TripBench.Measure),
    ];

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "One group of figures." };
        only.AcceptOnlyFromAmong([.. Benches.Select(bench => bench.Name)]);
        return Verb.Create("bench", "Measures step time, draw time, allocation and save time.", Run, only);

        void Run(ParseResult parsed, Setup setup)
        {
            foreach (var (_, measure) in Benches.Where(bench => (parsed.GetValue(only) ?? bench.Name) == bench.Name))
                measure(setup);
        }
    }
}
