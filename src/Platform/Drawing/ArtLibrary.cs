using System.Collections.Concurrent;
using Solvo.Platform.Drawing.Svg;

namespace Solvo.Platform.Drawing;

/// <summary>Finds pictures by key: "ui/coin" is content/art/ui/coin.svg.</summary>
public sealed class ArtLibrary(ContentFolder folder)
{
    private const string Prefix = "art/";
    private const string Extension = ".svg";

    private readonly ConcurrentDictionary<string, SvgFile> files = new();
    private readonly ConcurrentDictionary<object, Picture> painted = new();

    public IReadOnlySet<string> Keys => field ??=
        folder.List(Prefix, Extension).Select(file => file[Prefix.Length..^Extension.Length]).ToHashSet();

    public bool Has(string key) => Keys.Contains(key);

    public Picture Get(string key) => FileOf(key).Whole;

    /// <summary>The top-level groups of a jointed figure, in drawing order.</summary>
    public IReadOnlyList<FigurePart> Parts(string key) => FileOf(key).Parts;

    /// <summary>A picture painted by code. Equal keys share one picture, so the key holds all that the painting reads.</summary>
    public Picture Painted(object key, Rect bounds, Action<Pen> paint) =>
        painted.GetOrAdd(key, _ => new Picture(key.ToString() ?? "", bounds, paint));

    private SvgFile FileOf(string key) =>
        files.GetOrAdd(key, static (key, folder) => new SvgFile(folder, key, Prefix + key + Extension), folder);
}
