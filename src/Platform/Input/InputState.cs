namespace Solvo.Platform.Input;

/// <summary>The player's fingers and keys in this frame. The mouse is a finger too. Positions are screen units.</summary>
public sealed class InputState
{
    /// <summary>A pressed pointer stays put until it has strayed this far, so that a shaky click is still a tap.</summary>
    public const float TapSlack = 6;

    private const float PinchPerWheelNotch = 60;

    /// <summary>
    /// A press that follows its finger's release sooner than this is the same click reported again, as some systems report
    /// a quick click, a fraction of a millisecond apart; no hand clicks twice that fast.
    /// </summary>
    private static readonly TimeSpan Bounce = TimeSpan.FromMilliseconds(10);

    private readonly Queue<InputEvent> queue = new();
    private readonly List<Touch> touches = [];
    private (long Finger, TimeSpan Time)? lastRelease;
    private long? bouncing;

    /// <summary>The fingers that are down or were lifted in this frame, oldest first.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the first finger is, or the mouse when none is down.</summary>
    public Vector2 Position { get; private set; }

    public bool WentDown => touches is [{ Phase: TouchPhase.Began, IsPrimary: true }, ..];

    public bool IsHeld => touches is [{ Phase: not TouchPhase.Ended, IsPrimary: true }, ..];

    public bool WentUp => touches is [{ Phase: TouchPhase.Ended, IsPrimary: true }, ..];

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    public bool IsPinching => touches.Count == 2 || Wheel != 0;

    /// <summary>How much further apart two fingers are than a frame ago. The wheel stands in for them.</summary>
    public float Pinch => touches is [var a, var b]
        ? Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.Delta, b.Position - b.Delta)
        : Wheel * PinchPerWheelNotch;

    public bool BackWentDown { get; private set; }

    /// <summary>What was typed in this frame, with '\b' for a backspace and '\n' for Enter.</summary>
    public string Typed { get; private set; } = "";

    public void Enqueue(InputEvent next)
    {
        if (!IsBounce(next))
            queue.Enqueue(next);
    }

    /// <summary>Takes in as many waiting events as one frame can show.</summary>
    internal void Advance()
    {
        (Wheel, BackWentDown, Typed) = (0, false, "");
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (var touch in touches)
            touch.Rest();

        while (queue.TryPeek(out var next) && TryApply(next))
            queue.Dequeue();

        if (touches is [{ IsPrimary: true } first, ..])
            Position = first.Position;
    }

    // A finger does one thing a frame (land, move or lift), so scripts see each even when the player is quicker.
    private bool TryApply(in InputEvent next)
    {
        var touch = TouchOf(next.Finger);
        switch (next.Kind)
        {
            case InputKind.Press when touch is null:
                touches.Add(new Touch(next.Finger, next.Position, isPrimary: touches.Count == 0));
                return true;
            case InputKind.Press:
                return touch.Phase != TouchPhase.Ended;
            case InputKind.Move when touch is null:
                Position = touches.Count == 0 ? next.Position : Position;
                return true;
            case InputKind.Move:
                return touch.TryMove(next.Position);
            case InputKind.Release:
                return touch?.TryLift() ?? true;
            case InputKind.Wheel:
                Wheel += next.Notches;
                return true;
            case InputKind.Back:
                BackWentDown = true;
                return true;
            default:
                Typed += next.Text;
                return true;
        }
    }

    // The copy of a click is dropped whole, its release with its press, so that the click acts once.
    private bool IsBounce(in InputEvent next)
    {
        switch (next.Kind)
        {
            case InputKind.Press when next.Time != default && lastRelease is var (finger, time) && finger == next.Finger
                                      && next.Time - time < Bounce:
                bouncing = next.Finger;
                return true;
            case InputKind.Release when bouncing == next.Finger:
                bouncing = null;
                return true;
            case InputKind.Release when next.Time != default:
                lastRelease = (next.Finger, next.Time);
                return false;
            default:
                return false;
        }
    }

    private Touch? TouchOf(long finger)
    {
        foreach (var touch in touches)
        {
            if (touch.Finger == finger)
                return touch;
        }

        return null;
    }
}
