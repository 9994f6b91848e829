using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>Draws a game as it stands: the viewed space in sorting order, then the canvases. It changes nothing in the game.</summary>
public sealed class Renderer : IDisposable
{
    private const float FaintestAlpha = 1 / 255f;

    private readonly Painter painter = new();
    private readonly List<(SceneObject Thing, Placement Placement)> inView = [];
    private readonly List<long> drawingOrder = [];
    private Rect viewport;
    private float lastZoom;

    /// <summary>The colour of the bars beside a canvas that does not fill the window.</summary>
    public Color Letterbox { get; init; } = Color.Black;

    public void Draw(Engine engine, SKCanvas canvas)
    {
        var screen = engine.Screen;
        var toPixels = Matrix3x2.CreateScale(screen.PixelsPerUnit) * Matrix3x2.CreateTranslation(screen.Viewport.Min);
        viewport = screen.Viewport;

        painter.BeginFrame(canvas);
        canvas.ResetMatrix();
        canvas.Clear(Letterbox.ToSkia());
        canvas.Save();
        canvas.ClipRect(viewport.ToSkia());
        if (engine.Stage.ViewedSpace is { } space)
        {
            canvas.Clear(space.Camera.Background.ToSkia());
            engine.Guard((Renderer: this, space, toPixels), static job => job.Renderer.DrawSpace(job.space, job.toPixels));
        }

        painter.IsSettled = true;
        for (var i = 0; i < engine.Stage.Roots.Count; i++)
        {
            if (engine.Stage.Roots[i] is Canvas { IsVisible: true } root)
                engine.Guard((Renderer: this, root, Placement.Root(toPixels).Of(root)), static job => job.Renderer.DrawTree(job.root, job.Item3));
        }

        canvas.RestoreToCount(1);
    }

    /// <summary>Draws on the CPU and encodes the frame as a PNG.</summary>
    public byte[] Capture(Engine engine)
    {
        var window = engine.Screen.Viewport.Min + engine.Screen.Viewport.Max;
        using var surface = SKSurface.Create(new SKImageInfo((int)window.X, (int)window.Y));
        Draw(engine, surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    public void Dispose() => painter.Dispose();

    private void DrawSpace(Space space, Matrix3x2 toPixels)
    {
        // With the view on whole pixels, snapped sprites keep their distances while the camera pans.
        var view = space.Camera.View * toPixels;
        view.Translation = Vector2.Round(view.Translation);
        painter.IsSettled = view.M11 == lastZoom;
        lastZoom = view.M11;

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
            else
                thing.Draw(painter);
        }
    }

    private void Gather(SceneObject parent, in Placement parentPlacement, int parentOrder)
    {
        foreach (var thing in parent.ChildSpan)
        {
            if (!thing.IsVisible || IsOutOfReach(thing, parentPlacement))
                continue;

            var placement = parentPlacement.Of(thing);
            if (placement.Alpha < FaintestAlpha)
                continue;

            var order = thing.Order ?? parentOrder;
            if (thing is Widget || IsInView(thing.DrawnArea, placement))
            {
                // The order sorts, and the index below it keeps equal orders as they stand in the tree.
                drawingOrder.Add(((long)order << 32) | (uint)inView.Count);
                inView.Add((thing, placement));
            }

            if (thing is not Widget)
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
            if (child.IsVisible && !IsOutOfReach(child, placement))
                DrawTree(child, placement.Of(child));
        }

        if (clip is not null)
            painter.EndClip();
    }

    private bool IsOutOfReach(SceneObject thing, in Placement parent) =>
        thing.Reach is { } reach && !IsInView(Rect.Around(thing.Origin + thing.Pose.Offset, 2 * reach * Vector2.Abs(thing.Scale)), parent);

    private bool IsInView(Rect? area, in Placement placement) => area?.Transformed(placement.Matrix).Overlaps(viewport) == true;
}
