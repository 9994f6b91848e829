/*
 * Measures start-up from outside the programs: Run launches them round by round, Time takes the
 * figures of one launch, and Report prints medians, spreads and ratios. A first frame is found by
 * watching the display for a window that was not there before the launch and reading the pixel at
 * its middle. Memory is read from /proc after a settling time, while the program still runs. Every
 * launch gets a temporary home, which is deleted once the process has ended.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Solvo.Playtest.Launches;

/// <summary>
/// Launches the game and other programs in turn on an X display, each with a home of its own, and times how soon each
/// window's middle is no longer black and how much memory each holds once it has settled. It prints figures and judges nothing.
/// </summary>
public static class LaunchesVerb
{
    private const string Game = "artifacts/publish/linux-x64/Solvo";
    private const string EmptyWindow = "artifacts/publish/empty-window/Solvo.EmptyWindow";
    /// <summary>
    /// Counted from just before the process is started, not from when its window appears.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static Command Create()
    {
        var game = new Option<string>("--game") { Description = "The program that is timed.", DefaultValueFactory = _ => Game };
        var against = new Option<string[]>("--against")
        {
            Description = "A program to time in turn with it, such as the empty window, which the game is compared with.",
            DefaultValueFactory = _ => [EmptyWindow],
        };
        var times = new Option<int>("--times") { Description = "Launches of each.", DefaultValueFactory = _ => 20 };
        var settle = new Option<double>("--settle")
        {
            Description = "Seconds after the first frame at which the memory is read.",
            DefaultValueFactory = _ => 8,
        };
        return Verb.Create(
            "launches", "Times the game's first frame and memory against other programs, launched in turn.", Run, game, against,
            times, settle);

        void Run(ParseResult parsed, Setup setup)
        {
            string[] programs = [parsed.GetValue(game)!, .. parsed.GetValue(against)!];
            // Checks them all before the first launch, so that a missing one does not end a long
            // run halfway.
            foreach (var program in programs.Where(program => !File.Exists(program)))
                throw new PlaytestFault($"{program} is not there: publish it first");

            using var screen = new XScreen();
            var rounds = parsed.GetValue(times);
            // The path is the key, so a program may be named only once. The game goes in first,
            // and Report relies on that.
            var results = programs.ToDictionary(program => program, _ => new List<Launch>());
            Console.WriteLine($"load average before: {LoadAverage()}");
            for (var round = 0; round < rounds; round++)
            {
                // Each round starts with the next program, so that none always follows the same one.
                for (var i = 0; i < programs.Length; i++)
                {
                    // With three programs the rounds run 0 1 2, then 1 2 0, then 2 0 1.
                    var program = programs[(round + i) % programs.Length];
                    results[program].Add(Time(screen, program, parsed.GetValue(settle)));
                }
            }

            Console.WriteLine($"load average after:  {LoadAverage()}");
            Report(results, rounds);
        }
    }

    private static void Report(Dictionary<string, List<Launch>> results, int rounds)
    {
        var width = results.Keys.Max(program => program.Length) + 2;
        Console.WriteLine($"{rounds} launches of each, in turn; median (least to most)");
        Console.WriteLine($"{"".PadRight(width)}{"first frame",-24}{"resident, settled",-24}resident at the peak");
        foreach (var (program, launches) in results)
        {
            Console.WriteLine(
                $"{program.PadRight(width)}{Spread(launches, launch => launch.FirstFrame, "ms"),-24}" +
                $"{Spread(launches, launch => launch.Resident, "MiB"),-24}{Spread(launches, launch => launch.Peak, "MiB")}");
        }

        // The first entry is the game, and each other program is set against it. A ratio above 1
        // means that the game is slower or larger: medians of 300 ms and 200 ms print as 1.50.
        var (game, first) = results.First();
        foreach (var (program, launches) in results.Skip(1))
        {
            Console.WriteLine(
                $"{game} against {program}: first frame " +
                $"{Median(first, launch => launch.FirstFrame) / Median(launches, launch => launch.FirstFrame):0.00} times, " +
                $"resident {Median(first, launch => launch.Resident) / Median(launches, launch => launch.Resident):0.00} times");
        }
    }

    private static Launch Time(XScreen screen, string program, double settle)
    {
        var home = Directory.CreateTempSubdirectory("launch-");
        // A program that plays sound through ALSA plays it into nothing, as the game does with its dummy driver.
        File.WriteAllText(Path.Combine(home.FullName, ".asoundrc"), "pcm.!default { type null }\n");
        // Taken before the start, so that windows which were already open are not mistaken for the
        // program's own.
        var before = screen.Windows();
        // What the programs say is not wanted here; some complain of the missing sound card on every start.
        var start = new ProcessStartInfo(Path.GetFullPath(program))
        {
            WorkingDirectory = home.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // These replace what the process would inherit; all other variables are passed on as they
        // are.
        foreach (var (name, value) in new[]
                 {
                     ("SOLVO_HOME", home.FullName), ("HOME", home.FullName), ("XDG_CONFIG_HOME", home.FullName),
                     ("XDG_DATA_HOME", home.FullName), ("SOLVO_DRAWING", "cpu"), ("SOLVO_LANGUAGE", "en"),
                     ("SDL_AUDIO_DRIVER", "dummy"),
                 })
            start.Environment[name] = value;

        // Started ahead of the process, so that the cost of creating it is part of the first
        // frame's time.
        var clock = Stopwatch.StartNew();
        using var process = Started(start);
        // The output is thrown away but has to be read: a program that fills a redirected pipe
        // nobody empties would block on its next write.
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            // Null comes back both when the patience runs out and when the process exits before it
            // has drawn anything.
            var firstFrame = FirstFrame(screen, before, process, clock) ?? throw new PlaytestFault(
                $"{program} showed no window whose middle was not black within {Patience.TotalSeconds} s");
            Thread.Sleep(TimeSpan.FromSeconds(settle));
            // Must come before the memory is read, since the process's entry in /proc goes away
            // with it.
            if (process.HasExited)
                throw new PlaytestFault($"{program} exited with {process.ExitCode} at its start");
            var (resident, peak) = Memory(process.Id);
            return new Launch(firstFrame.TotalMilliseconds, resident, peak);
        }
        finally
        {
            // Reached after a good launch too, as the programs are not expected to close by
            // themselves. Their children are ended with them.
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            // The home may only be deleted once the process is gone, or it could still be writing
            // there.
            process.WaitForExit();
            home.Delete(recursive: true);
        }
    }

    private static Process Started(ProcessStartInfo start)
    {
        // A file that exists but cannot be executed raises Win32Exception, which is turned into
        // the same kind of fault as the other failures here.
        try
        {
            return Process.Start(start) ?? throw new PlaytestFault($"{start.FileName} did not start");
        }
        catch (System.ComponentModel.Win32Exception error)
        {
            throw new PlaytestFault($"{start.FileName} did not start: {error.Message}");
        }
    }

    private static TimeSpan? FirstFrame(XScreen screen, HashSet<nuint> before, Process process, Stopwatch clock)
    {
        // Looks about once a millisecond, and gives up early when the process has exited.
        while (clock.Elapsed < Patience && !process.HasExited)
        {
            foreach (var window in screen.Windows().Where(window => !before.Contains(window)))
            {
                // Place gives null for a window that is hidden or under 100 pixels either way, and
                // null does not match the pattern. The pixel is read from the screen, not from the
                // window, and a failed read gives 0, which counts as black.
                if (screen.Place(window) is var (x, y, width, height) && !IsBlack(screen.Pixel(x + width / 2, y + height / 2)))
                    return clock.Elapsed;
            }

            Thread.Sleep(1);
        }

        return null;
    }

    /// <summary>
    /// Adds up red, green and blue, so nearly black counts as black: 0x070707 makes 21 and is
    /// black, 0x080808 makes 24 and is not.
    /// </summary>
    private static bool IsBlack(uint pixel) => (pixel >> 16 & 0xff) + (pixel >> 8 & 0xff) + (pixel & 0xff) < 24;

    private static (double Resident, double Peak) Memory(int id)
    {
        // A line reads like "VmRSS:   204800 kB". The field's name, the blanks and the last three
        // characters, " kB", are cut off, and 204800 / 1024 gives 200 MiB. VmHWM is the highest
        // that VmRSS has been.
        var status = File.ReadAllLines($"/proc/{id}/status");
        double Kilobytes(string field) =>
            double.Parse(status.First(line => line.StartsWith(field, StringComparison.Ordinal))[field.Length..].Trim()[..^3]);
        return (Kilobytes("VmRSS:") / 1024, Kilobytes("VmHWM:") / 1024);
    }

    /// <summary>
    /// The first three fields are the averages over 1, 5 and 15 minutes.
    /// </summary>
    private static string LoadAverage() => string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]);

    /// <summary>
    /// Needs at least one launch. An even number has no middle one, so the two nearest are
    /// averaged: of 20 launches, those at index 9 and 10.
    /// </summary>
    private static double Median(List<Launch> launches, Func<Launch, double> figure)
    {
        var sorted = launches.Select(figure).Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    private static string Spread(List<Launch> launches, Func<Launch, double> figure, string unit) =>
        $"{Median(launches, figure):0} {unit} ({launches.Min(figure):0} to {launches.Max(figure):0})";

    /// <summary>
    /// The first frame is in milliseconds, the other two in MiB.
    /// </summary>
    private sealed record Launch(double FirstFrame, double Resident, double Peak);
}
