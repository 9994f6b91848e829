namespace Solvo.Playtest.Harness;

/// <summary>The game did something that no player should meet.</summary>
public sealed class PlaytestFault(string message) : Exception(message);
