namespace Solvo.Game.Data.Saves;

/// <summary>The states of an event's window, as the save stores them.</summary>
public static class WindowState
{
    public const int Over = 0;
    public const int Open = 1;
    public const int NotStarted = 2;
}
