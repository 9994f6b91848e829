using System.Globalization;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Hub.Events;

/// <summary>A stretch of days, written like "5 March, 9:00". It has no year, so it comes round every year.</summary>
public sealed record EventWindow(string start, string end)
{
    private const int CommonYear = 2001;

    public bool IsValid => In(CommonYear, start) < In(CommonYear, end);

    public int StateAt(DateTime now) =>
        now <= In(now.Year, start) ? WindowState.NotStarted : now < In(now.Year, end) ? WindowState.Open : WindowState.Over;

    private static DateTime? In(int year, string date) =>
        DateTime.TryParseExact($"{year:0000} {date}", "yyyy d MMMM, H:mm", CultureInfo.InvariantCulture, default, out var time)
            ? time
            : null;
}
