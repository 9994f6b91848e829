using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>
/// Paints a frame in memory on several cores, a band of rows each, with threads of its own that wait between frames. The
/// canvases of the bands are kept from frame to frame, so that painting in bands allocates nothing.
/// </summary>
/// <param name="paint">Paints the whole frame on a canvas clipped to one band, which it is given, with a paint of the band's
/// own. It is called on several threads at once.</param>
internal sealed class BandCrew(Action<SKCanvas, Rect, SKPaint> paint) : IDisposable
{
    /// <summary>Each band has at least this many pixels, so that its marks are worth the call.</summary>
    private const int FewestPixels = 32 << 10;

    /// <summary>Threads at most besides the caller's, so that the bakes in the background keep cores of their own.</summary>
    private const int MostWorkers = 7;

    private readonly SemaphoreSlim called = new(0);
    private readonly ManualResetEventSlim finished = new();
    private Thread[] workers = [];
    private Band[] bands = [];
    private (nint Address, SKImageInfo Info, int RowBytes) shape;

    /// <summary>How many bands the frame has, in the high half, and how many are taken, in the low half.</summary>
    private long tickets;
    private int unfinished;
    private Exception? fault;
    private volatile bool isDisposed;

    /// <summary>Paints all the bands, and returns once they are painted.</summary>
    public void Paint(SKPixmap pixels)
    {
        Prepare(pixels);
        (fault, unfinished) = (null, bands.Length);
        finished.Reset();
        Interlocked.Exchange(ref tickets, (long)bands.Length << 32);
        if (Math.Min(workers.Length, bands.Length - 1) is > 0 and var called)
            this.called.Release(called);
        Work();
        finished.Wait();
        if (fault is { } error)
            throw new InvalidOperationException("a band of the frame could not be painted", error);
    }

    public void Dispose()
    {
        isDisposed = true;
        if (workers.Length > 0)
            called.Release(workers.Length);
        foreach (var worker in workers)
            worker.Join();

        DropBands();
        called.Dispose();
        finished.Dispose();
    }

    private void Prepare(SKPixmap pixels)
    {
        var now = (pixels.GetPixels(), pixels.Info, pixels.RowBytes);
        if (now == shape)
            return;

        DropBands();
        shape = now;
        var rows = Math.Max(FewestPixels / pixels.Width, pixels.Height / Environment.ProcessorCount) + 1;
        bands = new Band[(pixels.Height - 1) / rows + 1];
        for (var i = 0; i < bands.Length; i++)
        {
            var area = new Rect(0, i * rows, pixels.Width, Math.Min(rows, pixels.Height - i * rows));
            var surface = SKSurface.Create(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
            surface.Canvas.ClipRect(area.ToSkia());
            bands[i] = new Band(surface, new SKPaint(), area);
        }

        var wanted = Math.Min(Math.Min(Environment.ProcessorCount - 1, MostWorkers), bands.Length - 1);
        if (workers.Length < wanted)
        {
            var more = workers.Length;
            Array.Resize(ref workers, wanted);
            for (var i = more; i < wanted; i++)
                (workers[i] = new Thread(Serve) { IsBackground = true, Name = "frame band" }).Start();
        }
    }

    private void Serve()
    {
        while (true)
        {
            called.Wait();
            if (isDisposed)
                return;

            Work();
        }
    }

    // A worker that wakes late finds the bands taken, and the frame does not wait for it. The ticket that it then draws
    // tells it so even if the next frame has begun with other bands.
    private void Work()
    {
        while (true)
        {
            var ticket = Interlocked.Increment(ref tickets);
            var band = (int)(ticket & uint.MaxValue) - 1;
            if (band >= (int)(ticket >> 32))
                return;

            var (surface, ownPaint, area) = bands[band];
            try
            {
                paint(surface.Canvas, area, ownPaint);
            }
            catch (Exception error)
            {
                fault = error;
            }

            if (Interlocked.Decrement(ref unfinished) == 0)
                finished.Set();
        }
    }

    private void DropBands()
    {
        foreach (var (surface, ownPaint, _) in bands)
        {
            surface.Dispose();
            ownPaint.Dispose();
        }

        bands = [];
        shape = default;
    }

    private readonly record struct Band(SKSurface Surface, SKPaint Paint, Rect Area);
}
