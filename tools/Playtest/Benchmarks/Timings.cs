using System.Diagnostics;

namespace Solvo.Playtest.Benchmarks;

/// <summary>The durations and allocations of one piece of work, done many times.</summary>
public sealed class Timings(string what)
{
    private readonly List<double> milliseconds = [];
    private long bytes;

    public void Time(Action work)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }

    public Timings Repeat(int times, Action work)
    {
        for (var i = 0; i < times; i++)
            Time(work);
        return this;
    }

    public void Print()
    {
        milliseconds.Sort();
        var (median, worst) = (milliseconds[milliseconds.Count / 2], milliseconds[milliseconds.Count * 99 / 100]);
        Console.WriteLine($"{what,-52} median {median,7:0.000} ms   p99 {worst,7:0.000} ms   {bytes / milliseconds.Count,8} B each");
    }
}
