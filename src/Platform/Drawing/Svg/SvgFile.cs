namespace Solvo.Platform.Drawing.Svg;

/// <summary>An SVG file whose origin is the pivot and whose view box is the bounds.</summary>
internal sealed class SvgFile
{
    private readonly Lazy<Drawing> drawing;

    public SvgFile(ContentFolder folder, string key, string file)
    {
        // Rules and layout need only the bounds, so the rest is not read until it is to be seen.
        var root = SvgElement.ReadRootAlone(folder, file);
        var bounds = root.Numbers("viewBox") is [var x, var y, var width and > 0, var height and > 0]
            ? new Rect(x, y, width, height)
            : throw root.Fault("it has no viewBox of four numbers");
        drawing = new(() => Record(SvgElement.Read(folder, file), key, bounds));
        Whole = new Picture(key, bounds, () => drawing.Value.Whole.Strokes);
    }

    public Picture Whole { get; }

    public IReadOnlyList<FigurePart> Parts => drawing.Value.Parts;

    // Everything is recorded at once, which lets go of the markup: it is many times larger than the strokes.
    private static Drawing Record(SvgElement root, string key, Rect bounds)
    {
        using var painter = new SvgPainter(root);
        var whole = new Picture(key, bounds, pen => painter.PaintAll(pen.Canvas));
        whole.Prepare();

        var parts = new List<FigurePart>();
        foreach (var group in root.Children)
        {
            if (group.Name != "g" || group["id"] is not { } name)
                continue;

            var joint = group.Numbers("data-pivot") is [var x, var y] ? new Vector2(x, y) : Vector2.Zero;
            var aroundJoint = bounds.Moved(-joint.X, -joint.Y);
            var part = new Picture($"{key}#{name}", aroundJoint, pen => painter.PaintPart(pen.Canvas, group, joint));
            part.Prepare();
            parts.Add(new FigurePart(name, joint, part, group.IsHidden));
        }

        return new Drawing(whole, parts);
    }

    private sealed record Drawing(Picture Whole, List<FigurePart> Parts);
}
