namespace Solvo.Game.Hub.Timers;

/// <summary>What a timer's preference reads in place of a countdown.</summary>
public static class TimerWords
{
    public const string Full = "Full!";
    public const string Claim = "CLAIM";
    public const string Collect = "COLLECT";
    public const string Empty = "EMPTY";
    public const string Refresh = "REFRESH";

    /// <summary>Written by whoever acts on a ready word, to start the next countdown.</summary>
    public const string Claimed = "CLAIMED";

    public const string NoInternet = "No internet";
}
