/*
 * Checks the daily bonus calendar and the timed events against a clock the tests control. Start
 * times come from the Setup, and Restart and LeaveFor move time on while the game is closed or
 * away. The tests cover the hour at which a bonus falls due, a clock that is set back, payment for
 * event leftovers, and layout in both reading directions. The last test reads the event windows
 * straight from the content without starting a game.
 */
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Bonuses;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Checks;
using Solvo.Tests.Game.Castle;

namespace Solvo.Tests.Game.Hub;

public sealed class CalendarTests
{
    [Theory]
    [InlineData(Language.English, 1)]
    [InlineData(Language.Persian, -1)]
    public void An_event_shows_its_prizes_in_the_order_in_which_its_words_read(Language language, int reading)
    {
        var game = EventStages.InJanuary(9, new Setup(Language: language));
        var prizes = game.Visible<Image>().Where(image => image.Name.StartsWith("items/Event_", StringComparison.Ordinal))
            .OrderBy(image => image.Name, StringComparer.Ordinal).Select(image => image.ScreenArea.Center.X).ToList();
        Assert.Equal(3, prizes.Count);
        // Sorting by x * reading leaves the list unchanged only if the prizes already run in
        // reading order. In Persian, positions 300, 200, 100 become -300, -200, -100, which is
        // ascending.
        Assert.Equal(prizes.OrderBy(x => x * reading), prizes);
    }

    [Theory]
    [InlineData(Language.English, 1)]
    [InlineData(Language.Persian, -1)]
    public void A_day_stands_before_its_prize_in_reading_order(Language language, int reading)
    {
        var game = Stages.AfterTutorial(new Setup(Language: language));
        game.Find<BonusesManager>().OpenBonusesMenu();
        game.Click("day 1/collect");
        game.Run(0.5f);
        // Day 1 has just been collected and day 12 has not, so the order is checked in both
        // conditions, and with one digit and two.
        foreach (int dayNumber in (int[])[1, 12])
        {
            var day = game.Visible<Widget>().Single(widget => widget.Name == $"day {dayNumber}");
            var number = day.Descendants().OfType<Label>().Single(label => label.IsVisible && Texts.Plain(label.Text) == $"{dayNumber}");
            var picture = day.Descendants().OfType<Image>().Single(image => image.IsVisible);
            Assert.True((picture.ScreenArea.Center.X - number.ScreenArea.Center.X) * reading > 0);
        }
    }

    /// <summary>
    /// Both rows end at 5:00 on 2 February: 23:00 plus 6 hours, and 3:00 plus 26. The second shows
    /// that a bonus taken before five does not come due at five the same morning.
    /// </summary>
    [Theory]
    [InlineData(23, 6)]
    [InlineData(3, 26)]
    public void The_next_bonus_is_due_at_five_on_the_day_after(int hour, int hoursToWait)
    {
        var game = Stages.AfterTutorial(new Setup { StartTime = new(2027, 2, 1, hour, 0, 0, TimeSpan.Zero) });
        game.Find<BonusesManager>().OpenBonusesMenu();
        game.Click("day 1/collect");
        Assert.Equal((6, 1), (game.Save.powerUpRow, game.Save.dailyBonusDay));

        // Stops six minutes short of the due time; the 0.2 hours below then carry the clock six
        // minutes past it.
        game.Restart(TimeSpan.FromHours(hoursToWait - 0.1));
        Assert.False(game.EnterCastle().Find<BonusesManager>().DailyBonusActive);
        game.LeaveFor(TimeSpan.FromHours(0.2));
        Assert.True(game.Find<BonusesManager>().DailyBonusActive);
    }

    [Theory]
    [InlineData(Language.English, "02 February, 5:00")]
    [InlineData(Language.Persian, "February 02، 5:00")]
    public void The_next_bonus_is_dated_in_the_order_of_the_players_language(Language language, string date)
    {
        var game = Stages.AfterTutorial(
            new Setup(Language: language) { StartTime = new(2027, 2, 1, 23, 0, 0, TimeSpan.Zero) });
        game.Find<BonusesManager>().OpenBonusesMenu();
        game.Click("day 1/collect");
        game.Run(1.5f);
        var texts = game.Engine.Texts;
        // Only the month's name is translated here. The order of day and month and the comma come
        // from the expected date, and InReadingOrder joins it to the label as the game should.
        Assert.True(game.Shows(texts.InReadingOrder(texts["Bonuses_Timer"], " ", date.Replace("February", texts["February"]))));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(365)]
    public void A_clock_put_back_waits_a_day_at_most_and_gives_the_day_once(int days)
    {
        // Both games share this folder, so the second one loads a save whose bonus was collected
        // in its own future.
        var folder = new MemoryFolder();
        var then = new Setup().StartTime;
        var ahead = Stages.AfterTutorial(new Setup { Folder = folder, StartTime = then.AddDays(days) });
        ahead.Find<BonusesManager>().OpenBonusesMenu();
        ahead.Click("day 1/collect");
        ahead.Engine.Quit();

        var game = new HeadlessGame(new Setup { Folder = folder, StartTime = then }).EnterCastle();
        game.Run(1.5f);
        Assert.False(game.Find<BonusesManager>().DailyBonusActive);
        // One day must be enough even when the clock went back 365 days. The day counter stays at
        // 1, so the wait neither loses a day nor grants one twice.
        game.LeaveFor(TimeSpan.FromDays(1));
        game.Run(1.5f);
        Assert.True(game.Find<BonusesManager>().DailyBonusActive);
        Assert.Equal(1, game.Save.dailyBonusDay);
    }

    [Fact]
    public void The_last_day_starts_the_calendar_again()
    {
        // The counter holds the days already collected, so 27 makes day 28 the next. Collecting it
        // brings the counter back to 0.
        var game = Stages.AfterTutorial(new Setup { Prepare = save => save.dailyBonusDay = 27 });
        game.Find<BonusesManager>().OpenBonusesMenu();
        game.Click("day 28/collect");
        Assert.Equal((6, 0), (game.Save.spell04, game.Save.dailyBonusDay));
    }

    [Theory]
    [InlineData("ok")]
    [InlineData("second check")]
    [InlineData("quit")]
    public void An_event_opens_by_itself_and_its_leftovers_are_paid_for_exactly_once(string interruption)
    {
        var game = EventStages.InJanuary(9, new Setup(), new("Event_Merge_02", 30, 22), new("Event_Merge_02", 34, 26));
        game.Click("event panel/close");
        // The expected sum is fixed after the event panel is closed and before the absence: the
        // current coins plus the selling price of both leftovers.
        var owed = game.Save.coins + 2 * Setup.ShippedContent.Tables().loadMoveables.GetSellSC("Event_Merge_02");

        game.LeaveFor(TimeSpan.FromDays(30));
        game.RunUntil(() => game.FindButton("event over/ok") is not null, "the compensation");
        // Gaining focus while the window is open stands for a second check, and the quit case
        // never confirms at all. Every route must end with the same coins, no leftovers and no
        // current event.
        if (interruption == "second check")
            game.Engine.GainFocus();
        if (interruption != "quit")
            game.Click("event over/ok");

        game.Restart();
        game.EnterCastle();
        Assert.Equal((owed, 0, -1), (game.Save.coins, game.Owns("Event_Merge_02"), game.Save.currentEventID));
    }

    [Fact]
    public void The_hatch_window_sells_its_undiscovered_egg_at_a_discount()
    {
        var game = EventStages.InJanuary(22, new Setup());
        Array.ForEach(["event panel/close", "shop", "creatures tab", "Jinn_Egg_01/buy"], button => game.Click(button));
        // 36 of 100 gems are spent, which leaves 64.
        Assert.Equal((100 - 36, 1), (game.Save.hardCurrency, game.Owns("Jinn_Egg_01")));
    }

    [Theory]
    [InlineData(2028)]
    [InlineData(2099)]
    public void Every_year_has_at_least_six_events_with_gaps_between_them(int year)
    {
        // Samples noon on 365 days from 1 January, so in a leap year such as 2028 the last day of
        // December is not looked at.
        var isOn = Enumerable.Range(0, 365).Select(day => new DateTime(year, 1, 1, 12, 0, 0).AddDays(day))
            .Select(noon => Setup.ShippedContent.Events.SelectMany(entry => entry.Windows)
                .Any(window => window.StateAt(noon) == WindowState.Open))
            .ToArray();
        // An event is counted where a closed day is followed by an open one. Events without a
        // closed day between them therefore count as one, and one already open on 1 January is not
        // counted.
        Assert.InRange(isOn.Zip(isOn.Skip(1)).Count(days => days is (false, true)), 6, 12);
    }
}
