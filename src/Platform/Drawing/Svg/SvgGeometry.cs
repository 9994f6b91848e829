/*
 * Turns a shape's attributes into a Skia path, and a transform list into one matrix. The two are
 * separate: an outline is in the shape's own coordinates, and the caller applies the transform.
 * Shapes made of points are rewritten as path data for Skia to parse, while rectangles and ovals
 * are built from numbers.
 */
using SkiaSharp;

namespace Solvo.Platform.Drawing.Svg;

/// <summary>Reads the outlines and transforms of SVG elements.</summary>
internal static class SvgGeometry
{
    public static SKPath Outline(this SvgElement shape)
    {
        // Pairs that follow a move count as lines, so the points "0,0 4,0 4,3" need only an M in
        // front, and a Z to close a polygon.
        var data = shape.Name switch
        {
            "path" => shape["d"] ?? "",
            "polyline" => $"M{shape["points"]}",
            "polygon" => $"M{shape["points"]}Z",
            "line" => $"M{shape["x1"] ?? "0"} {shape["y1"] ?? "0"}L{shape["x2"] ?? "0"} {shape["y2"] ?? "0"}",
            _ => null,
        };
        if (data is not null)
            return SKPath.ParseSvgPathData(data) ?? throw shape.Fault("its outline cannot be read");

        using var builder = new SKPathBuilder();
        // One radius stands in for the other: ry="4" alone gives 4 both ways, and a circle's r
        // serves as both.
        var radiusX = shape.Number("rx", shape.Number("ry", shape.Number("r")));
        var radiusY = shape.Number("ry", radiusX);
        if (shape.Name == "rect")
        {
            var area = SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height"));
            // A corner takes at most half a side. A radius of 10 on an area of 12 by 40 becomes 6
            // across and 10 down.
            builder.AddRoundRect(area, MathF.Min(radiusX, area.Width / 2), MathF.Min(radiusY, area.Height / 2));
        }
        else
        {
            // Any name not handled above ends up here, so callers must check that the element is a
            // shape.
            builder.AddOval(SKRect.Create(shape.Number("cx") - radiusX, shape.Number("cy") - radiusY, 2 * radiusX, 2 * radiusY));
        }

        return builder.Detach();
    }

    /// <summary>A list such as "translate(4 2) rotate(30)", whose last step applies first.</summary>
    public static Matrix3x2 Transform(this SvgElement element, string attribute = "transform")
    {
        var matrix = Matrix3x2.Identity;
        // Splitting at the closing bracket leaves steps such as "translate(4 2", and a comma
        // between steps stays at the front of the next name until trimmed below.
        var steps = element[attribute]?.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        foreach (var step in steps ?? [])
        {
            var (name, values) = step.Split('(') is [var before, var after]
                ? (before.Trim(' ', ','), element.ParseList(after))
                : ("", []);
            // Each step is multiplied in from the left, so that it applies before those already
            // read. "translate(4 2) scale(2)" takes (1, 1) to (2, 2) and then to (6, 4).
            matrix = (name, values) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                ("rotate", [var degrees]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)),
                ("rotate", [var degrees, var x, var y]) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new(x, y)),
                ("skewX", [var degrees]) => Matrix3x2.CreateSkew(float.DegreesToRadians(degrees), 0),
                ("skewY", [var degrees]) => Matrix3x2.CreateSkew(0, float.DegreesToRadians(degrees)),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new Matrix3x2(a, b, c, d, e, f),
                _ => throw element.Fault($"\"{step})\" is not a transform"),
            } * matrix;
        }

        return matrix;
    }
}
