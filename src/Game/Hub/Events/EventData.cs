using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solvo.Game.Hub.Events;

/// <summary>The states of an event's window, as the save stores them.</summary>
public static class WindowState
{
    public const int Over = 0;
    public const int Open = 1;
    public const int NotStarted = 2;
}

/// <summary>A stretch of days, written like "5 March, 9:00". It has no year, so it comes round every year.</summary>
public sealed record EventWindow(string start, string end)
{
    private const int CommonYear = 2001;

    public bool IsValid => In(CommonYear, start) < In(CommonYear, end);

    public int StateAt(DateTime now) =>
        now <= In(now.Year, start) ? WindowState.NotStarted : now < In(now.Year, end) ? WindowState.Open : WindowState.Over;

    private static DateTime? In(int year, string date) =>
        DateTime.TryParseExact($"{year:0000} {date}", "yyyy d MMMM, H:mm", CultureInfo.InvariantCulture, default, out var time) ? time : null;
}

/// <summary>A festival of one creature family, with a window each for merging, winning levels and hatching.</summary>
public sealed record EventData(
    string eventName,
    string eventEggTag,
    string eventShellTag,
    string eventCreatureTag,
    bool giveExtraCreature,
    int discountPercent,
    EventWindow merge,
    EventWindow winLevels,
    EventWindow hatch)
{
    public const string FileName = "hub/events.json";

    [JsonIgnore]
    public EventWindow[] Windows => [merge, winLevels, hatch];

    public static IReadOnlyList<EventData> LoadCalendar(ContentFolder content)
    {
        var calendar = content.ReadJson(FileName, EventJson.Default.EventDataArray);
        return calendar.FirstOrDefault(entry => !entry.Windows.All(window => window.IsValid)) is { } faulty
            ? throw new ContentException(FileName, faulty.eventName, "a window runs from one \"5 March, 9:00\" to a later one in the same year")
            : calendar;
    }
}

[JsonSourceGenerationOptions(
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(EventData[]))]
internal sealed partial class EventJson : JsonSerializerContext;
