namespace Solvo.Game.Castle.Creatures;

/// <summary>One frame of the ways in which creatures and characters move.</summary>
public static class Gait
{
    /// <summary>A straight step that stops on the goal.</summary>
    public static Vector2 Walk(Vector2 from, Vector2 to, float speed)
    {
        var (distance, step) = (Vector2.Distance(from, to), speed * Engine.FrameTime);
        return distance <= step ? to : Vector2.Lerp(from, to, step / distance);
    }

    /// <summary>Covers a share of what is left, and so slows down as it arrives.</summary>
    public static Vector2 Glide(Vector2 from, Vector2 to, float rate) =>
        Vector2.Lerp(from, to, MathF.Min(1, rate * Engine.FrameTime));

    /// <summary>A glide at a third of the rate of a dragged item.</summary>
    public static Vector2 Hurry(Vector2 from, Vector2 to, float itemRate) => Glide(from, to, itemRate / 3);

    public static bool HasArrived(Vector2 at, Vector2 goal) => Vector2.Abs(at - goal) is { X: < 1, Y: < 1 };
}
