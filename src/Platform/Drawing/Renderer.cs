using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>Draws a game as it stands: the viewed space in sorting order, then the canvases. It changes nothing.</summary>
public sealed class Renderer : IDisposable
{
    private const float FaintestAlpha = 1 / 255f;

    /// <summary>A new space is drawn as it is for its first seconds, while what its loading left is handed back, so that the
    /// pixels its backdrop's tiles are painted from do not come on top of that.</summary>
    private const int SettlingFrames = 120;

    private readonly Painter painter = new();
    private readonly List<(SceneObject Thing, Placement Placement)> inView = [];
    private readonly List<long> drawingOrder = [];
    private float lastPixelsPerUnit;
    private float lastZoom;
    private Space? lastSpace;
    private int framesOfSpace;

    /// <summary>The colour behind a canvas that views no space, and of the bars beside it without <see cref="Bars"/>.</summary>
    public Color Letterbox { get; init; } = Color.Black;

    /// <summary>What fills the window beside a canvas that does not fill it. The renderer disposes of them.</summary>
    public Bars? Bars { get; init; }

    /// <summary>How many pictures, pieces of them and filled areas the last frame was painted with.</summary>
    public int Strokes => painter.Strokes;

    public void Draw(Engine engine, SKCanvas canvas) => Draw(engine, canvas, Sharpness.Soon, null);

    /// <summary>Draws through OpenGL, on the canvas of the screen's next frame.</summary>
    public void Draw(Engine engine, GlScreen screen, SKCanvas canvas) => Draw(engine, canvas, Sharpness.Soon, screen.Textures);

    /// <summary>Starts baking a picture on a spare core at this many pixels to its unit, before any frame shows it.</summary>
    public void Foresee(Picture picture, float scale) => painter.Foresee(picture, scale);

    /// <summary>Bakes all that a frame needs without showing it, so that it is quick when it is shown.</summary>
    public void Rehearse(Engine engine)
    {
        using var nowhere = new SKNoDrawCanvas(1, 1);
        Draw(engine, nowhere, Sharpness.Now, null);
    }

    /// <summary>Draws on the CPU and encodes the frame as a PNG.</summary>
    public byte[] Capture(Engine engine)
    {
        var window = engine.Screen.Viewport.Min + engine.Screen.Viewport.Max;
        using var surface = SKSurface.Create(new SKImageInfo((int)window.X, (int)window.Y));
        Draw(engine, surface.Canvas, Sharpness.Now, null);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        painter.Dispose();
        Bars?.Dispose();
    }

    private void Draw(Engine engine, SKCanvas canvas, Sharpness sharpness, GlTextures? gpu)
    {
        var screen = engine.Screen;
        var toPixels = Matrix3x2.CreateScale(screen.PixelsPerUnit) * Matrix3x2.CreateTranslation(screen.Viewport.Min);
        var space = engine.Stage.ViewedSpace;

        // While the window is dragged to another size or the camera zooms, sharp bakes would be out of date at once.
        var zoom = space?.Camera.Magnification ?? 0;
        var whileScaling = sharpness == Sharpness.Now ? sharpness : Sharpness.Rough;
        var ofInterface = screen.PixelsPerUnit == lastPixelsPerUnit ? sharpness : whileScaling;
        var ofSpace = zoom == lastZoom ? ofInterface : whileScaling;
        (lastPixelsPerUnit, lastZoom) = (screen.PixelsPerUnit, zoom);

        painter.BeginFrame(screen.Viewport);
        (painter.Sharpness, painter.MayLeaveOutNew) = (ofSpace, false);
        framesOfSpace = space == lastSpace ? Math.Min(framesOfSpace + 1, SettlingFrames) : 0;
        lastSpace = space;
        var mayKeep = ofSpace != Sharpness.Rough && framesOfSpace >= SettlingFrames && (gpu is not null || canvas.Context is null);
        (painter.KeepsBackdrops, painter.Card) = (mayKeep, gpu);
        if (space is not null)
            engine.Guard((Renderer: this, space, toPixels), static job => job.Renderer.DrawSpace(job.space, job.toPixels));

        (painter.Sharpness, painter.MayLeaveOutNew) = (ofInterface, true);
        for (var i = 0; i < engine.Stage.Roots.Count; i++)
        {
            if (engine.Stage.Roots[i] is not Canvas { IsVisible: true } root)
                continue;

            var job = (Renderer: this, root, placement: Placement.Root(toPixels).Of(root));
            engine.Guard(job, static job => job.Renderer.DrawTree(job.root, job.placement));
        }

        Clear(canvas, screen.Viewport, space?.Camera.Background ?? Letterbox);
        painter.PaintFrame(engine, canvas, gpu);
    }

    private void Clear(SKCanvas canvas, Rect viewport, Color background)
    {
        canvas.RestoreToCount(1);
        var window = (SKRect)canvas.DeviceClipBounds;
        if (viewport.Size != window.ToRect().Size)
        {
            if (Bars is null)
                canvas.Clear(Letterbox.ToSkia());
            else
                Bars.Draw(canvas, viewport, window);
        }
        canvas.Save();
        canvas.ClipRect(viewport.ToSkia());
        canvas.Clear(background.ToSkia());
        canvas.Restore();
    }

    private void DrawSpace(Space space, Matrix3x2 toPixels)
    {
        // With the view on whole pixels, snapped sprites keep their distances while the camera pans.
        var view = space.Camera.View * toPixels;
        view.Translation = Vector2.Round(view.Translation);

        inView.Clear();
        drawingOrder.Clear();
        Gather(space, Placement.Root(view), 0);
        CollectionsMarshal.AsSpan(drawingOrder).Sort();
        foreach (var key in drawingOrder)
        {
            var (thing, placement) = inView[(int)key];
            painter.Placement = placement;
            if (thing is Widget)
                DrawTree(thing, placement);
            else if (thing is Backdrop backdrop)
                DrawBackdrop(backdrop, placement, view.Translation);
            else
                thing.Draw(painter);
        }
    }

    // What a backdrop holds has no order of its own, so it is all drawn in its backdrop's place, as the tiles are.
    private void DrawBackdrop(Backdrop backdrop, in Placement placement, Vector2 viewShift)
    {
        if (painter.BeginBackdrop(backdrop, viewShift))
            DrawTree(backdrop, placement);
        while (painter.NextBackdropTile())
            DrawTree(backdrop, placement);
    }

    private void Gather(SceneObject parent, in Placement parentPlacement, int parentOrder)
    {
        foreach (var thing in parent.ChildSpan)
        {
            if (!thing.IsVisible || thing.IsWithheld || IsOutOfReach(thing, parentPlacement))
                continue;

            var placement = parentPlacement.Of(thing);
            if (placement.Alpha < FaintestAlpha)
                continue;

            var order = thing.Order ?? parentOrder;
            if (thing is Widget or Backdrop || IsInView(thing.DrawnArea, placement))
            {
                // The order sorts, and the index below it keeps equal orders as they stand in the tree.
                drawingOrder.Add(((long)order << 32) | (uint)inView.Count);
                inView.Add((thing, placement));
            }

            if (thing is not (Widget or Backdrop))
                Gather(thing, placement, order);
        }
    }

    private void DrawTree(SceneObject thing, in Placement placement)
    {
        if (placement.Alpha < FaintestAlpha)
            return;

        painter.Placement = placement;
        if (IsInView(thing.DrawnArea, placement))
            thing.Draw(painter);

        var clip = thing is Widget { ClipsChildren: true } widget ? widget.Area : (Rect?)null;
        if (clip is not null)
            painter.BeginClip(clip.Value);
        foreach (var child in thing.ChildSpan)
        {
            if (child.IsVisible && !child.IsWithheld && !IsOutOfReach(child, placement))
                DrawTree(child, placement.Of(child));
        }

        if (clip is not null)
            painter.EndClip();
    }

    private bool IsOutOfReach(SceneObject thing, in Placement parent) =>
        thing.Reach is { } reach
        && !IsInView(Rect.Around(thing.Origin + thing.Shift + thing.Pose.Offset, 2 * reach * Vector2.Abs(thing.Scale)), parent);

    private bool IsInView(Rect? area, in Placement placement) =>
        area?.Transformed(placement.Matrix).Overlaps(painter.Clip) == true;
}
