/*
 * Answers which SVG elements, and which attributes on them, are accepted, as lists where anything
 * unnamed is false. The same shape test steers SvgPainter: it tells what is drawn as an outline
 * and what is walked as a group. A new shape therefore needs an outline as well as a name here.
 */
namespace Solvo.Platform.Drawing.Svg;

/// <summary>The part of SVG that the game draws. The rest is refused, or a picture would silently look wrong.</summary>
internal static class SvgSubset
{
    public static bool Allows(string element) =>
        IsShape(element) || IsGradient(element) || element is "svg" or "defs" or "g" or "clipPath" or "stop";

    /// <summary>
    /// The first matching arm decides. "fill" on a rect passes the named pairs and reaches the last
    /// arm, which allows it; on a stop it ends there as false.
    /// </summary>
    public static bool Allows(string element, string attribute) => attribute is "id" || (element, attribute) switch
    {
        ("svg", "xmlns" or "viewBox") => true,
        ("g", "data-pivot") => true,
        ("path", "d") => true,
        ("rect", "x" or "y" or "width" or "height" or "rx" or "ry") => true,
        ("ellipse", "cx" or "cy" or "rx" or "ry") => true,
        ("circle" or "radialGradient", "cx" or "cy" or "r") => true,
        ("line" or "linearGradient", "x1" or "y1" or "x2" or "y2") => true,
        ("polygon" or "polyline", "points") => true,
        ("stop", "offset" or "stop-color" or "stop-opacity") => true,
        (_, "gradientUnits" or "gradientTransform") => IsGradient(element),
        (_, "transform" or "opacity" or "clip-path" or "display") => element == "g" || IsShape(element),
        _ => IsInk(attribute) && (element is "svg" or "g" || IsShape(element)),
    };

    public static bool IsShape(string element) =>
        element is "path" or "rect" or "circle" or "ellipse" or "line" or "polygon" or "polyline";

    public static bool IsGradient(string element) => element is "linearGradient" or "radialGradient";

    /// <summary>
    /// These are the attributes that SvgInk.Of reads, so a new one belongs in both places.
    /// </summary>
    private static bool IsInk(string attribute) => attribute is "fill" or "fill-opacity" or "fill-rule"
        or "stroke" or "stroke-opacity" or "stroke-width" or "stroke-linejoin" or "stroke-linecap" or "stroke-dasharray";
}
