namespace Solvo.Game.Match3.Playfield;

// The turn, the pauses and the outcome are kept apart, so that ending one can never undo another.
public sealed partial class Board
{
    /// <summary>The moves or seconds have run out: the turn in hand may finish, but no other starts.</summary>
    public bool isCounterSpent;

    /// <summary>A spell lesson may still be given. It is not on a level whose dialog the player has seen before.</summary>
    public bool isNewTutorial = true;

    private GameState turn = GameState.boardAvailable;
    private GameState? outcome;
    private int pauses = 1; // until the level opens

    public GameState CurrentState => outcome ?? (pauses > 0 ? GameState.pause : turn);

    /// <summary>No deal gives a move and no power-up can be fired.</summary>
    public bool IsStuck { get; private set; }

    public bool AcceptsMoves => CurrentState == GameState.boardAvailable && !isCounterSpent && !IsStuck;

    /// <summary>No move, cast, cascade or shuffle is under way, whether or not the level is paused or over.</summary>
    public bool IsRefillFinished => turn == GameState.boardAvailable;

    /// <summary>Keeps the board from the player, and stops the level's clock, until the matching <see cref="Resume"/>.</summary>
    public void Pause() => pauses++;

    public void Resume() => pauses--;

    public void Lock() => turn = GameState.boardLocked;

    public void BeginCast() => turn = GameState.castingSpell;

    public void Unlock() => turn = GameState.boardAvailable;

    public void Win() => outcome = GameState.win;

    public void Lose() => outcome ??= GameState.lose;

    /// <summary>Reopens a lost board, for a player who has bought more moves.</summary>
    public void KeepPlaying()
    {
        if (outcome == GameState.lose)
            outcome = null;
    }
}
