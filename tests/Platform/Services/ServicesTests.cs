/*
 * Checks the services round the game: reminders, the analytics file, the clock set from a web
 * server, and the settings for links and clock endpoints. A `FakeTimeProvider` stands in for the
 * real time and moves only when a test advances it, so hours pass at once and dates in the output
 * are fixed. `Notifier` and `Server` take the place of the desktop and the network, and both can
 * fail on demand.
 */
using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Solvo.Tests.Platform.Services;

public sealed class ServicesTests
{
    private readonly FakeTimeProvider time = new();
    private readonly LogLines log = [];

    [Fact]
    public void A_reminder_shows_once_when_due_unless_replaced_or_cancelled_and_a_failure_stops_no_other()
    {
        var desktop = new Notifier();
        var schedule = new NotificationSchedule(time, desktop, log);
        schedule.Schedule(1, TimeSpan.FromMinutes(1), "replaced", "");
        schedule.Schedule(2, TimeSpan.FromMinutes(1), "cancelled", "");
        schedule.Schedule(3, TimeSpan.FromMinutes(2), "refused", "");
        // Id 1 is used again, so the later reminder replaces the first, which would have been due
        // at minute 1.
        schedule.Schedule(1, TimeSpan.FromMinutes(2), "coins", "");
        schedule.Cancel(2);

        for (var minute = 1; minute <= 3; minute++)
        {
            time.Advance(TimeSpan.FromMinutes(1));
            schedule.Poll();
            // Nothing is due at minute 1. At minute 2 "refused" throws and "coins" still shows,
            // and minute 3 must show nothing twice.
            Assert.Equal(minute == 1 ? [] : ["coins"], desktop.shown);
        }

        Assert.Single(log, "Notificaton failed: refused ; no daemon");
    }

    [Fact]
    public void Analytics_stay_bounded_and_keep_the_newest_event_in_one_form_for_all_cultures()
    {
        // Persian culture has its own calendar and decimal sign, which would change both the date
        // and the 0.5 if the file followed it.
        CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
        var folder = new MemoryFolder();
        var analytics = new AnalyticsFile(folder, time, log);
        for (var level = 1; level <= 12_000; level++)
            analytics.Send("won", ("level", level), ("share", 0.5));

        // The sum takes in all files of the folder. A line here is about 80 bytes, so the extra
        // 200 leaves room for going over by a line.
        Assert.InRange(folder.Names.Sum(folder.Size), AnalyticsFile.Limit, 2 * AnalyticsFile.Limit + 200);
        Assert.EndsWith(
            """{"time":"2000-01-01T00:00:00+00:00","event":"won","level":12000,"share":"0.5"}""" + "\n",
            folder.ReadText(AnalyticsFile.Name));
    }

    /// <summary>
    /// Three retries make four tries, so three failures still end in an answer and four do not.
    /// With no endpoint there is nobody to ask, and the clock fails.
    /// </summary>
    [Theory]
    [InlineData(0, 0, OnlineClockState.Failed)]
    [InlineData(1, 3, OnlineClockState.Ready)]
    [InlineData(1, 4, OnlineClockState.Failed)]
    public void The_online_clock_retries_and_then_runs_on_from_the_answer(int endpoints, int failures, OnlineClockState expected)
    {
        var date = new DateTimeOffset(2030, 5, 6, 7, 8, 9, TimeSpan.Zero);
        using var server = new Server(failures, date);
        var clock = new DateHeaderClock([.. Enumerable.Repeat(new Uri("https://example.org"), endpoints)], time, server);

        clock.Start(retries: 3);
        time.Advance(TimeSpan.FromHours(1));

        Assert.Equal(expected, clock.State);
        Assert.Equal(expected == OnlineClockState.Ready, clock.Error == "");
        // The answer is in before the hour passes, so a ready clock reads 8:08:09. A failed one
        // falls back to the local time of the device.
        Assert.Equal(expected == OnlineClockState.Ready ? date.AddHours(1).DateTime : time.GetLocalNow().DateTime, clock.Now);
    }

    [Theory]
    [InlineData("http://example.org")]
    [InlineData("file:///etc/passwd")]
    [InlineData("pages/../services.json")]
    [InlineData("pages/missing.html")]
    public void A_link_that_is_neither_https_nor_a_shipped_page_stops_the_start(string address)
    {
        using var scratch = new ScratchFolder();
        scratch.Put(
            "services.json", $$"""{ "links": { "a": "https://example.org", "b": "{{address}}" }, "clockEndpoints": [] }""");

        var fault = Assert.Throws<ContentException>(() => ServiceSettings.Load(new ContentFolder(scratch.Root)));
        // Link a is valid, so the message must name the one at fault.
        Assert.StartsWith("services.json, link b: ", fault.Message);
    }

    [Fact]
    public void The_shipped_settings_reach_no_network_as_the_privacy_page_promises()
    {
        var settings = ServiceSettings.Load(ContentFolder.Shipped);
        Assert.Empty(settings.ClockEndpoints);
        Assert.All(settings.Links.Values, link => Assert.True(link.IsFile && File.Exists(link.LocalPath)));
    }

    private sealed class Notifier : INotifier
    {
        public readonly List<string> shown = [];

        public bool IsAvailable => true;

        /// <summary>
        /// The throw comes while the argument is worked out, so a refused title never enters the
        /// list.
        /// </summary>
        public void Show(string title, string body) => shown.Add(title == "refused" ? throw new IOException("no daemon") : title);
    }

    private sealed class Server(int failures, DateTimeOffset date) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            failures-- > 0
                ? throw new HttpRequestException("unreachable")
                : Task.FromResult(new HttpResponseMessage { Headers = { Date = date } });
    }
}
