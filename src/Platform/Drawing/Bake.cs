using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>A picture turned into pixels at one scale, by a spare core unless the pixels are asked for first.</summary>
internal sealed class Bake : IDisposable
{
    private readonly Lazy<(SKImage Image, Vector2 Corner)> result;

    public Bake(Picture picture, float scale)
    {
        Scale = scale;
        result = new(() => Paint(picture.Strokes, scale));
        _ = Task.Run(Finish);
    }

    public float Scale { get; }

    public long LastUsed { get; set; }

    public bool IsDone => result.IsValueCreated;

    public int Pixels => IsDone ? Image.Width * Image.Height : 0;

    public SKImage Image => result.Value.Image;

    /// <summary>Where the image's top left corner lies, in pixels from the pivot.</summary>
    public Vector2 Corner => result.Value.Corner;

    /// <summary>Waits for the pixels, or paints them here. Throws if the picture cannot be read.</summary>
    public void Finish() => _ = result.Value;

    public void Dispose()
    {
        if (IsDone)
            Image.Dispose();
    }

    private static (SKImage, Vector2) Paint(SKPicture strokes, float scale)
    {
        var inked = strokes.CullRect;
        var corner = new Vector2(MathF.Floor(inked.Left * scale) - 1, MathF.Floor(inked.Top * scale) - 1);
        var (width, height) = ((int)(inked.Right * scale - corner.X) + 2, (int)(inked.Bottom * scale - corner.Y) + 2);
        using var bitmap = new SKBitmap(width, height);
        using var pixels = bitmap.PeekPixels();
        Bands.Paint(pixels, canvas =>
        {
            canvas.Clear();
            canvas.Translate(-corner.X, -corner.Y);
            canvas.Scale(scale);
            canvas.DrawPicture(strokes);
        });
        bitmap.SetImmutable();
        return (SKImage.FromBitmap(bitmap), corner);
    }
}
