/*
 * Checks a writer that hands finished buffers to a store function, either on a background thread
 * or within the call. `Queue` rents a buffer, fills it and gives it back to be written; `Store`
 * stands for the disk and records the text with the thread it ran on. In the background, `stored`
 * is read only after `Flush`, when the queued writes have ended.
 */
using System.Buffers;
using System.Text;

namespace Solvo.Tests.Platform.Saving;

public sealed class WriteBehindTests
{
    private readonly List<(string Text, int Thread)> stored = [];
    private readonly LogLines log = [];

    [Fact]
    public void Bytes_queued_behind_a_slow_write_are_replaced_by_the_latest_and_flushing_waits_for_them()
    {
        using var started = new ManualResetEventSlim();
        using var disk = new ManualResetEventSlim();
        var writer = new WriteBehind(
            bytes =>
            {
                started.Set();
                // If the test fails before `disk` is set, the wait gives up after ten seconds and
                // reports a refused write, so the thread does not hang.
                return disk.Wait(TimeSpan.FromSeconds(10)) && Store(bytes);
            },
            inBackground: true,
            log);

        Queue(writer, "first");
        // "first" must already be in the store function here; otherwise "second" could replace it
        // while it was still queued, and the list below would differ.
        Assert.True(started.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));
        Queue(writer, "second");
        Queue(writer, "third");
        disk.Set();
        writer.Flush();

        Assert.Equal(["first", "third"], stored.Select(write => write.Text));
        Assert.DoesNotContain(stored, write => write.Thread == Environment.CurrentManagedThreadId);
        Assert.False(writer.IsFailing);
    }

    [Fact]
    public void Without_the_background_the_bytes_are_on_the_disk_when_the_write_returns()
    {
        var writer = new WriteBehind(Store, inBackground: false, log);
        Queue(writer, "only");
        Assert.Equal([("only", Environment.CurrentManagedThreadId)], stored);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_or_broken_write_is_a_failure_until_one_goes_through_and_stops_nothing(bool inBackground)
    {
        // One outcome for each write: refused, broken, kept. The `&&` below calls `Store` on
        // success alone, so the failed texts never reach `stored`.
        var outcomes = new Queue<Func<bool>>([() => false, () => throw new InvalidOperationException("broken"), () => true]);
        var writer = new WriteBehind(bytes => outcomes.Dequeue()() && Store(bytes), inBackground, log);

        Queue(writer, "refused");
        // Flushing after each write keeps a later text from replacing an earlier one in the
        // background, so the three outcomes are used one by one.
        writer.Flush();
        Assert.True(writer.IsFailing);
        Queue(writer, "broken");
        writer.Flush();
        Assert.True(writer.IsFailing);
        // Two failures in a row leave a single line in the log.
        Assert.Equal(["Could not write a file"], log);

        Queue(writer, "kept");
        writer.Flush();
        Assert.False(writer.IsFailing);
        Assert.Equal(["kept"], stored.Select(write => write.Text));
    }

    private static void Queue(WriteBehind writer, string text)
    {
        var buffer = writer.Rent();
        buffer.Write(Encoding.UTF8.GetBytes(text));
        writer.Write(buffer);
    }

    private bool Store(ArrayBufferWriter<byte> bytes)
    {
        // The list belongs to the test's thread but may be filled from the background one.
        lock (stored)
            stored.Add((Encoding.UTF8.GetString(bytes.WrittenSpan), Environment.CurrentManagedThreadId));
        return true;
    }
}
