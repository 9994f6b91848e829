using System.Diagnostics;

namespace Solvo.Playtest.Benchmarks;

/// <summary>The durations and allocations of one piece of work, done many times.</summary>
public sealed class Timings(string what)
{
    private readonly List<double> milliseconds = [];
    private long start;
    private long bytes;

    public void Begin()
    {
        bytes -= GC.GetAllocatedBytesForCurrentThread();
        start = Stopwatch.GetTimestamp();
    }

    public void End()
    {
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread();
        milliseconds.Add(elapsed.TotalMilliseconds);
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

    public void Print()
    {
        milliseconds.Sort();
        var (median, p99) = (milliseconds[milliseconds.Count / 2], milliseconds[milliseconds.Count * 99 / 100]);
        Console.WriteLine(
            $"{what,-52} median {median,6:0.00} ms   p99 {p99,6:0.00} ms   worst {milliseconds[^1],6:0.0} ms"
            + $"   {bytes / milliseconds.Count,7} B each");
    }
}
