using System.Diagnostics;

namespace Solvo.Playtest.Benchmarks;

/// <summary>The durations and allocations of one piece of work, done many times.</summary>
public sealed class Timings(string what)
{
    public string What => what;

    private readonly List<double> milliseconds = [];
    private readonly List<long> bytes = [];
    private (long Time, long Bytes) start;
    private long split;
    private (double Total, double Before) worst;

    /// <summary>The longest piece of work so far, and how much of it came before its split.</summary>
    public (double Total, double Before) Worst => worst;

    public void Begin() => (start, split) = ((Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread()), 0);

    /// <summary>Notes where the work's first part ends, such as a frame's step before its drawing.</summary>
    public void Split() => split = Stopwatch.GetTimestamp();

    public void End()
    {
        var (elapsed, allocated) = (Stopwatch.GetElapsedTime(start.Time), GC.GetAllocatedBytesForCurrentThread() - start.Bytes);
        milliseconds.Add(elapsed.TotalMilliseconds);
        bytes.Add(allocated);
        if (split != 0 && elapsed.TotalMilliseconds > worst.Total)
            worst = (elapsed.TotalMilliseconds, Stopwatch.GetElapsedTime(start.Time, split).TotalMilliseconds);
    }

    public Timings Repeat(int times, Action work)
    {
        for (var i = 0; i < times; i++)
        {
            Begin();
            work();
            End();
        }

        return this;
    }

    /// <summary>The time that half the pieces of work take at most.</summary>
    public double Median
    {
        get
        {
            var sorted = milliseconds.Order().ToList();
            return sorted[sorted.Count / 2];
        }
    }

    public void Print()
    {
        milliseconds.Sort();
        bytes.Sort();
        var (median, p99) = (milliseconds[milliseconds.Count / 2], milliseconds[milliseconds.Count * 99 / 100]);
        Console.WriteLine(
            $"{what,-52} median {median,6:0.00} ms   p99 {p99,6:0.00} ms   worst {milliseconds[^1],6:0.0} ms"
            + $"   allocates: median {bytes[bytes.Count / 2],5} B, mean {bytes.Average(),6:0} B"
            + (worst.Total > 0 ? $"   worst: step {worst.Before,5:0.0} ms, draw {worst.Total - worst.Before,5:0.0} ms" : ""));
    }
}
