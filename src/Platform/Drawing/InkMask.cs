using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>Where a picture is inked, in cells of about one unit: enough to tell what a finger lands on.</summary>
internal sealed class InkMask
{
    /// <summary>A cell at least this opaque is ink; a soft shadow or a faint glow is not.</summary>
    private const byte LeastAlpha = 128;

    /// <summary>A larger picture is sampled more coarsely, so that no mask costs more than a few tens of kilobytes.</summary>
    private const int LongestSide = 256;

    private readonly bool[] inked;
    private readonly Rect bounds;
    private readonly float cellsPerUnit;
    private readonly int width;
    private readonly int height;

    public InkMask(Picture picture)
    {
        bounds = picture.Bounds;
        cellsPerUnit = MathF.Min(1, LongestSide / MathF.Max(1, MathF.Max(bounds.Width, bounds.Height)));
        (width, height) = ((int)MathF.Ceiling(bounds.Width * cellsPerUnit), (int)MathF.Ceiling(bounds.Height * cellsPerUnit));
        inked = new bool[width * height];
        if (width == 0 || height == 0)
            return;

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(cellsPerUnit);
            canvas.DrawPicture(picture.Strokes, -bounds.X, -bounds.Y);
        }

        var alphas = bitmap.GetPixelSpan();
        var rowBytes = bitmap.RowBytes;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                inked[y * width + x] = alphas[y * rowBytes + x] >= LeastAlpha;
        }
    }

    /// <param name="point">In the picture's own units, round its pivot, with y pointing down.</param>
    public bool Has(Vector2 point)
    {
        var (x, y) = ((int)MathF.Floor((point.X - bounds.X) * cellsPerUnit), (int)MathF.Floor((point.Y - bounds.Y) * cellsPerUnit));
        return x >= 0 && y >= 0 && x < width && y < height && inked[y * width + x];
    }
}
