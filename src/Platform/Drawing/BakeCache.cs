using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>A picture turned into pixels at one scale. Its corner is in pixels from the pivot.</summary>
internal sealed record Bake(SKImage Image, float Scale, Vector2 Corner)
{
    public long Bytes { get; } = 4L * Image.Width * Image.Height;

    public long LastUsed { get; set; }
}

/// <summary>Bakes each picture at the size it is shown, since copying pixels is a hundred times cheaper than drawing vectors.</summary>
internal sealed class BakeCache : IDisposable
{
    private const long ByteBudget = 72 << 20;
    private const long SharpeningBytesPerFrame = 1 << 20;
    private const int LongestSide = 4096;
    private const int FramesBetweenSweeps = 32;
    private const int FramesBetweenSharpenings = 6;

    private readonly Dictionary<Picture, Shelf> shelves = [];
    private long frame;
    private long bytes;
    private long bytesThisFrame;

    public void BeginFrame()
    {
        frame++;
        bytesThisFrame = 0;
        if (frame % FramesBetweenSweeps == 0 || bytes > ByteBudget * 5 / 4)
            Sweep();
    }

    /// <param name="isSettled">The scale is not about to change, so a sharp bake is worth making.</param>
    public Bake Get(Picture picture, float scale, bool isSettled)
    {
        scale = MathF.Min(scale, LongestSide / MathF.Max(picture.Bounds.Width, picture.Bounds.Height));
        if (!shelves.TryGetValue(picture, out var shelf))
            shelves[picture] = shelf = new Shelf();

        var bake = shelf.Nearest(scale, out var mismatch);
        var maySharpen = isSettled && bytesThisFrame < SharpeningBytesPerFrame && frame >= shelf.BakedAt + FramesBetweenSharpenings;
        if (bake is null || mismatch > 2 || (mismatch > 1.001f && maySharpen))
        {
            shelf.Bakes.Add(bake = Make(picture, scale));
            shelf.BakedAt = frame;
            bytes += bake.Bytes;
            bytesThisFrame += bake.Bytes;
        }

        bake.LastUsed = frame;
        return bake;
    }

    public void Dispose() => Drop((_, _) => true);

    private static Bake Make(Picture picture, float scale)
    {
        var inked = picture.Strokes.CullRect;
        var corner = new Vector2(MathF.Floor(inked.Left * scale) - 1, MathF.Floor(inked.Top * scale) - 1);
        var (width, height) = ((int)(inked.Right * scale - corner.X) + 2, (int)(inked.Bottom * scale - corner.Y) + 2);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Translate(-corner.X, -corner.Y);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture.Strokes);
        return new Bake(surface.Snapshot(), scale, corner);
    }

    private void Sweep()
    {
        Drop((picture, bake) => picture.IsFleeting && frame - bake.LastUsed > FramesBetweenSweeps);
        for (var patience = 4096; bytes > ByteBudget && patience > 1; patience /= 2)
            Drop((_, bake) => frame - bake.LastUsed > patience);
    }

    private void Drop(Func<Picture, Bake, bool> isUnwanted)
    {
        foreach (var (picture, shelf) in shelves)
        {
            for (var i = shelf.Bakes.Count - 1; i >= 0; i--)
            {
                if (!isUnwanted(picture, shelf.Bakes[i]))
                    continue;

                bytes -= shelf.Bakes[i].Bytes;
                shelf.Bakes[i].Image.Dispose();
                shelf.Bakes.RemoveAt(i);
            }

            if (shelf.Bakes.Count == 0)
                shelves.Remove(picture);
        }
    }

    private sealed class Shelf
    {
        public List<Bake> Bakes { get; } = [];

        public long BakedAt { get; set; }

        public Bake? Nearest(float scale, out float mismatch)
        {
            Bake? nearest = null;
            mismatch = float.MaxValue;
            foreach (var bake in Bakes)
            {
                var ratio = MathF.Max(bake.Scale / scale, scale / bake.Scale);
                if (ratio < mismatch)
                    (nearest, mismatch) = (bake, ratio);
            }

            return nearest;
        }
    }
}
