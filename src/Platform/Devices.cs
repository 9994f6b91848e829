namespace Solvo.Platform;

/// <summary>Everything of the outside world that a game can reach. The window brings real ones, tests bring their own.</summary>
public sealed record Devices(
    TimeProvider Clock,
    IUserFolder Folder,
    ILogger Log,
    INotifications Notifications,
    IAnalytics Analytics,
    IOnlineClock OnlineClock,
    ILinks Links)
{
    /// <summary>Whether saves may go to the disk on a thread of their own. Tests keep them on the game's, in step.</summary>
    public bool SavesInBackground { get; init; }
}
