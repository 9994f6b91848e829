using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>
/// Puts baked pictures on the frame with the current placement.
/// It notes the whole frame before it paints any of it, so that all the pictures that are new in it are baked side by side.
/// </summary>
internal sealed class Painter : IDisposable
{
    private const float SmallestScale = 0.01f;

    private readonly BakeCache bakes = new();
    private readonly LookFilters filters = new();
    private readonly SKPaint paint = new();
    private readonly List<Mark> marks = [];
    private readonly List<Rect> clips = [];

    public Placement Placement { get; set; }

    public Sharpness Sharpness { get; set; }

    /// <summary>What the frame shows, in the current placement's drawing coordinates.</summary>
    public Rect VisibleArea => Matrix3x2.Invert(Placement.Matrix, out var fromPixels) ? Clip.Transformed(fromPixels) : default;

    /// <summary>The pixels that may be painted.</summary>
    public Rect Clip => clips[^1];

    public void BeginFrame(Rect viewport)
    {
        marks.Clear();
        clips.Clear();
        clips.Add(viewport);
        bakes.BeginFrame();
    }

    /// <summary>Draws a picture scaled about its pivot and then moved.</summary>
    public void Draw(Picture picture, float scale = 1, Vector2 offset = default)
    {
        var placement = Placement;
        if (placement.RestScale * scale < SmallestScale)
            return;

        var bake = bakes.Get(picture, placement.RestScale * scale, Sharpness);
        var matrix = Matrix3x2.CreateScale(scale / bake.Scale) * Matrix3x2.CreateTranslation(offset) * placement.Matrix;
        Note(bake, default, Color.White, matrix);
    }

    public void Fill(Rect area, Color color) => Note(null, area, color, Placement.Matrix);

    public void BeginClip(Rect area)
    {
        var pixels = area.Transformed(Placement.Matrix);
        var min = Vector2.Max(pixels.Min, Clip.Min);
        clips.Add(Rect.Between(min, Vector2.Max(min, Vector2.Min(pixels.Max, Clip.Max))));
    }

    public void EndClip() => clips.RemoveAt(clips.Count - 1);

    public void PaintFrame(Engine engine, SKCanvas canvas)
    {
        bakes.FinishAwaited(engine);
        Rect? clip = null;
        foreach (ref readonly var mark in CollectionsMarshal.AsSpan(marks))
        {
            if (clip != mark.Clip)
            {
                clip = mark.Clip;
                canvas.RestoreToCount(1);
                canvas.Save();
                canvas.ClipRect(mark.Clip.ToSkia());
            }

            (paint.Color, paint.ColorFilter) = (mark.Color, mark.Filter);
            if (mark.Bake is not { IsDone: false })
                Paint(canvas, mark);
        }

        canvas.RestoreToCount(1);
    }

    public void Dispose()
    {
        bakes.Dispose();
        paint.Dispose();
    }

    private static bool IsOne(float scale) => MathF.Abs(scale - 1) < 0.0011f;

    private void Note(Bake? bake, Rect area, Color color, in Matrix3x2 matrix)
    {
        var placement = Placement;
        var faded = color.Faded(color.A / 255f * placement.Alpha).ToSkia();
        marks.Add(new Mark(bake, area, matrix, placement.IsPosed, faded, filters.For(placement), Clip));
    }

    private void Paint(SKCanvas canvas, in Mark mark)
    {
        if (mark.Bake is not { } bake)
        {
            canvas.SetMatrix(mark.Matrix.ToSkia());
            canvas.DrawRect(mark.Area.ToSkia(), paint);
            return;
        }

        // A bake that lands pixel on pixel is sharper and several times quicker to copy.
        var matrix = Matrix3x2.CreateTranslation(bake.Corner) * mark.Matrix;
        var isOneToOne = !mark.IsPosed && matrix.M12 == 0 && IsOne(matrix.M11) && IsOne(matrix.M22);
        canvas.SetMatrix((isOneToOne ? Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)) : matrix).ToSkia());
        canvas.DrawImage(bake.Image, 0, 0, new SKSamplingOptions(isOneToOne ? SKFilterMode.Nearest : SKFilterMode.Linear), paint);
    }

    /// <summary>A bake to copy or, without one, an area to fill.</summary>
    private readonly record struct Mark(
        Bake? Bake, Rect Area, Matrix3x2 Matrix, bool IsPosed, SKColor Color, SKColorFilter? Filter, Rect Clip);
}
