/*
 * Walks an SVG element tree and draws it on a Skia canvas. Paint works out an element's ink,
 * applies its transform and clip, then either draws its outline or recurses into its children, and
 * finally restores the canvas. One SKPaint is shared by all drawing, so each fill or stroke pass
 * must set its style and path effect before Draw sets the shader and colour.
 */
using SkiaSharp;

namespace Solvo.Platform.Drawing.Svg;

/// <summary>Paints the elements of one SVG file.</summary>
internal sealed class SvgPainter(SvgElement root) : IDisposable
{
    private const float MiterLimit = 4;

    private readonly SvgDefinitions definitions = new(root);
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeMiter = MiterLimit };

    public void PaintAll(SKCanvas canvas) => Paint(canvas, root, SvgInk.Default);

    /// <summary>Paints one top-level group, even a hidden one, with its joint at the origin.</summary>
    public void PaintPart(SKCanvas canvas, SvgElement group, Vector2 joint)
    {
        canvas.Translate(-joint.X, -joint.Y);
        // The walk starts below the root here, so the root's own ink has to be taken in by hand.
        // Hidden elements are skipped only as children, so a hidden group passed in directly is
        // still painted.
        Paint(canvas, group, SvgInk.Default.Of(root));
    }

    public void Dispose()
    {
        definitions.Dispose();
        paint.Dispose();
    }

    private void Paint(SKCanvas canvas, SvgElement element, in SvgInk inherited)
    {
        var (ink, opacity, depth) = (inherited.Of(element), element.Number("opacity", 1), canvas.Save());
        if (element["transform"] is not null)
            canvas.Concat(element.Transform().ToSkia());
        // The clip comes after the transform, so its path is read in the element's own transformed
        // coordinates.
        if (element["clip-path"] is { } reference)
        {
            using var clip = definitions.Clip(reference, element);
            canvas.ClipPath(clip, antialias: true);
        }

        if (SvgSubset.IsShape(element.Name))
            PaintShape(canvas, element, ink, opacity);
        else
            PaintGroup(canvas, element, ink, opacity);
        // Going back to the saved depth also closes any layer that was begun below, which is when
        // its opacity takes effect.
        canvas.RestoreToCount(depth);
    }

    private void PaintGroup(SKCanvas canvas, SvgElement group, in SvgInk ink, float opacity)
    {
        // The layer fades the group as one picture, so overlapping children do not show through
        // each other.
        if (opacity < 1)
            BeginLayer(canvas, opacity);
        foreach (var child in group.Children)
        {
            // Definitions such as gradients and clip paths are passed over, as they take effect
            // only through references.
            if (!child.IsHidden && (child.Name == "g" || SvgSubset.IsShape(child.Name)))
                Paint(canvas, child, ink);
        }
    }

    private void PaintShape(SKCanvas canvas, SvgElement shape, in SvgInk ink, float opacity)
    {
        using var outline = shape.Outline();
        outline.FillType = ink.FillRule;

        // A layer is slow, and needed only where the fill would show through a faint stroke.
        if (opacity < 1 && ink.IsFilled && ink.IsStroked)
        {
            // The clip keeps the layer small. A mitred corner reaches at most two widths from the
            // outline, so the margin covers it: a width of 3 gives 3 * 4 + 1 = 13.
            canvas.ClipRect(outline.Bounds.ToRect().Grown(ink.Width * MiterLimit + 1).ToSkia());
            BeginLayer(canvas, opacity);
            opacity = 1;
        }

        if (ink.IsFilled)
        {
            (paint.Style, paint.PathEffect) = (SKPaintStyle.Fill, null);
            Draw(canvas, shape, outline, ink.Fill, opacity * ink.FillOpacity);
        }

        if (ink.IsStroked)
        {
            // Skia wants an even number of intervals, and SVG repeats an odd list: 5 3 2 becomes 5
            // 3 2 5 3 2. Doubling an even list changes nothing.
            using var dashes = ink.Dashes is [] ? null : SKPathEffect.CreateDash([.. ink.Dashes, .. ink.Dashes], 0);
            (paint.Style, paint.PathEffect) = (SKPaintStyle.Stroke, dashes);
            (paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (ink.Width, ink.Join, ink.Cap);
            Draw(canvas, shape, outline, ink.Stroke, opacity * ink.StrokeOpacity);
        }
    }

    private void Draw(SKCanvas canvas, SvgElement shape, SKPath outline, string ink, float opacity)
    {
        using var gradient = SvgDefinitions.IsReference(ink) ? definitions.Gradient(ink, shape, outline) : null;
        paint.Shader = gradient;
        // With a shader set, only the alpha of the colour counts, so black merely carries the
        // opacity.
        paint.Color = (gradient is null ? shape.ParseColor(ink) : SKColors.Black).Faded(opacity);
        canvas.DrawPath(outline, paint);
    }

    private static void BeginLayer(SKCanvas canvas, float opacity)
    {
        using var veil = new SKPaint { Color = SKColors.Black.Faded(opacity) };
        canvas.SaveLayer(veil);
    }
}
