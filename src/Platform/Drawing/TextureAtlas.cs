using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>
/// Copies bakes onto a few large textures, so that a graphics card draws a frame's many pictures in a few batches.
/// Each picture of its own would cost a draw call, and under an imitation of a card, several microseconds of the CPU.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    private const int Side = 2048;

    /// <summary>
    /// Two hold most of what a full castle shows at the widest zoom, and one is cleared now and then. Under an imitation of a
    /// card each takes its 16 MB from the machine's memory.
    /// </summary>
    private const int MostPages = 2;

    /// <summary>A larger bake is drawn on its own: it is rare, and would leave little room for the small ones.</summary>
    private const int LargestSide = 512;

    /// <summary>
    /// New bakes are drawn on their own until this many wait, or until the first has waited this many frames. Writing to a
    /// page waits until the frame before has been drawn from it, so a write in every frame would stall every frame.
    /// </summary>
    private const int WritesToGather = 16;

    private const int FramesToGather = 5;

    /// <summary>
    /// Clear pixels between neighbours, so that smoothing at a bake's edge reads nothing of the next. They are cleared round a
    /// bake as it is written, rather than with the whole page, which would cost a frame 16 MB of writing when a page is made.
    /// </summary>
    private const int Gutter = 1;

    private readonly Dictionary<Bake, Slot> slots = [];
    private readonly List<Page> pages = [];
    private readonly List<Bake> unplaced = [];
    private GlTextures? textures;
    private long frame;
    private long firstWaiting;

    /// <summary>Puts every bake of a frame on a page, before any of the frame is drawn.</summary>
    public void Place(ReadOnlySpan<Mark> marks, GlTextures gpu)
    {
        if (gpu != textures)
        {
            Dispose();
            textures = gpu;
        }

        frame++;
        foreach (var page in pages)
            page.PixelsShown = 0;

        foreach (ref readonly var mark in marks)
        {
            if (mark.Bake is not { IsDone: true } bake || bake.Info.Width > LargestSide || bake.Info.Height > LargestSide
                || !GlTextures.CanWrite(bake.Info))
                continue;
            if (slots.TryGetValue(bake, out var slot))
            {
                Show(slot);
            }
            else
            {
                bake.Recall();
                unplaced.Add(bake);
            }
        }

        if (unplaced.Count > 0 && firstWaiting == 0)
            firstWaiting = frame;
        if (unplaced.Count < WritesToGather && frame - firstWaiting < FramesToGather)
        {
            unplaced.Clear();
            return;
        }

        firstWaiting = 0;

        // A page that fills up gives way to new bakes; of those that it held, the ones in this frame are put elsewhere.
        var clearings = 0;
        for (var i = 0; i < unplaced.Count; i++)
        {
            var bake = unplaced[i];
            if (slots.TryGetValue(bake, out var slot))
                Show(slot);
            else if (!TryPut(bake) && clearings++ < MostPages && ClearLeastShown() is { } emptied)
                TryPut(bake, emptied);
        }

        unplaced.Clear();
        gpu.TellSkia();
    }

    /// <summary>Draws the bakes that follow one another on one page together.</summary>
    public SpriteBatch Batch { get; } = new();

    /// <summary>The page that holds a bake, to draw from, and where, or nothing if the bake is to be drawn on its own.</summary>
    /// <param name="isOnWholePixels">Whether the bake lands pixel on pixel, so that each pixel can be taken as it is, which an
    /// imitation of a card does quicker than blending four.</param>
    public (SKShader Page, SKRect Source)? Find(Bake? bake, bool isOnWholePixels) =>
        textures is not null && bake is not null && slots.TryGetValue(bake, out var slot)
            ? (isOnWholePixels ? slot.Page.Sharp : slot.Page.Smooth, slot.Area)
            : null;

    /// <summary>Whether a bake is drawn from here, so that its own pixels are not needed to draw it.</summary>
    public bool Holds(Bake bake) => slots.ContainsKey(bake);

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
        slots.Clear();
        textures = null;
    }

    private void Show(Slot slot)
    {
        slot.Page.PixelsShown += (long)slot.Area.Width * slot.Area.Height;
        slot.Page.LastShown = slot.LastShown = frame;
    }

    private bool TryPut(Bake bake)
    {
        foreach (var page in pages)
        {
            if (TryPut(bake, page))
                return true;
        }

        // A card that cannot give a texture this large has every picture drawn on its own.
        if (pages.Count >= MostPages || textures is null || Page.TryCreate(textures) is not { } created)
            return false;

        pages.Add(created);
        return TryPut(bake, created);
    }

    private bool TryPut(Bake bake, Page page)
    {
        if (!page.TryAdd(bake, out var area))
            return false;

        page.Write(bake.Image, area);
        if (!bake.IsKept)
            bake.Forget();
        var slot = slots[bake] = new Slot(page, area);
        Show(slot);
        return true;
    }

    // The bakes that left the cache are still on their pages; a cleared page loses them with the rest.
    private Page? ClearLeastShown()
    {
        Page? least = null;
        foreach (var page in pages)
        {
            if (least is null || (page.LastShown, page.PixelsShown).CompareTo((least.LastShown, least.PixelsShown)) < 0)
                least = page;
        }

        if (least is null)
            return null;

        foreach (var bake in least.Bakes)
        {
            if (slots.TryGetValue(bake, out var slot) && slot.Page == least)
            {
                slots.Remove(bake);
                if (slot.LastShown == frame)
                {
                    bake.Recall();
                    unplaced.Add(bake);
                }
            }
        }

        least.Clear();
        return least;
    }

    private sealed class Slot(Page page, SKRectI area)
    {
        public Page Page { get; } = page;

        public SKRectI Area { get; } = area;

        public long LastShown { get; set; }
    }

    /// <summary>One large texture, filled shelf by shelf from the top.</summary>
    /// <param name="image">What Skia draws from. It is not counted against the context's budget, which is left for the
    /// pictures that are drawn on their own.</param>
    private sealed class Page(GlTextures textures, SKImage image, uint name) : IDisposable
    {
        public SKShader Sharp { get; } = Sampled(image, SKFilterMode.Nearest);

        public SKShader Smooth { get; } = Sampled(image, SKFilterMode.Linear);

        private readonly List<(int Top, int Height, int Used)> shelves = [];
        private int shelvesEnd;

        public static Page? TryCreate(GlTextures textures) =>
            textures.MaxSide >= Side && textures.Create(Side, Side) is var (image, name) ? new Page(textures, image, name) : null;

        public List<Bake> Bakes { get; } = [];

        public long LastShown { get; set; }

        public long PixelsShown { get; set; }

        public bool TryAdd(Bake bake, out SKRectI area)
        {
            var (width, height) = (bake.Info.Width + Gutter, bake.Info.Height + Gutter);
            for (var i = 0; i < shelves.Count; i++)
            {
                var (top, shelfHeight, used) = shelves[i];
                if (height <= shelfHeight && height * 4 >= shelfHeight * 3 && used + width <= Side)
                {
                    shelves[i] = (top, shelfHeight, used + width);
                    area = SKRectI.Create(used, top, bake.Info.Width, bake.Info.Height);
                    Bakes.Add(bake);
                    return true;
                }
            }

            if (shelvesEnd + height > Side)
            {
                area = default;
                return false;
            }

            shelves.Add((shelvesEnd, height, width));
            area = SKRectI.Create(0, shelvesEnd, bake.Info.Width, bake.Info.Height);
            shelvesEnd += height;
            Bakes.Add(bake);
            return true;
        }

        // A bake is made in memory, so its pixels can always be had. Left of it and above it lie its neighbours' gutters, or
        // what no bake ever covers, so clearing one pixel round it takes nothing from them.
        public void Write(SKImage bake, SKRectI area)
        {
            var framed = SKRectI.Inflate(area, Gutter, Gutter);
            framed.Intersect(SKRectI.Create(Side, Side));
            textures.Clear(name, framed);
            using var pixels = bake.PeekPixels();
            textures.Write(name, pixels, area.Location);
        }

        /// <summary>Gives up every bake on the page. What they left is never drawn from, as each bake clears its frame.</summary>
        public void Clear()
        {
            shelves.Clear();
            Bakes.Clear();
            shelvesEnd = 0;
        }

        public void Dispose()
        {
            Sharp.Dispose();
            Smooth.Dispose();
            image.Dispose();
        }

        private static SKShader Sampled(SKImage image, SKFilterMode filter) =>
            image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(filter));
    }
}
