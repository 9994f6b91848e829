namespace Solvo.Platform.Routines;

/// <summary>What a routine waits for before it goes on. Every wait lasts at least one frame.</summary>
public readonly struct Wait
{
    private Wait(int frames, object? subject)
    {
        FrameCount = frames;
        Subject = subject;
    }

    public static Wait Frame => new(1, null);

    internal int FrameCount { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(FramesIn(seconds), null);

    /// <summary>Tests the condition once a frame, starting with the next one.</summary>
    public static Wait Until(Func<bool> condition) => new(1, condition);

    /// <summary>Plays another routine on the same host and goes on when it ends. Stopping this one stops both.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(1, steps);

    /// <summary>Waits for a routine that is already running to end or be stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    // The allowance keeps 0.1 s at three frames, although 0.1f is a hair above a tenth.
    internal static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds * Engine.FramesPerSecond - 0.001f));
}
