/*
 * Finds the gradients and clip paths that shapes refer to, and builds them when asked. The
 * constructor walks the whole tree once and indexes each element that has an id under the text of
 * a reference to it. A gradient's shader is made on first use and kept without a position. Each
 * use then derives another from it with a matrix for its own shape. Disposing releases the kept
 * shaders, not the derived ones or the clip outlines, which are the callers'.
 */
using SkiaSharp;

namespace Solvo.Platform.Drawing.Svg;

/// <summary>The gradients and clip paths of one file, which its shapes refer to as "url(#id)".</summary>
internal sealed class SvgDefinitions : IDisposable
{
    private readonly Dictionary<string, SvgElement> elements = [];
    private readonly Dictionary<SvgElement, SKShader> gradients = [];

    public SvgDefinitions(SvgElement root) => Collect(root);

    public static bool IsReference(string ink) => ink.StartsWith("url(", StringComparison.Ordinal);

    /// <summary>The gradient stretched over the shape that uses it, unless it is given in the picture's own units.</summary>
    public SKShader Gradient(string reference, SvgElement user, SKPath outline)
    {
        // The whole reference is the key, so it must match "url(#id)" to the letter, without
        // quotes or spaces inside.
        if (!elements.TryGetValue(reference, out var gradient) || !SvgSubset.IsGradient(gradient.Name))
            throw user.Fault($"{reference} is not a gradient of this file");
        if (!gradients.TryGetValue(gradient, out var shader))
            gradients[gradient] = shader = ReadGradient(gradient);

        var matrix = gradient.Transform("gradientTransform");
        if (gradient["gradientUnits"] != "userSpaceOnUse")
        {
            // The gradient's own transform works in the unit square, so it comes before the
            // stretch. With a box of 40 by 20 at (10, 20), the middle (0.5, 0.5) lands on (30,
            // 30).
            var box = outline.TightBounds.ToRect();
            matrix *= Matrix3x2.CreateScale(box.Size) * Matrix3x2.CreateTranslation(box.Min);
        }

        return shader.WithLocalMatrix(matrix.ToSkia());
    }

    public SKPath Clip(string reference, SvgElement user)
    {
        if (!elements.TryGetValue(reference, out var clip) || clip.Name != "clipPath")
            throw user.Fault($"{reference} is not a clip path of this file");
        if (clip.Children is not [var shape] || !SvgSubset.IsShape(shape.Name))
            throw clip.Fault("a clip path holds exactly one shape");

        var outline = shape.Outline();
        outline.Transform(shape.Transform().ToSkia());
        return outline;
    }

    public void Dispose()
    {
        foreach (var shader in gradients.Values)
            shader.Dispose();
    }

    private void Collect(SvgElement element)
    {
        // If an id occurs twice, the first in document order wins, a parent coming before its
        // children.
        if (element["id"] is { } id)
            elements.TryAdd($"url(#{id})", element);
        element.Children.ForEach(Collect);
    }

    private static SKShader ReadGradient(SvgElement gradient)
    {
        if (gradient.Children.Count == 0)
            throw gradient.Fault("the gradient has no stops");

        var (colors, offsets) = (new SKColor[gradient.Children.Count], new float[gradient.Children.Count]);
        for (var i = 0; i < colors.Length; i++)
        {
            var stop = gradient.Children[i];
            colors[i] = stop.ParseColor(stop["stop-color"] ?? "#000").Faded(stop.Number("stop-opacity", 1));
            offsets[i] = stop.Number("offset");
        }

        // With no attributes, a linear gradient runs from (0, 0) to (1, 0), which is left to right
        // across the shape's box.
        return gradient.Name == "radialGradient"
            ? SKShader.CreateRadialGradient(
                new(gradient.Number("cx", 0.5f), gradient.Number("cy", 0.5f)), gradient.Number("r", 0.5f),
                colors, offsets, SKShaderTileMode.Clamp) ?? throw gradient.Fault("its radius is negative")
            : SKShader.CreateLinearGradient(
                new(gradient.Number("x1"), gradient.Number("y1")), new(gradient.Number("x2", 1), gradient.Number("y2")),
                colors, offsets, SKShaderTileMode.Clamp);
    }
}
