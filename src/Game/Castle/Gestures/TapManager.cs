namespace Solvo.Game.Castle.Gestures;

/// <summary>Turns short touches into taps. A first tap is told at once, before anyone knows whether a second follows.</summary>
public sealed class TapManager(CastleTuning tuning)
{
    private double? touchStarted;
    private double lastTap = double.NegativeInfinity;

    /// <summary>Its argument says that the tap was the second of two. Subscribe when pressed, and leave when told.</summary>
    public event Action<bool>? OnTapDetected;

    public void UpdateTap(InputState input, double now)
    {
        // A touch that nothing on the board took is no tap, so it cannot be the first half of a double one either.
        if (input.WentDown)
            touchStarted = OnTapDetected is null ? null : now;
        if (!input.WentUp || touchStarted is not { } start)
            return;

        var isTap = now - start < tuning.QuickSingleTapTime && !input.Touches[0].IsDragging;
        var isDoubleTap = now - lastTap <= tuning.DoubleTapTime + Engine.FrameTime / 2;
        (touchStarted, lastTap) = (null, isTap && !isDoubleTap ? now : double.NegativeInfinity);
        if (isTap)
            OnTapDetected?.Invoke(isDoubleTap);
    }
}
