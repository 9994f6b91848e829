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

    /// <summary>Pixels that one core copies in about the time that it takes to call the others.</summary>
    private const int PixelsForOneCore = 300_000;

    /// <summary>How many pixels copied pixel on pixel take the time of one that is resampled or recoloured.</summary>
    private const int CostOfSlowPixel = 4;

    private readonly BakeCache bakes = new();
    private readonly LookFilters filters = new();
    private readonly TextureAtlas atlas = new();
    private readonly BackdropCache backdrops = new();
    private readonly SKPaint paint = new();
    private readonly List<Mark> marks = [];
    private readonly List<Mark> tileMarks = [];
    private readonly List<Rect> clips = [];
    private readonly List<Rect> reaches = [];
    private readonly BandCrew crew;
    private List<Mark> noting;
    private SKCanvas? frameCanvas;
    private SKPixmap? framePixels;
    private int backdropStart;
    private int backdropTile;

    public Painter() => (noting, crew) = (marks, new BandCrew(PaintBand));

    public Placement Placement { get; set; }

    public Sharpness Sharpness { get; set; }

    /// <summary>Whether a picture that is new in view and shown for the first time may be left out until a spare core has
    /// baked it, as on a panel that pops in, where it is missed less than a stalled frame would be. In a world it may not.</summary>
    public bool MayLeaveOutNew { get; set; }

    /// <summary>Whether a backdrop may be kept in tiles in this frame: not while the view zooms, since the tiles would be out
    /// of date at once.</summary>
    public bool KeepsBackdrops { get; set; }

    /// <summary>The graphics card that draws the frame, which then keeps the tiles of a backdrop, if one does.</summary>
    public GlTextures? Card { get; set; }

    /// <summary>How many strokes the last frame was painted with.</summary>
    public int Strokes => marks.Count;

    /// <summary>What the frame shows, in the current placement's drawing coordinates.</summary>
    public Rect VisibleArea => Matrix3x2.Invert(Placement.Matrix, out var fromPixels) ? Clip.Transformed(fromPixels) : default;

    /// <summary>The pixels that may be painted.</summary>
    public Rect Clip => clips[^1];

    public void BeginFrame(Rect viewport)
    {
        marks.Clear();
        tileMarks.Clear();
        clips.Clear();
        clips.Add(viewport);
        bakes.BeginFrame();
        backdrops.BeginFrame();
    }

    /// <summary>Starts on a backdrop, placed with the current placement. It is drawn from its tiles where it can be.</summary>
    /// <param name="viewShift">The whole pixels by which panning has moved the world in this frame.</param>
    /// <returns>Whether the backdrop must be drawn as it is, in case its tiles are not ready in time.</returns>
    public bool BeginBackdrop(Backdrop backdrop, Vector2 viewShift)
    {
        backdropStart = marks.Count;
        backdropTile = KeepsBackdrops && backdrops.Begin(backdrop, Placement, viewShift, Clip, Card) ? -1 : int.MaxValue;
        return backdropTile == int.MaxValue || backdrops.LacksTilesInView;
    }

    /// <summary>Moves on to the next tile of the backdrop that needs painting, in whose pixels the backdrop is to be drawn
    /// again, and at the end puts the tiles in place of the backdrop.</summary>
    /// <returns>Whether there is such a tile.</returns>
    public bool NextBackdropTile()
    {
        if (backdropTile == int.MaxValue)
            return false;

        if (backdropTile < 0)
        {
            backdrops.NotedAsIs(backdropStart, marks.Count);
        }
        else
        {
            backdrops.EndTile(backdropTile, tileMarks.Count);
            EndClip();
        }

        if (backdrops.TileToNote(++backdropTile, tileMarks.Count) is { } area)
        {
            clips.Add(area);
            noting = tileMarks;
            return true;
        }

        noting = marks;
        backdrops.NoteTiles(marks);
        backdropTile = int.MaxValue;
        return false;
    }

    /// <summary>Draws a picture scaled about its pivot and then moved.</summary>
    /// <param name="isFirstShow">It replaces nothing that was shown, so that leaving it out for a frame does not blink.</param>
    /// <returns>Whether it is drawn, rather than left out while it is baked.</returns>
    public bool Draw(Picture picture, float scale = 1, Vector2 offset = default, bool isFirstShow = false)
    {
        var placement = Placement;
        if (placement.RestScale * scale < SmallestScale)
            return false;

        if (placement.Grey >= 1)
            (picture, placement) = (picture.Greyed, placement with { Grey = 0 });

        if (bakes.Get(picture, placement.RestScale * scale, Sharpness, MayLeaveOutNew && isFirstShow) is not { } bake)
            return false;

        var matrix = Matrix3x2.CreateScale(scale / bake.Scale) * Matrix3x2.CreateTranslation(offset) * placement.Matrix;
        Note(bake, default, Color.White, placement with { Matrix = matrix });
        return true;
    }

    /// <summary>Has a picture baked in the background, since it may soon be drawn with this placement.</summary>
    public void Foresee(Picture picture) => bakes.Foresee(picture, Placement.RestScale);

    /// <summary>Has a picture baked in the background at this many pixels to its unit.</summary>
    public void Foresee(Picture picture, float scale) => bakes.Foresee(picture, scale);

    public void Fill(Rect area, Color color) => Note(null, area, color, Placement);

    public void BeginClip(Rect area)
    {
        var pixels = area.Transformed(Placement.Matrix);
        var min = Vector2.Max(pixels.Min, Clip.Min);
        clips.Add(Rect.Between(min, Vector2.Max(min, Vector2.Min(pixels.Max, Clip.Max))));
    }

    public void EndClip() => clips.RemoveAt(clips.Count - 1);

    /// <param name="gpu">Fills textures on the graphics card that draws the canvas, if one does.</param>
    public void PaintFrame(Engine engine, SKCanvas canvas, GlTextures? gpu)
    {
        bakes.FinishAwaited(engine);

        // A graphics card is given the pictures once, on a few shared textures, and draws from those in few batches.
        if (canvas.Context is not null)
        {
            if (gpu is not null)
            {
                backdrops.Paint(marks, tileMarks, atlas);
                atlas.Place(CollectionsMarshal.AsSpan(marks), gpu);
            }
            Mark.PaintAll(CollectionsMarshal.AsSpan(marks), canvas, paint, gpu is null ? null : atlas);
            return;
        }

        backdrops.Paint(marks, tileMarks, null);

        // A small frame is copied in less time than it would take to call the other cores. A large one is shared out in
        // bands of rows, each of which is given only the marks that reach it.
        reaches.Clear();
        var pixels = 0f;
        foreach (ref readonly var mark in CollectionsMarshal.AsSpan(marks))
        {
            var reach = mark.Reach;
            reaches.Add(reach);
            pixels += reach.Width * reach.Height + (CostOfSlowPixel - 1) * mark.SlowPixels;
        }

        if (pixels > PixelsForOneCore && PixelsOf(canvas) is { } memory)
            crew.Paint(memory);
        else
            Mark.PaintAll(CollectionsMarshal.AsSpan(marks), canvas, paint);
    }

    public void Dispose()
    {
        atlas.Dispose();
        crew.Dispose();
        framePixels?.Dispose();
        backdrops.Dispose();
        bakes.Dispose();
        paint.Dispose();
    }

    private void Note(Bake? bake, Rect area, Color color, in Placement placement)
    {
        var faded = color.Faded(color.A / 255f * placement.Alpha).ToSkia();
        noting.Add(new Mark(bake, area, placement.Matrix, placement.IsPosed, faded, filters.For(placement), Clip));
    }

    // A window draws on the same canvas frame after frame.
    private SKPixmap? PixelsOf(SKCanvas canvas)
    {
        if (canvas != frameCanvas)
        {
            framePixels?.Dispose();
            (frameCanvas, framePixels) = (canvas, canvas.Surface?.PeekPixels());
        }

        return framePixels;
    }

    private void PaintBand(SKCanvas canvas, Rect band, SKPaint ownPaint) =>
        Mark.PaintWithin(CollectionsMarshal.AsSpan(marks), CollectionsMarshal.AsSpan(reaches), band, canvas, ownPaint);
}
