using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>Puts baked pictures on the frame with the current placement.</summary>
internal sealed class Painter : IDisposable
{
    private const int LookSteps = 16;
    private const int MostFilters = 512;

    private readonly BakeCache bakes = new();
    private readonly Dictionary<(Color Tint, int Grey, int Highlight), SKColorFilter> filters = [];
    private readonly SKPaint paint = new();
    private SKCanvas canvas = null!;

    public Placement Placement { get; set; }

    /// <summary>False while the camera zooms, when sharp bakes would be thrown away a frame later.</summary>
    public bool IsSettled { get; set; } = true;

    /// <summary>What the frame shows, in the current placement's drawing coordinates.</summary>
    public Rect VisibleArea =>
        Matrix3x2.Invert(Placement.Matrix, out var fromPixels)
            ? ((SKRect)canvas.DeviceClipBounds).ToRect().Transformed(fromPixels)
            : default;

    public void BeginFrame(SKCanvas target)
    {
        canvas = target;
        bakes.BeginFrame();
    }

    /// <summary>Draws a picture scaled about its pivot and then moved.</summary>
    public void Draw(Picture picture, float scale = 1, Vector2 offset = default)
    {
        var placement = Placement;
        if (placement.RestScale * scale < 0.01f)
            return;

        var bake = bakes.Get(picture, placement.RestScale * scale, IsSettled);
        var matrix = Matrix3x2.CreateTranslation(bake.Corner) * Matrix3x2.CreateScale(scale / bake.Scale)
            * Matrix3x2.CreateTranslation(offset) * placement.Matrix;

        // A bake that lands pixel on pixel is sharper and several times quicker to copy.
        var isOneToOne = !placement.IsPosed && matrix.M12 == 0 && IsOne(matrix.M11) && IsOne(matrix.M22);
        canvas.SetMatrix((isOneToOne ? Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)) : matrix).ToSkia());
        Prime(Color.White);
        canvas.DrawImage(bake.Image, 0, 0, new SKSamplingOptions(isOneToOne ? SKFilterMode.Nearest : SKFilterMode.Linear), paint);
    }

    public void Fill(Rect area, Color color)
    {
        canvas.SetMatrix(Placement.Matrix.ToSkia());
        Prime(color);
        canvas.DrawRect(area.ToSkia(), paint);
    }

    public void BeginClip(Rect area)
    {
        canvas.Save();
        canvas.SetMatrix(Placement.Matrix.ToSkia());
        canvas.ClipRect(area.ToSkia());
    }

    public void EndClip() => canvas.Restore();

    public void Dispose()
    {
        bakes.Dispose();
        paint.Dispose();
    }

    private static bool IsOne(float scale) => MathF.Abs(scale - 1) < 0.0011f;

    private void Prime(Color color)
    {
        var placement = Placement;
        paint.Color = color.Faded(color.A / 255f * placement.Alpha).ToSkia();
        paint.ColorFilter = FilterFor((placement.Tint, (int)(placement.Grey * LookSteps), (int)(placement.Highlight * LookSteps)));
    }

    private SKColorFilter? FilterFor((Color Tint, int Grey, int Highlight) look)
    {
        if (look == (Color.White, 0, 0))
            return null;
        if (filters.TryGetValue(look, out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            filters.Clear();

        var (grey, white) = ((float)look.Grey / LookSteps, (float)look.Highlight / LookSteps);
        ReadOnlySpan<float> brightness = [0.3f, 0.59f, 0.11f];
        ReadOnlySpan<byte> tint = [look.Tint.R, look.Tint.G, look.Tint.B];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = float.Lerp(row == column ? 1 : 0, brightness[column], grey) * tint[row] / 255 * (1 - white);
            matrix[row * 5 + 4] = white;
        }

        matrix[18] = look.Tint.A / 255f;
        return filters[look] = SKColorFilter.CreateColorMatrix(matrix);
    }
}
