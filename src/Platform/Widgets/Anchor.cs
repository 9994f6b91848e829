namespace Solvo.Platform.Widgets;

/// <summary>Points of a widget, as shares of its size from its centre.</summary>
public static class Anchor
{
    public static Vector2 Center => new(0, 0);

    public static Vector2 Top => new(0, -0.5f);

    public static Vector2 Bottom => new(0, 0.5f);

    public static Vector2 Left => new(-0.5f, 0);

    public static Vector2 Right => new(0.5f, 0);

    public static Vector2 TopLeft => Top + Left;

    public static Vector2 TopRight => Top + Right;

    public static Vector2 BottomLeft => Bottom + Left;

    public static Vector2 BottomRight => Bottom + Right;
}
