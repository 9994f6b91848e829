using System.Globalization;
using Solvo.Game.Hub.Timers;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>Reads the texts in which the hub's timers speak.</summary>
public static class Countdown
{
    /// <summary>The whole minutes left; 0 for a text that is no time of day.</summary>
    public static int MinutesIn(string timerText) =>
        TimeSpan.TryParseExact(timerText, @"hh\:mm\:ss", CultureInfo.InvariantCulture, out var left) ? (int)left.TotalMinutes : 0;

    /// <summary>What a bar says for the text. A timer that is just restarting has nothing to say.</summary>
    public static string Caption(string timerText, Texts texts) => timerText switch
    {
        TimerWords.Collect or TimerWords.Empty or TimerWords.Claim or TimerWords.NoInternet => texts[timerText],
        [>= '0' and <= '9', ..] => timerText,
        _ => "",
    };
}
