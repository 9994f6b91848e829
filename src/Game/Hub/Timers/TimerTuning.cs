namespace Solvo.Game.Hub.Timers;

/// <summary>The timers' clock, and their periods in seconds.</summary>
/// <param name="ExtraRest">What each further sleeper adds to the rest.</param>
public sealed record TimerTuning(
    TimerServer TimerServer, int MaxRetries, int Life, int MoneyTree, int DailyCoins, int Rest, int ExtraRest, int DailyQuests)
{
    public const string FileName = "hub/timers.json";

    public static TimerTuning Load(ContentFolder content)
    {
        var tuning = content.ReadJson(FileName, HubJson.Default.TimerTuning);
        return tuning is { Life: > 0, MoneyTree: > 0, DailyCoins: > 0, Rest: > 0, DailyQuests: > 0 }
            ? tuning
            : throw new ContentException(FileName, null, "every period must be above zero");
    }
}
