namespace Solvo.Platform.Input;

/// <summary>The way of a swipe, as seen on the screen.</summary>
public enum SwipeDirection
{
    None,
    Right,
    Down,
    Left,
    Up,
}

/// <summary>Reports one swipe a press, as soon as the pointer has clearly set off along an axis.</summary>
public sealed class SwipeDetector(SceneObject host) : Component(host)
{
    private const float ShortestSwipe = 16;

    /// <summary>The swipe of the current press, as seen on the screen.</summary>
    public SwipeDirection Current { get; private set; }

    public event Action<SwipeDirection>? Swiped;

    protected internal override void Update()
    {
        if (Input.WentDown)
            Current = SwipeDirection.None;
        if (!Input.IsHeld || Current != SwipeDirection.None)
            return;

        var travel = Input.Position - Input.Touches[0].Start;
        if (travel.Length() < ShortestSwipe)
            return;

        Current = MathF.Abs(travel.X) >= MathF.Abs(travel.Y)
            ? travel.X > 0 ? SwipeDirection.Right : SwipeDirection.Left
            : travel.Y > 0 ? SwipeDirection.Down : SwipeDirection.Up;
        Swiped?.Invoke(Current);
    }
}
