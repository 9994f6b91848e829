namespace Solvo.Game.Hub.Timers;

/// <summary>Which clock the timers trust.</summary>
public enum TimerServer
{
    Device,
    OnlineRequired,
    OnlinePreferred,
}
