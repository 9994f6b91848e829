/*
 * Builds the "bench" command, which runs one group of measurements or all of them and prints the
 * figures. Create declares the options and hands its local Run to Verb.Create; Run opens a window
 * if OpenGL is asked for, passes it to each chosen bench in the table's order, and ends with the
 * process's peak memory.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Solvo.Playtest.Benchmarks;

/// <summary>Measures the game. It prints figures and judges nothing, since they depend on the machine.</summary>
public static class BenchVerb
{
    /// <summary>
    /// The names are also the values that --only accepts. Entries that discard the window measure
    /// the same whatever --drawing says.
    /// </summary>
    private static readonly (string Name, Action<Setup, GlWindow?> Measure)[] Benches =
    [
        ("save", (setup, _) => SaveBench.Measure(setup)),
        ("castle", CastleBench.Measure),
        ("crowds", CastleBench.MeasureCrowds),
        ("panels", FirstShowBench.Measure),
        ("board", (setup, _) => BoardPace.Measure(setup)),
        ("level", LevelBench.Measure),
        ("trips", (setup, _) => TripBench.Measure(setup)),
    ];

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "One group of figures." };
        only.AcceptOnlyFromAmong([.. Benches.Select(bench => bench.Name)]);
        var drawing = new Option<string>("--drawing")
        {
            Description = "Draws the frames on the CPU, or through OpenGL in a window, which needs a display.",
            DefaultValueFactory = _ => "cpu",
        }.AcceptOnlyFromAmong("cpu", "gl");
        return Verb.Create("bench", "Measures step time, draw time, allocation and save time.", Run, only, drawing);

        void Run(ParseResult parsed, Setup setup)
        {
            using var window = parsed.GetValue(drawing) == "gl" ? new GlWindow(setup.Window) : null;
            Console.WriteLine(window is null ? "drawn on the CPU" : $"drawn through OpenGL by {window.Driver}");
            // Without --only, each name is compared with itself, so every bench runs; with
            // "castle", only that one does.
            foreach (var (_, measure) in Benches.Where(bench => (parsed.GetValue(only) ?? bench.Name) == bench.Name))
                measure(setup, window);

            // The games of all the benches live in one process, so this is more than any one game would hold.
            using var process = Process.GetCurrentProcess();
            // Shifting by 20 bits turns bytes into units of 1,048,576, so 536,870,912 prints as
            // 512.
            Console.WriteLine($"{"resident at the peak, with all the games above",-52} {process.PeakWorkingSet64 >> 20} MB");
        }
    }
}
