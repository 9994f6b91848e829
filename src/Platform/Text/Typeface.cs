using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Solvo.Platform.Text;

/// <summary>One weight of the font. It shapes runs into outlines, measured in ems.</summary>
internal sealed class Typeface : IDisposable
{
    // Outlines are taken at a large size, where the font's hinting no longer bends them.
    private const int Em = 1000;

    // The font's own space is so narrow that the outlines of two words meet across it.
    private const int ExtraWordSpace = 70;

    // The font joins a final Persian yeh to the letter before it in ligatures made for Arabic. After a yeh the last keeps
    // its dots ("طلايي" for "طلایی"), and after a kaf or a gaf the pair no longer looks like either letter. Its required
    // ligatures are turned off over each such pair, and only there: lam and alef must still join.
    private const char PersianYeh = '\u06cc';
    private const string JoinedBeforeYeh = "\u06cc\u06a9\u06af";
    private static readonly Tag RequiredLigatures = Tag.Parse("rlig");

    private readonly Lock gate = new();
    private readonly SKFont outlines;
    private readonly Font shaper;

    public Typeface(ContentFolder folder, string file)
    {
        var path = folder.FullPath(file);
        var typeface = SKTypeface.FromFile(path) ?? throw new ContentException(file, null, "it is missing or is not a font");
        outlines = new SKFont(typeface, Em) { Hinting = SKFontHinting.None };
        using var blob = Blob.FromFile(path);
        using var face = new Face(blob, 0);
        shaper = new Font(face);
        shaper.SetScale(Em, Em);
    }

    public bool HasGlyph(int codePoint) => shaper.TryGetGlyph(codePoint, out _);

    /// <summary>The run's width. With a canvas, it is also drawn there with its baseline starting at the origin.</summary>
    public float Set(TextRun run, SKCanvas? canvas = null, SKPaint? paint = null)
    {
        lock (gate)
        {
            using var buffer = Shape(run);
            var glyphs = buffer.GetGlyphInfoSpan();
            var x = 0f;
            foreach (var (index, place) in buffer.GlyphPositions.Index())
            {
                if (canvas is not null)
                    DrawGlyph(canvas, paint!, (ushort)glyphs[index].Codepoint, x + place.XOffset, -place.YOffset);
                x += place.XAdvance + (run.Text[(int)glyphs[index].Cluster] == ' ' ? ExtraWordSpace : 0);
            }

            return x / Em;
        }
    }

    /// <summary>The glyphs that a run is shaped into, in the order in which they are drawn.</summary>
    internal ushort[] Glyphs(TextRun run)
    {
        lock (gate)
        {
            using var buffer = Shape(run);
            return [.. buffer.GlyphInfos.Select(glyph => (ushort)glyph.Codepoint)];
        }
    }

    public void Dispose()
    {
        outlines.Dispose();
        shaper.Dispose();
    }

    private Buffer Shape(TextRun run)
    {
        var buffer = new Buffer();
        buffer.AddUtf16(run.Text);
        buffer.Direction = run.IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = run.IsRightToLeft ? Script.Arabic : Script.Latin;
        shaper.Shape(buffer, run.IsRightToLeft ? YehPairs(run.Text) : []);
        return buffer;
    }

    private static Feature[] YehPairs(string text)
    {
        List<Feature>? pairs = null;
        for (var at = text.Length > 1 ? text.IndexOf(PersianYeh, 1) : -1; at > 0; at = text.IndexOf(PersianYeh, at + 1))
        {
            if (JoinedBeforeYeh.Contains(text[at - 1], StringComparison.Ordinal))
                (pairs ??= []).Add(new Feature(RequiredLigatures, 0, (uint)at - 1, (uint)at + 1));
        }

        return pairs is null ? [] : [.. pairs];
    }

    private void DrawGlyph(SKCanvas canvas, SKPaint paint, ushort glyph, float x, float y)
    {
        using var path = outlines.GetGlyphPath(glyph);
        if (path is null)
            return;

        path.Transform(SKMatrix.CreateScaleTranslation(1f / Em, 1f / Em, x / Em, y / Em));
        canvas.DrawPath(path, paint);
    }
}
