/*
 * Draws shapes and other pictures on one Skia canvas. The shape methods wrap their draw call in a
 * callback, which Shape runs with a fill paint, an outline paint, both or neither. Polygon and
 * Line first turn their points into SVG path text and go through Path. Stamp replays another
 * picture's strokes through Transformed, which restores the canvas matrix afterwards.
 */
using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>Paints a picture whose shape depends on data, such as a plate of any size. Its y points down.</summary>
public sealed class Pen
{
    internal Pen(SKCanvas canvas) => Canvas = canvas;

    internal SKCanvas Canvas { get; }

    public void RoundRect(Rect area, float radius, Fill? fill, Color outline = default, float width = 0) =>
        Shape(area, fill, outline, width, paint => Canvas.DrawRoundRect(area.ToSkia(), radius, radius, paint));

    public void Oval(Rect area, Fill? fill, Color outline = default, float width = 0) =>
        Shape(area, fill, outline, width, paint => Canvas.DrawOval(area.ToSkia(), paint));

    public void Polygon(IReadOnlyList<Vector2> corners, Fill? fill, Color outline = default, float width = 0) =>
        Path(Trace(corners) + "Z", fill, outline, width);

    public void Line(IReadOnlyList<Vector2> points, Color color, float width) => Path(Trace(points), null, color, width);

    /// <param name="data">An outline in SVG path notation.</param>
    public void Path(string data, Fill? fill, Color outline = default, float width = 0)
    {
        // Shape runs the callback before it returns, so the path is still alive whenever it is
        // drawn.
        using var path = SKPath.ParseSvgPathData(data);
        Shape(path.Bounds.ToRect(), fill, outline, width, paint => Canvas.DrawPath(path, paint));
    }

    /// <summary>Paints another picture with its pivot at a point, so that many still things become one.</summary>
    public void Stamp(Picture picture, Vector2 at, float scale = 1) =>
        Transformed(Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(at), () => Canvas.DrawPicture(picture.Strokes));

    public void Transformed(Matrix3x2 matrix, Action paint)
    {
        Canvas.Save();
        Canvas.Concat(matrix.ToSkia());
        paint();
        Canvas.Restore();
    }

    internal static SKPaint Outline(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = color.ToSkia(),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>
    /// Points (1.5, 2) and (3, 4) give "M1.5 2L3 4". The invariant culture matters, since SVG would
    /// read a decimal comma as a separator between numbers.
    /// </summary>
    private static string Trace(IReadOnlyList<Vector2> points) =>
        "M" + string.Join('L', points.Select(point => FormattableString.Invariant($"{point.X:0.###} {point.Y:0.###}")));

    /// <summary>
    /// The outline comes second so that it lies over the fill; being centred on the edge, half its
    /// width falls outside the area.
    /// </summary>
    private static void Shape(Rect area, Fill? fill, Color outline, float width, Action<SKPaint> draw)
    {
        if (fill is not null)
        {
            using var shader = Shader(fill, area);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            draw(paint);
        }

        if (width > 0)
        {
            using var paint = Outline(outline, width);
            draw(paint);
        }
    }

    private static SKShader Shader(Fill fill, Rect area)
    {
        var colors = Array.ConvertAll(fill.Colors, color => color.ToSkia());
        if (colors is [var only])
            return SKShader.CreateColor(only);

        // Gradients are laid out in a unit square and stretched onto the area: with corner (10,
        // 20) and size 100 by 50, (0, 1) lands on (10, 70). Outward thus becomes an ellipse
        // touching the sides, and the corners beyond it take the last colour.
        var toArea = (Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min)).ToSkia();
        return fill.Kind == FillKind.Outward
            ? SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, colors, null, SKShaderTileMode.Clamp, toArea)
            : SKShader.CreateLinearGradient(
                default, fill.Kind == FillKind.Down ? new(0, 1) : new(1, 0), colors, null, SKShaderTileMode.Clamp, toArea);
    }
}
