namespace Solvo.Game.Match3.Playfield;

/// <summary>What the board is doing, and so whether it takes the player's input.</summary>
public enum GameState
{
    boardLocked,
    boardAvailable,
    castingSpell,
    win,
    lose,
    pause,
}
