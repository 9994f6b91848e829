/*
 * Carries the inherited fill and stroke settings down an SVG tree as an immutable value.
 * SvgPainter starts from Default and calls Of on each element it paints, so siblings get the same
 * parent value and cannot affect one another. IsFilled and IsStroked then decide which passes a
 * shape gets.
 */
using SkiaSharp;

namespace Solvo.Platform.Drawing.Svg;

/// <summary>How shapes are filled and outlined. An element takes it over from its parent and changes what it names.</summary>
/// <param name="Fill">A colour, "none" or a reference to a gradient, as is the stroke.</param>
internal readonly record struct SvgInk(
    string Fill, float FillOpacity, SKPathFillType FillRule,
    string Stroke, float StrokeOpacity, float Width, SKStrokeJoin Join, SKStrokeCap Cap, float[] Dashes)
{
    private const string None = "none";

    public static SvgInk Default => new("#000", 1, SKPathFillType.Winding, None, 1, 1, SKStrokeJoin.Miter, SKStrokeCap.Butt, []);

    public bool IsFilled => Fill != None;

    /// <summary>
    /// Skia draws a stroke of width zero as a hairline, so the width is tested too.
    /// </summary>
    public bool IsStroked => Stroke != None && Width > 0;

    /// <summary>
    /// Opacities replace the parent's and do not multiply: 0.5 inside 0.5 stays 0.5.
    /// </summary>
    public SvgInk Of(SvgElement element) => new(
        element["fill"] ?? Fill,
        element.Number("fill-opacity", FillOpacity),
        element["fill-rule"] switch
        {
            null => FillRule,
            "nonzero" => SKPathFillType.Winding,
            _ => Choice<SKPathFillType>(element, "fill-rule"),
        },
        element["stroke"] ?? Stroke,
        element.Number("stroke-opacity", StrokeOpacity),
        element.Number("stroke-width", Width),
        element["stroke-linejoin"] is null ? Join : Choice<SKStrokeJoin>(element, "stroke-linejoin"),
        element["stroke-linecap"] is null ? Cap : Choice<SKStrokeCap>(element, "stroke-linecap"),
        element["stroke-dasharray"] switch { null => Dashes, None => [], _ => element.Numbers("stroke-dasharray") });

    /// <summary>
    /// Skia's own names double as the keywords, so "evenodd" parses as EvenOdd. Winding has no such
    /// match, hence the separate "nonzero" case.
    /// </summary>
    private static T Choice<T>(SvgElement element, string attribute) where T : struct, Enum =>
        Enum.TryParse<T>(element[attribute], ignoreCase: true, out var choice)
            ? choice
            : throw element.Fault($"\"{element[attribute]}\" is not a {attribute}");
}
