/*
 * Turns an SVG file into a picture of the whole and, on first request, one picture for each
 * top-level group that has an id. The constructor reads only the view box; the drawing code given
 * to each picture reads the file again when it runs. A part is drawn by parsing the file, removing
 * the other named groups and rendering what is left through SKSvg.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Solvo.Platform.Drawing;

/// <summary>One limb of a jointed figure. Its picture's pivot is the joint.</summary>
public sealed record FigurePart(string Name, Vector2 Joint, Picture Picture, bool StartsHidden);

/// <summary>An SVG file whose origin is the pivot and whose view box is the bounds.</summary>
internal sealed partial class SvgFile
{
    private readonly ContentFolder folder;
    private readonly string file;

    public SvgFile(ContentFolder folder, string key, string file)
    {
        this.folder = folder;
        this.file = file;
        // Without a match the group's value is empty, which splits into no numbers and ends in the
        // exception, as three numbers would.
        var bounds = Numbers(ViewBox().Match(folder.ReadText(file)).Groups[1].Value) is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new ContentException(file, null, "it has no viewBox of four numbers");
        Whole = new Picture(key, bounds, pen => Paint(pen, folder.ReadText(file), Vector2.Zero));
    }

    public Picture Whole { get; }

    public IReadOnlyList<FigurePart> Parts => field ??= [.. Groups(Parse()).Select(ReadPart)];

    private FigurePart ReadPart(XElement group)
    {
        var name = (string)group.Attribute("id")!;
        var joint = Numbers((string?)group.Attribute("data-pivot") ?? "") is [var x, var y] ? new Vector2(x, y) : Vector2.Zero;
        // Bounds and drawing shift together to put the joint at the origin: with a corner at (-32,
        // -64) and a joint at (10, -20), the corner moves to (-42, -44).
        var picture = new Picture($"{Whole.Key}#{name}", Whole.Bounds.Moved(-joint.X, -joint.Y), pen => Paint(pen, Only(name), joint));
        return new FigurePart(name, joint, picture, (string?)group.Attribute("display") == "none");
    }

    private string Only(string part)
    {
        // Parsed afresh each time, because the removals below change the tree. Gradients and other
        // content outside the named groups stay, so references to them still resolve.
        var svg = Parse();
        Groups(svg).Where(group => (string?)group.Attribute("id") != part).Remove();
        // A part that starts hidden must still have a visible picture; FigurePart carries the
        // hidden state instead.
        Groups(svg).Attributes("display").Remove();
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    private void Paint(Pen pen, string markup, Vector2 pivot)
    {
        using var svg = new SKSvg();
        var strokes = Read(() => svg.FromSvg(markup)) ?? throw new ContentException(file, null, "it draws nothing");

        // The reader puts the view box's corner at the origin.
        pen.Transformed(Matrix3x2.CreateTranslation(Whole.Bounds.Min - pivot), () => strokes.Playback(pen.Canvas));
    }

    private XElement Parse() => Read(() => XElement.Parse(folder.ReadText(file)));

    /// <summary>
    /// Turns an XML error into a ContentException that names the file and line; other exceptions
    /// pass through.
    /// </summary>
    private T Read<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (XmlException error)
        {
            throw ContentException.AtLine(file, error.LineNumber, error.Message);
        }
    }

    /// <summary>
    /// Compares local names, since elements in the SVG namespace would not equal a plain "g".
    /// </summary>
    private static IEnumerable<XElement> Groups(XElement svg) =>
        svg.Elements().Where(element => element.Name.LocalName == "g" && element.Attribute("id") is not null);

    private static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), n => float.Parse(n, CultureInfo.InvariantCulture));

    [GeneratedRegex("viewBox=\"([-0-9., ]+)\"")]
    private static partial Regex ViewBox();
}
