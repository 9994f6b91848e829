/*
 * Reads the festival calendar from JSON and refuses it as a whole if any window is invalid, naming
 * the first faulty entry. The order of entries matters, since EventManager takes the first one
 * with an open window.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solvo.Game.Hub.Events;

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

    /// <summary>
    /// Derived from the three windows, so it stays out of the JSON. The order merge, win, hatch is
    /// a contract: EventManager unpacks states by it and EventsView numbers its tabs by it.
    /// </summary>
    [JsonIgnore]
    public EventWindow[] Windows => [merge, winLevels, hatch];

    public static IReadOnlyList<EventData> LoadCalendar(ContentFolder content)
    {
        var calendar = content.ReadJson(FileName, EventJson.Default.EventDataArray);
        // A date that cannot be parsed becomes null, and a comparison with null is false, so it
        // fails IsValid too.
        return calendar.FirstOrDefault(entry => !entry.Windows.All(window => window.IsValid)) is { } faulty
            ? throw new ContentException(
                FileName, faulty.eventName, "a window runs from one \"5 March, 9:00\" to a later one in the same year")
            : calendar;
    }
}

[JsonSourceGenerationOptions(
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(EventData[]))]
internal sealed partial class EventJson : JsonSerializerContext;
