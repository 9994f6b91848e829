using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>A vector drawing round a pivot at (0, 0), with y pointing down. It is not painted until first shown.</summary>
public sealed class Picture
{
    private readonly Lazy<SKPicture> strokes;
    private readonly Lazy<InkMask> ink;

    public Picture(string key, Rect bounds, Action<Pen> paint)
        : this(key, bounds, () => Record(bounds, paint))
    {
    }

    internal Picture(string key, Rect bounds, Func<SKPicture> record)
    {
        (Key, Bounds, strokes) = (key, bounds, new(record));
        ink = new(() => new InkMask(this));
    }

    public string Key { get; }

    public Rect Bounds { get; }

    /// <summary>It will soon be replaced, like a countdown's text, so its pixels are not worth keeping.</summary>
    internal bool IsFleeting { get; init; }

    internal SKPicture Strokes => strokes.Value;

    /// <summary>The same in full grey. It is far quicker to bake it so than to grey it anew in each frame.</summary>
    internal Picture Greyed => field ??= new Picture(Key, Bounds, PaintGreyed) { IsFleeting = IsFleeting };

    /// <summary>It is inked at least half opaque at this point of its own, whose y points down. Worked out on first use.</summary>
    public bool IsInkedAt(Vector2 point) => Bounds.Contains(point) && ink.Value.Has(point);

    /// <summary>Does the slow reading and recording now, so that first showing it does not stall a frame.</summary>
    public void Prepare() => _ = Strokes;

    /// <summary>The picture fitted into a square of pixels with straight alpha, as an operating system wants an icon.</summary>
    public SKBitmap ToBitmap(int side)
    {
        var bitmap = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(side / 2f, side / 2f);
        canvas.Scale(side / MathF.Max(Bounds.Width, Bounds.Height));
        canvas.DrawPicture(Strokes, -Bounds.Center.X, -Bounds.Center.Y);
        return bitmap;
    }

    public override string ToString() => Key;

    private void PaintGreyed(Pen pen)
    {
        using var filter = LookFilters.Create(Color.White, grey: 1, white: 0);
        using var paint = new SKPaint { ColorFilter = filter };
        pen.Canvas.DrawPicture(Strokes, paint);
    }

    private static SKPicture Record(Rect bounds, Action<Pen> paint)
    {
        // Recording with an index makes Skia work out how much of the bounds is really inked.
        using var recorder = new SKPictureRecorder();
        paint(new Pen(recorder.BeginRecording(bounds.ToSkia(), useRTree: true)));
        return recorder.EndRecording();
    }
}
