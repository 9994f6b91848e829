/*
 * Checks how a failed start is reported in two places: a short text for the window and the full
 * account in the log. Both are made by FailedStart, from a list of content faults or from a single
 * reason. The tests share one list of ten faults, long enough to be cut short in the window.
 */
using System.Text;
using Microsoft.Extensions.Time.Testing;
using Solvo.Game;

namespace Solvo.Tests.Game.Start;

public sealed class FailedStartTests
{
    private static readonly ContentException[] Faults =
    [
        .. Enumerable.Range(2, 10).Select(line => ContentException.AtLine(
            "tables/dataShopItems.csv", line, "priceSC is \"52O\", which is not a whole number, and so the ware would be free")),
    ];

    [Fact]
    public void The_window_names_the_first_faults_in_short_lines_and_where_the_log_is()
    {
        var lines = FailedStart.OfContent(Faults, "/home/player/solvo.log").Text.Split('\n');

        Assert.Equal("The game's files have 10 faults:", lines[0]);
        Assert.Equal("- tables/dataShopItems.csv, line 2: priceSC is \"52O\", which is not a whole", lines[1]);
        Assert.Equal("  number, and so the ware would be free", lines[2]);
        Assert.Contains("- and 3 more, which the log lists.", lines);
        Assert.DoesNotContain(lines, line => line.Contains("line 9:", StringComparison.Ordinal));
        Assert.EndsWith("The log is /home/player/solvo.log", lines[^1]);
        Assert.All(lines, line => Assert.InRange(line.Length, 0, 80));
    }

    [Fact]
    public void The_log_beside_the_save_keeps_every_fault_and_the_trace_of_an_unexpected_error()
    {
        var folder = new MemoryFolder();
        var log = new LogFile(folder, new FakeTimeProvider());
        // Both reports go into the same log, and the second must not replace the first. The reason
        // is passed in lower case without a full stop; the log makes a sentence of it.
        FailedStart.OfContent(Faults, "solvo.log").WriteTo(log);
        FailedStart.Of("the window did not open", "solvo.log").WriteTo(log, new InvalidOperationException("no GL"));

        var written = Encoding.UTF8.GetString(folder.Read(LogFile.Name)!);
        Assert.All(Enumerable.Range(2, 10), line => Assert.Contains($"tables/dataShopItems.csv, line {line}: priceSC", written));
        Assert.Contains("Critical: Solvo cannot start. The window did not open.", written);
        Assert.Contains("System.InvalidOperationException: no GL", written);
    }
}
