using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>
/// What fills a window beside a canvas narrower or flatter than it: a faint lattice on the ground colour, darker towards
/// the window's edges, on which the canvas casts a short shadow. Only the bars themselves are painted.
/// </summary>
public sealed class Bars : IDisposable
{
    private const int Motif = 44;
    private const float ShadowReach = 28;

    private readonly SKColor ground;
    private readonly SKColor shade;
    private readonly SKPaint lattice;
    private readonly SKPaint shading = new();
    private (Rect Viewport, SKRect Window) shaded;

    public Bars(Color ground, Color shade, Color line, Color spark)
    {
        (this.ground, this.shade) = (ground.ToSkia(), shade.ToSkia());
        lattice = new SKPaint { Shader = Lattice(line.ToSkia(), spark.ToSkia()) };
    }

    /// <param name="viewport">Where the canvas stands, in pixels; the bars are the rest of the window.</param>
    public void Draw(SKCanvas canvas, Rect viewport, SKRect window)
    {
        if (shaded != (viewport, window))
        {
            shaded = (viewport, window);
            shading.Shader?.Dispose();
            shading.Shader = Shading(viewport, window, shade);
        }

        canvas.Save();
        canvas.ClipRect(viewport.ToSkia(), SKClipOperation.Difference);
        canvas.Clear(ground);
        canvas.DrawRect(window, lattice);
        canvas.DrawRect(window, shading);
        canvas.Restore();
    }

    public void Dispose()
    {
        lattice.Shader?.Dispose();
        lattice.Dispose();
        shading.Shader?.Dispose();
        shading.Dispose();
    }

    /// <summary>Dark at the window's edges, clear halfway in, and darkest again where the canvas lifts off.</summary>
    private static SKShader Shading(Rect viewport, SKRect window, SKColor shade)
    {
        var across = viewport.Width < window.Width;
        var (from, to) = across
            ? (new SKPoint(window.Left, 0), new SKPoint(window.Right, 0))
            : (new SKPoint(0, window.Top), new SKPoint(0, window.Bottom));
        var (length, start, end) = across
            ? (window.Width, viewport.X - window.Left, viewport.X + viewport.Width - window.Left)
            : (window.Height, viewport.Y - window.Top, viewport.Y + viewport.Height - window.Top);
        var reach = MathF.Min(ShadowReach, start);
        var (edge, lift, clear) = (shade.WithAlpha(150), shade.WithAlpha(190), shade.WithAlpha(0));
        SKColor[] colours = [edge, clear, lift, lift, clear, edge];
        float[] stops = [0, (start - reach) / length, start / length, end / length, (end + reach) / length, 1];
        return SKShader.CreateLinearGradient(from, to, colours, stops, SKShaderTileMode.Clamp);
    }

    /// <summary>A diamond lattice with a four-pointed spark in each diamond, one tile of it.</summary>
    private static SKShader Lattice(SKColor line, SKColor spark)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Motif, Motif, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        const float half = Motif / 2f;

        using var outline = new SKPathBuilder();
        outline.MoveTo(half, 0);
        outline.LineTo(Motif, half);
        outline.LineTo(half, Motif);
        outline.LineTo(0, half);
        outline.Close();
        using var diamond = outline.Detach();
        using var pen = new SKPaint { Color = line, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.4f };
        canvas.DrawPath(diamond, pen);

        using var points = new SKPathBuilder();
        for (var point = 0; point < 8; point++)
        {
            var angle = point * MathF.PI / 4;
            var radius = point % 2 == 0 ? 4.5f : 1.1f;
            var corner = new SKPoint(half + radius * MathF.Sin(angle), half - radius * MathF.Cos(angle));
            if (point == 0)
                points.MoveTo(corner);
            else
                points.LineTo(corner);
        }
        points.Close();
        using var star = points.Detach();
        using var fill = new SKPaint { Color = spark, IsAntialias = true };
        canvas.DrawPath(star, fill);

        using var tile = surface.Snapshot();
        return tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }
}
