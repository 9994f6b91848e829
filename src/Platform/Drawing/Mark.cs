using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>One stroke of a frame: a bake to copy, a piece of a texture on a graphics card, a tile in memory, or an area
/// to fill.</summary>
/// <param name="Matrix">To the frame's pixels from the area, from the bake's pixels counted from its pivot, or from the
/// texture's piece or the tile counted from its top left corner.</param>
/// <param name="Texture">Holds the pixels to copy from <paramref name="Source"/>, when the mark has no bake.</param>
/// <param name="Tile">Pixels in memory to copy whole, when the mark has no bake.</param>
internal readonly record struct Mark(
    Bake? Bake, Rect Area, Matrix3x2 Matrix, bool IsPosed, SKColor Color, SKColorFilter? Filter, Rect Clip,
    SKShader? Texture = null, SKRect Source = default, SKImage? Tile = null)
{
    /// <summary>How many pixels must be resampled or recoloured, which is what takes a CPU its time.</summary>
    public float SlowPixels =>
        Bake is { IsDone: true } && !(IsOneToOne && Filter is null) ? Bake.Pixels * MathF.Abs(Matrix.GetDeterminant()) : 0;

    /// <summary>The bake lands pixel on pixel, mirrored or not, which is sharper and several times quicker to copy.</summary>
    public bool IsOneToOne => !IsPosed && Matrix.M12 == 0 && IsOne(MathF.Abs(Matrix.M11)) && IsOne(Matrix.M22);

    /// <summary>The frame's pixels that the mark may touch, within its clip.</summary>
    public Rect Reach
    {
        get
        {
            var drawn = Bake is { IsDone: true } bake ? new Rect(bake.Corner.X, bake.Corner.Y, bake.Info.Width, bake.Info.Height)
                : Tile is { } tile ? new Rect(0, 0, tile.Width, tile.Height)
                : Texture is not null ? new Rect(0, 0, Source.Width, Source.Height)
                : Area;
            var pixels = drawn.Transformed(Matrix).Grown(1);
            var min = Vector2.Max(pixels.Min, Clip.Min);
            return Rect.Between(min, Vector2.Max(min, Vector2.Min(pixels.Max, Clip.Max)));
        }
    }

    /// <summary>Paints marks in their order, inside whatever clip the canvas has.</summary>
    /// <param name="atlas">Holds copies of the bakes on a graphics card, if the canvas is drawn by one.</param>
    public static void PaintAll(ReadOnlySpan<Mark> marks, SKCanvas canvas, SKPaint paint, TextureAtlas? atlas = null) =>
        PaintAll(marks, canvas, paint, atlas, default, default);

    /// <summary>Paints those marks in their order that may touch a band of the frame, whose canvas is clipped to it.</summary>
    /// <param name="reaches">Each mark's <see cref="Reach"/>.</param>
    public static void PaintWithin(
        ReadOnlySpan<Mark> marks, ReadOnlySpan<Rect> reaches, Rect band, SKCanvas canvas, SKPaint paint) =>
        PaintAll(marks, canvas, paint, null, reaches, band);

    private static void PaintAll(
        ReadOnlySpan<Mark> marks, SKCanvas canvas, SKPaint paint, TextureAtlas? atlas, ReadOnlySpan<Rect> reaches, Rect band)
    {
        var depth = canvas.SaveCount;
        Rect? clip = null;
        for (var i = 0; i < marks.Length; i++)
        {
            ref readonly var mark = ref marks[i];
            if (!reaches.IsEmpty && !reaches[i].Overlaps(band))
                continue;

            if (clip != mark.Clip)
            {
                atlas?.Batch.Draw(canvas, paint);
                clip = mark.Clip;
                canvas.RestoreToCount(depth);
                canvas.Save();
                canvas.ClipRect(mark.Clip.ToSkia());
            }

            if (mark.Texture is { } texture && atlas is not null)
            {
                atlas.Batch.Add(canvas, paint, texture, mark.Filter, mark.Matrix, mark.Source, mark.Color);
                continue;
            }

            if (atlas?.Find(mark.Bake, mark.IsOneToOne) is var (page, source))
            {
                atlas.Batch.Add(canvas, paint, page, mark.Filter, mark.PixelMatrix, source, mark.Color);
                continue;
            }

            atlas?.Batch.Draw(canvas, paint);
            mark.Paint(canvas, paint);
        }

        atlas?.Batch.Draw(canvas, paint);
        canvas.RestoreToCount(depth);
    }

    private static bool IsOne(float scale) => MathF.Abs(scale - 1) < 0.0011f;

    private static Matrix3x2 OnWholePixels(Matrix3x2 matrix) =>
        new(MathF.Sign(matrix.M11), 0, 0, 1, MathF.Round(matrix.M31), MathF.Round(matrix.M32));

    /// <summary>To the frame's pixels from the bake's own, which start at its top left corner.</summary>
    private Matrix3x2 PixelMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateTranslation(Bake!.Corner) * Matrix;
            return IsOneToOne ? OnWholePixels(matrix) : matrix;
        }
    }

    private void Paint(SKCanvas canvas, SKPaint paint)
    {
        (paint.Color, paint.ColorFilter) = (Color, Filter);
        if (Tile is not null)
        {
            canvas.SetMatrix(Matrix.ToSkia());
            canvas.DrawImage(Tile, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), paint);
        }
        else if (Bake is null)
        {
            canvas.SetMatrix(Matrix.ToSkia());
            canvas.DrawRect(Area.ToSkia(), paint);
        }
        else if (Bake.IsDone)
        {
            canvas.SetMatrix(PixelMatrix.ToSkia());
            canvas.DrawImage(Bake.Image, 0, 0, new SKSamplingOptions(IsOneToOne ? SKFilterMode.Nearest : SKFilterMode.Linear), paint);
        }
    }
}
