namespace Solvo.Platform;

/// <summary>
/// The window as the game sees it: a portrait canvas of at least 540 by 960 units, with (0, 0) at its top left.
/// A window of another shape adds units to one side; an extreme one gets bars.
/// </summary>
public sealed class Screen
{
    public const float DesignWidth = 540;
    public const float DesignHeight = 960;
    public const float NarrowestAspect = 0.45f;
    public const float WidestAspect = 0.75f;

    public Screen() => Resize((int)DesignWidth, (int)DesignHeight);

    /// <summary>The canvas's size in units.</summary>
    public Vector2 Size { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>Where the canvas lies in the window, in pixels.</summary>
    public Rect Viewport { get; private set; }

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var window = Vector2.Max(new(pixelWidth, pixelHeight), Vector2.One);
        var used = Vector2.Min(window, new(MathF.Ceiling(window.Y * WidestAspect), MathF.Ceiling(window.X / NarrowestAspect)));
        var corner = Vector2.Round((window - used) / 2);
        Viewport = Rect.Between(corner, corner + used);
        PixelsPerUnit = MathF.Min(used.X / DesignWidth, used.Y / DesignHeight);
        Size = used / PixelsPerUnit;
    }

    public Vector2 FromPixels(Vector2 pixel) => (pixel - Viewport.Min) / PixelsPerUnit;
}
