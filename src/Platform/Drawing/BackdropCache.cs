using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>
/// Keeps a <see cref="Backdrop"/> painted tile by tile, on a texture of a graphics card or in memory, so that a frame draws
/// the tiles in view rather than every mural laid over the next, and panning only moves them and brings in a few new ones.
/// A tile is painted on the CPU from the same bakes, pixel on pixel, that the frame would have drawn.
/// </summary>
internal sealed class BackdropCache : IDisposable
{
    private const int TileSide = TileRing.TileSide;

    /// <summary>Frames for which a bake that no tile has needed keeps its pixels: the tiles beside its own will soon want it
    /// while the view moves, and would otherwise wait a frame or two for it to be painted again.</summary>
    private const int FramesKept = 60;

    private readonly TileRing ring = new();
    private readonly List<(int Start, int End)> noted = [];
    private readonly List<Mark> quads = [];
    private readonly Dictionary<Bake, long> kept = [];
    private readonly List<Bake> released = [];
    private readonly List<(int Start, int End, (int Column, int Row) Place)> writes = [];
    private readonly Action<int> write;
    private long frame;
    private readonly SKPaint paint = new();
    private List<Mark> tileMarks = [];
    private Rect clip;
    private bool isActive;
    private (int Start, int End) asIs;
    private GlTextures? textures;
    private Page? page;
    private bool isUnavailable;

    public BackdropCache() => write = Write;

    /// <summary>Whether some tile in view must still be painted, so that the frame notes the backdrop as it is as well.</summary>
    public bool LacksTilesInView => ring.Missing > 0;

    public void BeginFrame()
    {
        frame++;
        isActive = false;
        noted.Clear();
        asIs = (0, 0);
    }

    /// <summary>Sees whether the backdrop can be drawn from tiles in this frame, and which tiles must be painted first.</summary>
    /// <param name="placement">The backdrop's own.</param>
    /// <param name="viewShift">The whole pixels by which panning has moved the world in the frame.</param>
    /// <param name="viewport">The pixels of the frame that may be painted.</param>
    /// <param name="gpu">Keeps the texture of the tiles, or none if they are kept in memory.</param>
    public bool Begin(Backdrop backdrop, in Placement placement, Vector2 viewShift, Rect viewport, GlTextures? gpu)
    {
        if (isActive || (isUnavailable && gpu is not null) || !ring.Begin(backdrop, placement, viewShift, viewport))
            return false;

        if (page is null || gpu != textures || page.Grid != ring.Grid)
        {
            DropPage();
            textures = gpu;
            if (!TryMakePage(gpu))
                return false;
        }

        (isActive, clip) = (true, viewport);
        return true;
    }

    /// <summary>Tells where in the frame's marks the backdrop was noted as it is.</summary>
    public void NotedAsIs(int start, int end) => asIs = (start, end);

    /// <summary>The frame's pixels of a tile to be painted, in which to note the backdrop, or nothing once all are noted.</summary>
    /// <param name="start">Where the tile's marks begin.</param>
    public Rect? TileToNote(int index, int start)
    {
        if (index >= ring.Requests.Count)
            return null;

        noted.Add((start, start));
        var (x, y) = ring.Requests[index];
        return ring.Area(x, y);
    }

    public void EndTile(int index, int end) => noted[index] = noted[index] with { End = end };

    /// <summary>Notes the tiles in view in place of the backdrop, if they are all there.</summary>
    public void NoteTiles(List<Mark> marks)
    {
        if (isActive && ring.Missing == 0)
            marks.AddRange(Quads());
    }

    /// <summary>Paints the tiles that were asked for, before the frame is drawn, and puts them in place of the backdrop as it
    /// is once no tile in view is missing.</summary>
    /// <param name="tileMarks">What each tile shows, noted in the frame's pixels.</param>
    /// <param name="atlas">Holds the bakes that the frame draws on a graphics card, which are let go here once the tiles
    /// have not needed them for a while.</param>
    public void Paint(List<Mark> marks, List<Mark> tileMarks, TextureAtlas? atlas)
    {
        Release(atlas);
        if (!isActive)
            return;

        writes.Clear();
        for (var i = noted.Count - 1; i >= 0; i--)
        {
            var (start, end) = noted[i];
            var (x, y) = ring.Requests[i];
            if (TryPlace(x, y, CollectionsMarshal.AsSpan(tileMarks)[start..end]))
                writes.Add((start, end, ring.Place(x, y)));
        }

        // Tiles in memory are painted side by side, each by a core of its own.
        this.tileMarks = tileMarks;
        if (writes.Count > 1 && page!.IsInMemory)
            Parallel.For(0, writes.Count, write);
        else
        {
            foreach (var (start, end, place) in writes)
                Write(start, end, place, paint);
        }

        if (writes.Count > 0)
            textures?.TellSkia();
        if (ring.Missing > 0 || asIs.End == asIs.Start)
            return;

        marks.RemoveRange(asIs.Start, asIs.End - asIs.Start);
        marks.InsertRange(asIs.Start, Quads());
    }

    public void Dispose()
    {
        DropPage();
        paint.Dispose();
    }

    private List<Mark> Quads()
    {
        quads.Clear();
        var (x0, y0, x1, y1) = ring.InView;
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                if (!ring.Shows(x, y))
                    continue;

                quads.Add(page!.Quad(ring.Place(x, y), Matrix3x2.CreateTranslation(ring.Area(x, y).Min), clip));
            }
        }

        return quads;
    }

    // Each piece must be copied pixel on pixel, as the frame would have copied it, or the tile would look otherwise. Pixels
    // that were let go are painted again here for a tile in view, which the frame would otherwise draw piece by piece, and
    // by a spare core for one ahead of the view.
    private bool TryPlace(int x, int y, Span<Mark> pieces)
    {
        var isReady = true;
        var (x0, y0, x1, y1) = ring.InView;
        var isInView = x >= x0 && x <= x1 && y >= y0 && y <= y1;
        foreach (ref readonly var mark in pieces)
        {
            if (mark.Bake is not { } bake)
                continue;

            if (!bake.IsDone || !mark.IsOneToOne)
                return false;

            (bake.IsKept, kept[bake]) = (true, frame);
            if (bake.HasPixels || isInView)
                continue;

            bake.Recall();
            isReady = false;
        }

        if (!isReady)
            return false;

        var origin = ring.Area(x, y).Min;
        var toTile = Matrix3x2.CreateTranslation(-origin);
        foreach (ref var mark in pieces)
            mark = mark with { Matrix = mark.Matrix * toTile, Clip = mark.Clip.Moved(-origin.X, -origin.Y) };

        ring.Hold(x, y, isBlank: pieces.Length == 0);
        return pieces.Length > 0;
    }

    private void Write(int job)
    {
        using var ownPaint = new SKPaint();
        var (start, end, place) = writes[job];
        Write(start, end, place, ownPaint);
    }

    private void Write(int start, int end, (int Column, int Row) place, SKPaint paint) =>
        page!.Write(CollectionsMarshal.AsSpan(tileMarks)[start..end], paint, place, textures);

    // A bake that the frame does not draw from the atlas must keep its pixels until it is put there.
    private void Release(TextureAtlas? atlas)
    {
        released.Clear();
        foreach (var (bake, lastUsed) in kept)
        {
            if (frame - lastUsed > FramesKept)
                released.Add(bake);
        }

        foreach (var bake in released)
        {
            kept.Remove(bake);
            bake.IsKept = false;
            if (atlas?.Holds(bake) == true)
                bake.Forget();
        }
    }

    private bool TryMakePage(GlTextures? gpu)
    {
        var (width, height) = (ring.Grid.Columns * TileSide, ring.Grid.Rows * TileSide);
        if (gpu is null)
        {
            page = new MemoryPage(ring.Grid);
        }
        else if (Math.Max(width, height) <= gpu.MaxSide && gpu.Create(width, height) is var (image, name))
        {
            page = new CardPage(image, name, ring.Grid);
        }
        else
        {
            isUnavailable = true;
            return false;
        }

        ring.Clear();
        return true;
    }

    private void DropPage()
    {
        page?.Dispose();
        page = null;
    }

    /// <summary>Where the tiles are kept, each in a place on a grid.</summary>
    private abstract class Page((int Columns, int Rows) grid) : IDisposable
    {
        public (int Columns, int Rows) Grid { get; } = grid;

        /// <summary>Whether a tile is painted where it is kept, so that tiles may be painted side by side.</summary>
        public abstract bool IsInMemory { get; }

        /// <summary>Paints a tile's marks, in its own pixels, into its place.</summary>
        public abstract void Write(ReadOnlySpan<Mark> marks, SKPaint paint, (int Column, int Row) place, GlTextures? gpu);

        /// <summary>The mark that draws a tile from its place.</summary>
        /// <param name="at">To the frame's pixels from the tile's.</param>
        public abstract Mark Quad((int Column, int Row) place, Matrix3x2 at, Rect clip);

        public abstract void Dispose();
    }

    /// <summary>The texture of the tiles, and a tile's worth of memory in which each is painted before it is copied there.</summary>
    private sealed class CardPage(SKImage image, uint name, (int Columns, int Rows) grid) : Page(grid)
    {
        private readonly SKBitmap tile = new(new SKImageInfo(TileSide, TileSide, SKColorType.Rgba8888, SKAlphaType.Premul));

        private readonly SKShader shader =
            image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest));

        public override bool IsInMemory => false;

        public override void Write(ReadOnlySpan<Mark> marks, SKPaint paint, (int Column, int Row) place, GlTextures? gpu)
        {
            using (var canvas = new SKCanvas(tile))
            {
                canvas.Clear();
                Mark.PaintAll(marks, canvas, paint);
            }

            using var pixels = tile.PeekPixels();
            gpu!.Write(name, pixels, new SKPointI(place.Column * TileSide, place.Row * TileSide));
        }

        public override Mark Quad((int Column, int Row) place, Matrix3x2 at, Rect clip)
        {
            var source = SKRect.Create(place.Column * TileSide, place.Row * TileSide, TileSide, TileSide);
            return new Mark(null, default, at, false, SKColors.White, null, clip, shader, source);
        }

        public override void Dispose()
        {
            shader.Dispose();
            image.Dispose();
            tile.Dispose();
        }
    }

    /// <summary>Each tile in memory of its own, made when its place is first painted, which the frame copies whole.</summary>
    private sealed class MemoryPage((int Columns, int Rows) grid) : Page(grid)
    {
        private readonly (SKBitmap Pixels, SKImage Image)?[] tiles = new (SKBitmap, SKImage)?[grid.Columns * grid.Rows];

        public override bool IsInMemory => true;

        public override void Write(ReadOnlySpan<Mark> marks, SKPaint paint, (int Column, int Row) place, GlTextures? gpu)
        {
            ref var tile = ref tiles[place.Column + place.Row * Grid.Columns];
            if (tile is null)
            {
                var pixels = new SKBitmap(new SKImageInfo(TileSide, TileSide));
                using var view = pixels.PeekPixels();

                // The image shares the tile's pixels, which are painted again only between frames.
                tile = (pixels, SKImage.FromPixels(view));
            }

            using var canvas = new SKCanvas(tile.Value.Pixels);
            canvas.Clear();
            Mark.PaintAll(marks, canvas, paint);
        }

        public override Mark Quad((int Column, int Row) place, Matrix3x2 at, Rect clip) =>
            new(null, default, at, false, SKColors.White, null, clip,
                Tile: tiles[place.Column + place.Row * Grid.Columns]!.Value.Image);

        public override void Dispose()
        {
            foreach (var tile in tiles)
            {
                tile?.Image.Dispose();
                tile?.Pixels.Dispose();
            }
        }
    }
}
