using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>Shares a painting in memory among the cores, a band of rows to each.</summary>
internal static class Bands
{
    private const int FewestPixels = 32 << 10;

    /// <param name="paint">Paints the whole, on a canvas that is clipped to one band.</param>
    public static void Paint(SKPixmap pixels, Action<SKCanvas> paint)
    {
        var rows = Math.Max(FewestPixels / pixels.Width, pixels.Height / Environment.ProcessorCount) + 1;
        if (rows >= pixels.Height)
            PaintBand(0);
        else
            Parallel.For(0, (pixels.Height - 1) / rows + 1, PaintBand);

        void PaintBand(int band)
        {
            using var surface = SKSurface.Create(pixels);
            surface.Canvas.ClipRect(SKRect.Create(0, band * rows, pixels.Width, rows));
            paint(surface.Canvas);
        }
    }
}
