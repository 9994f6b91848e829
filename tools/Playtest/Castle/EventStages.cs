using Solvo.Game.Data.Saves;

namespace Solvo.Playtest.Castle;

/// <summary>A castle that takes part in the first event of the year.</summary>
public static class EventStages
{
    /// <summary>In January, its merge window runs from 8 to 16, its win window from 12 to 20, hatching from 17 to 23.</summary>
    public static HeadlessGame InJanuary(int day, Setup setup, params MoveableRecord[] items) =>
        CastleStages.Hall(
            items, QualifyForEvents, setup with { StartTime = new DateTimeOffset(2031, 1, day, 12, 0, 0, TimeSpan.Zero) });

    private static void QualifyForEvents(SaveData save) =>
        (save.roomStates[6], save.level, save.hardCurrency) = (RoomState.Open, 110, 100);
}
