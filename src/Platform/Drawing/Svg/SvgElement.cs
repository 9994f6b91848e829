/*
 * Reads markup into a tree of elements that keep their attributes as text and parse them only when
 * asked. Both ways of reading go through Open, which puts the reader on the root; one then
 * recurses through the children and the other stops at the root's own tag. The constructor checks
 * each element and attribute against SvgSubset, so what cannot be drawn fails on reading, not on
 * painting. Values that cannot be parsed fail later, with the line kept here.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Solvo.Platform.Drawing.Svg;

/// <summary>An element of an SVG file. What cannot be read from it is reported with its file and line.</summary>
internal sealed class SvgElement
{
    private static readonly char[] Separators = [' ', ',', '\n', '\t'];

    private readonly string file;
    private readonly int line;
    private readonly (string Name, string Value)[] attributes;

    /// <summary>
    /// The reader must stand on a start tag. Name and line are taken first because Fault needs
    /// them, and because reader.Name changes once the reader moves to an attribute.
    /// </summary>
    private SvgElement(string file, XmlReader reader)
    {
        (this.file, line, Name) = (file, ((IXmlLineInfo)reader).LineNumber, reader.Name);
        attributes = new (string, string)[reader.AttributeCount];
        for (var i = 0; reader.MoveToNextAttribute(); i++)
        {
            attributes[i] = (reader.Name, reader.Value);
            if (!SvgSubset.Allows(Name, reader.Name))
                throw Fault($"<{Name}> with {reader.Name} cannot be drawn");
        }

        // On an attribute the reader would report IsEmptyElement as false, and ReadTree would then
        // take the siblings after a self-closed tag for its children.
        reader.MoveToElement();
        if (!SvgSubset.Allows(Name))
            throw Fault($"<{Name}> cannot be drawn");
    }

    public string Name { get; }

    public List<SvgElement> Children { get; } = [];

    public bool IsHidden => this["display"] == "none";

    public string? this[string attribute]
    {
        get
        {
            foreach (var (name, value) in attributes)
            {
                if (name == attribute)
                    return value;
            }

            return null;
        }
    }

    public static SvgElement Read(ContentFolder folder, string file) => Open(folder, file, reader => ReadTree(file, reader));

    /// <summary>
    /// Nothing after the root's tag is parsed, so a fault further down shows only when Read is
    /// called.
    /// </summary>
    public static SvgElement ReadRootAlone(ContentFolder folder, string file) =>
        Open(folder, file, reader => new SvgElement(file, reader));

    public ContentException Fault(string reason) => ContentException.AtLine(file, line, reason);

    /// <summary>A number, or a percentage as a share of one.</summary>
    public float Number(string attribute, float otherwise = 0) => this[attribute] switch
    {
        null => otherwise,
        [.., '%'] text when Name is "stop" or "linearGradient" or "radialGradient" => Parse(text[..^1]) / 100,
        var text => Parse(text),
    };

    /// <summary>
    /// A missing attribute gives an empty array, so callers can match on the count alone.
    /// </summary>
    public float[] Numbers(string attribute) => ParseList(this[attribute] ?? "");

    public float[] ParseList(string text) =>
        Array.ConvertAll(text.Split(Separators, StringSplitOptions.RemoveEmptyEntries), Parse);

    /// <summary>
    /// The length is checked because SKColor would also accept four or eight digits, with alpha,
    /// and a missing #.
    /// </summary>
    public SKColor ParseColor(string text) =>
        text is ['#', ..] and { Length: 4 or 7 } && SKColor.TryParse(text, out var color)
            ? color
            : throw Fault($"\"{text}\" is not a colour written #rgb or #rrggbb");

    /// <summary>
    /// The invariant culture keeps "0.5" the same number where the system writes decimals with a
    /// comma.
    /// </summary>
    private float Parse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Fault($"\"{text}\" is not a number");

    private static SvgElement Open(ContentFolder folder, string file, Func<XmlReader, SvgElement> read)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(folder.ReadText(file)));
            reader.MoveToContent();
            return read(reader);
        }
        catch (XmlException error)
        {
            throw ContentException.AtLine(file, error.LineNumber, error.Message);
        }
    }

    private static SvgElement ReadTree(string file, XmlReader reader)
    {
        var element = new SvgElement(file, reader);
        if (reader.IsEmptyElement)
            return element;

        // Each nested call consumes its child's end tag, so the one that stops this loop is the
        // element's own. Text and comments are passed over.
        while (reader.Read() && reader.NodeType != XmlNodeType.EndElement)
        {
            if (reader.NodeType == XmlNodeType.Element)
                element.Children.Add(ReadTree(file, reader));
        }

        return element;
    }
}
