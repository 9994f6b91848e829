namespace Solvo.Platform.Drawing;

/// <summary>Keeps each picture baked at the size it is shown: pixels are a hundred times cheaper than vectors.</summary>
internal sealed class BakeCache : IDisposable
{
    private const long ByteBudget = 44 << 20;
    private const int LongestSide = 4096;
    private const int FramesBetweenSweeps = 32;
    private const int FramesBetweenSharpenings = 6;
    private const int SharpeningsPerFrame = 48;
    private const float SharpMismatch = 1.001f;
    private const float RoughMismatch = 1.6f;
    private const int FramesUnshownAtMost = 3;

    private readonly Dictionary<Picture, Shelf> shelves = [];
    private readonly List<Bake> awaited = [];
    private long frame;
    private int sharpenings;

    public void BeginFrame()
    {
        sharpenings = 0;
        if (++frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    /// <summary>The best bake to show in this frame. It may still be in the making until <see cref="FinishAwaited"/>.</summary>
    /// <param name="mayLeaveOut">Gives none while a picture that has just come into view is being baked.</param>
    public Bake? Get(Picture picture, float scale, Sharpness sharpness, bool mayLeaveOut)
    {
        scale = MathF.Min(scale, LongestSide / MathF.Max(picture.Bounds.Width, picture.Bounds.Height));
        if (!shelves.TryGetValue(picture, out var shelf))
            shelves[picture] = shelf = new Shelf { FirstWanted = frame };

        var bake = shelf.Nearest(scale, onlyDone: false);
        var isTooFar = bake is null || Mismatch(bake, scale) > (sharpness == Sharpness.Rough ? RoughMismatch : SharpMismatch);
        var maySharpen = sharpenings < SharpeningsPerFrame && frame >= shelf.BakedAt + FramesBetweenSharpenings;
        if (bake is null || (isTooFar && (maySharpen || sharpness == Sharpness.Now || Mismatch(bake, scale) > 2 * RoughMismatch)))
        {
            shelf.Bakes.Add(bake = new Bake(picture, scale));
            shelf.BakedAt = frame;
            sharpenings++;
        }

        bake.LastUsed = frame;
        if (bake.IsDone)
            return bake;
        if (sharpness != Sharpness.Now && shelf.Nearest(scale, onlyDone: true) is { } standIn)
            return standIn;

        // A panel's pictures arrive a frame or two after it starts to pop in, rather than stall the frame that shows it.
        if (mayLeaveOut && sharpness != Sharpness.Now && frame - shelf.FirstWanted < FramesUnshownAtMost)
            return null;

        awaited.Add(bake);
        return bake;
    }

    /// <summary>Starts on a picture that is about to come into view.</summary>
    public void Foresee(Picture picture, float scale)
    {
        if (!shelves.ContainsKey(picture))
            shelves[picture] = new Shelf { FirstWanted = frame, Bakes = { new Bake(picture, scale) { LastUsed = frame } } };
    }

    /// <summary>Helps with the bakes that this frame cannot do without, from the end that the other cores reach last.</summary>
    public void FinishAwaited(Engine engine)
    {
        for (var i = awaited.Count - 1; i >= 0; i--)
            engine.Guard(awaited[i], static bake => bake.Finish());
        awaited.Clear();
    }

    public void Dispose() => Drop(fleetingAge: -1, age: -1);

    private static float Mismatch(Bake bake, float scale) => MathF.Max(bake.Scale / scale, scale / bake.Scale);

    private void Sweep()
    {
        var patience = long.MaxValue;
        while (Drop(FramesBetweenSweeps, patience) > ByteBudget && patience > 2)
            patience = Math.Min(patience / 2, 4096);
    }

    /// <summary>Drops the bakes that have gone unused for more frames than this, and gives the bytes of the rest.</summary>
    private long Drop(long fleetingAge, long age)
    {
        var bytes = 0L;
        foreach (var (picture, shelf) in shelves)
        {
            for (var i = shelf.Bakes.Count - 1; i >= 0; i--)
            {
                var bake = shelf.Bakes[i];
                if (frame - bake.LastUsed <= (picture.IsFleeting ? fleetingAge : age))
                {
                    bytes += 4L * bake.Pixels;
                    continue;
                }

                bake.Dispose();
                shelf.Bakes.RemoveAt(i);
            }

            if (shelf.Bakes.Count == 0)
                shelves.Remove(picture);
        }

        return bytes;
    }

    private sealed class Shelf
    {
        public List<Bake> Bakes { get; } = [];

        public long BakedAt { get; set; }

        public long FirstWanted { get; init; }

        public Bake? Nearest(float scale, bool onlyDone)
        {
            Bake? nearest = null;
            foreach (var bake in Bakes)
            {
                if ((!onlyDone || bake.IsDone) && (nearest is null || Mismatch(bake, scale) < Mismatch(nearest, scale)))
                    nearest = bake;
            }

            return nearest;
        }
    }
}
