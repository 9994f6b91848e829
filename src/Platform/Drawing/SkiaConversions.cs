/*
 * Copies values field by field between the engine's types and Skia's.
 */
using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>Between the engine's value types and Skia's.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Replaces the alpha, not scales it: 0.5 gives 128 whatever it was.
    /// </summary>
    public static SKColor Faded(this SKColor color, float alpha) =>
        color.WithAlpha((byte)MathF.Round(255 * Math.Clamp(alpha, 0, 1)));

    public static SKRect ToSkia(this Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms go over
    /// transposed.
    /// </summary>
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static Rect ToRect(this SKRect area) => new(area.Left, area.Top, area.Width, area.Height);
}
