/*
 * Keeps event state that starts with ID -1, no listed events and every state number at zero.
 */
#pragma warning disable CA1822, IDE0060
namespace Solvo.Game.Hub.Events;

public sealed record EventData(string eventEggTag, string eventShellTag, bool giveExtraCreature);

public sealed partial class EventManager
{
    public int currentEventID = -1, mergeEventState, hatchEventState;
    public IReadOnlyList<EventData> eventsList = [];
    public int winEventState;
    public void UpdateEvents() { }
}
