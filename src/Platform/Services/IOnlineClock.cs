namespace Solvo.Platform.Services;

/// <summary>How far the online clock has come.</summary>
public enum OnlineClockState
{
    NotStarted,
    Starting,
    Ready,
    Failed,
}

/// <summary>A clock that the player cannot wind forward.</summary>
public interface IOnlineClock
{
    OnlineClockState State { get; }

    /// <summary>The local date and time, running on from the server's answer. The device's own until then.</summary>
    DateTime Now { get; }

    /// <summary>Why the clock failed; empty otherwise.</summary>
    string Error { get; }

    /// <summary>Begins asking for the time and returns at once. Only the first call counts.</summary>
    void Start(int retries);
}
