namespace Solvo.Platform.Input;

/// <summary>What a finger does in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
}

/// <summary>One finger on the screen, or the mouse with its button down.</summary>
public sealed class Touch(long finger, Vector2 start, bool isPrimary)
{
    public Vector2 Start { get; } = start;

    public Vector2 Position { get; private set; } = start;

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; private set; }

    public TouchPhase Phase { get; private set; } = TouchPhase.Began;

    /// <summary>It has strayed too far to be a tap.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>It landed on an empty screen, and so acts as the pointer.</summary>
    internal bool IsPrimary => isPrimary;

    internal long Finger => finger;

    internal void Rest() => (Phase, Delta) = (TouchPhase.Resting, Vector2.Zero);

    internal bool TryMove(Vector2 position)
    {
        if (Phase is TouchPhase.Began or TouchPhase.Ended)
            return false;

        IsDragging |= Vector2.Distance(position, Start) >= InputState.TapSlack;
        if (IsDragging && position != Position)
            (Phase, Delta, Position) = (TouchPhase.Moved, Delta + position - Position, position);
        return true;
    }

    internal bool TryLift()
    {
        if (Phase is TouchPhase.Began or TouchPhase.Moved)
            return false;

        Phase = TouchPhase.Ended;
        return true;
    }
}
