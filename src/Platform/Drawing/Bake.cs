using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>A picture turned into pixels at one scale, by a spare core unless the pixels are asked for first.</summary>
/// <remarks>Once a graphics card holds a copy, the pixels may be let go, and are painted again if they are wanted.</remarks>
internal sealed class Bake : IDisposable
{
    private readonly Picture picture;
    private readonly Lazy<Vector2> painted;
    private readonly Lock repainting = new();
    private SKImage? image;
    private bool isRecalled;
    private bool isDropped;

    public Bake(Picture picture, float scale)
    {
        (this.picture, Scale) = (picture, scale);
        painted = new(PaintFirst);
        _ = Task.Run(Finish);
    }

    public float Scale { get; }

    public long LastUsed { get; set; }

    public bool IsDone => painted.IsValueCreated;

    /// <summary>The pixels are still wanted now and then, as to paint a backdrop's tiles, so a graphics card's copy of them
    /// does not let them go.</summary>
    public bool IsKept { get; set; }

    /// <summary>The size and layout of the pixels, whether they are kept or not.</summary>
    public SKImageInfo Info { get; private set; }

    /// <summary>How many pixels it takes, counted whether they are kept or not, so that letting them go changes nothing
    /// of which bakes are kept.</summary>
    public int Pixels => IsDone ? Info.Width * Info.Height : 0;

    /// <summary>Whether the pixels are at hand, rather than let go.</summary>
    public bool HasPixels => IsDone && image is not null;

    /// <summary>The pixels, painted again if they were let go.</summary>
    public SKImage Image
    {
        get
        {
            Finish();
            if (image is { } kept)
                return kept;

            lock (repainting)
            {
                isRecalled = false;
                return image ??= Paint(picture.Strokes, Scale).Image;
            }
        }
    }

    /// <summary>Where the image's top left corner lies, in pixels from the pivot.</summary>
    public Vector2 Corner => painted.Value;

    /// <summary>Waits for the first pixels, or paints them here. Throws if the picture cannot be read.</summary>
    public void Finish() => _ = painted.Value;

    /// <summary>Lets the pixels go, since a copy of them is kept elsewhere.</summary>
    public void Forget()
    {
        if (!IsDone)
            return;

        lock (repainting)
        {
            image?.Dispose();
            image = null;
        }
    }

    /// <summary>Has pixels that were let go painted again by a spare core, since they will soon be wanted.</summary>
    public void Recall()
    {
        if (HasPixels || isRecalled)
            return;

        isRecalled = true;
        _ = Task.Run(Repaint);
    }

    public void Dispose()
    {
        isDropped = true;
        Forget();
    }

    // A bake may have left the cache before a spare core came to it.
    private void Repaint()
    {
        lock (repainting)
        {
            if (!isDropped)
                _ = Image;
        }
    }

    private Vector2 PaintFirst()
    {
        var (first, corner) = Paint(picture.Strokes, Scale);
        (image, Info) = (first, first.Info);
        return corner;
    }

    private static (SKImage Image, Vector2 Corner) Paint(SKPicture strokes, float scale)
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
