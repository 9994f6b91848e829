/*
 * Set breaks a text into lines, compares them with the box and lowers the size until they fit; it
 * may then even out the lines, and wraps them in a Picture that Paint draws. Widths of lines and
 * breaks are in ems, and become world sizes only when multiplied by the size. Break and Shape pass
 * along the depth of open right-to-left segments, so that a segment cut by a line end keeps its
 * direction on the next line.
 */
using SkiaSharp;

namespace Solvo.Platform.Text;

/// <summary>A text laid out in a box.</summary>
/// <param name="Shrink">The share of its wanted size at which it fits.</param>
public sealed record SetText(Picture Picture, float Shrink);

/// <summary>Breaks, orders, shapes and fits texts.</summary>
public sealed class Typesetter(ContentFolder folder)
{
    private const float LatinLeading = 1.15f;
    private const float PersianLeading = 1.4f;
    private const float OutlineWidth = 0.2f;
    private const float ShadowDrop = 0.06f;
    private const float ShrinkStep = 0.95f;
    private const float BalanceStep = 1;

    // Puts the middle of a capital letter on the middle of its line.
    private const float BaselineDrop = 0.29f;

    /// <summary>
    /// Each font is loaded at its first use, or ahead of time by Prepare.
    /// </summary>
    private readonly Lazy<Typeface> regular = new(() => new(folder, "fonts/BalooBhaijaan2_600SemiBold.ttf"));
    private readonly Lazy<Typeface> heavy = new(() => new(folder, "fonts/BalooBhaijaan2_800ExtraBold.ttf"));

    public void Prepare() => _ = (heavy.Value, regular.Value);

    public bool HasGlyph(int codePoint) => regular.Value.HasGlyph(codePoint) && heavy.Value.HasGlyph(codePoint);

    /// <summary>The width of a text that is not wrapped, at its wanted size.</summary>
    public float Measure(string text, TextStyle style) =>
        Break(FaceOf(style), text, float.MaxValue).Max(line => line.Width) * style.Size;

    /// <summary>Sets a text in a box centred on the origin, as large as fits.</summary>
    public SetText Set(string text, TextStyle style, Vector2 box, TextAlign align, bool wraps)
    {
        var face = FaceOf(style);
        var isPersian = Bidi.HasRightToLeft(text);
        var leading = isPersian ? PersianLeading : LatinLeading;
        var size = style.Size;
        List<Line> lines;
        while (true)
        {
            // The box is turned into ems: 300 wide at size 30 leaves 10 ems for a line.
            lines = Break(face, text, wraps ? box.X / size : float.MaxValue);
            // The first line counts as 1 em high and each further one adds the leading: three
            // Latin lines take 2 * 1.15 + 1 = 3.3 ems.
            var extent = new Vector2(lines.Max(line => line.Width), (lines.Count - 1) * leading + 1) * size;
            // The share of the present size that would fit. The floor of 1 avoids a division by
            // zero when the text has no width.
            var room = MathF.Min(box.X / MathF.Max(extent.X, 1), box.Y / extent.Y);
            // The small tolerance ends the loop when rounding leaves the share just under 1. Below
            // size 2 the text is accepted even if it does not fit.
            if (room >= 0.999f || size < 2)
                break;
            // A text that is not wrapped shrinks in proportion, so 400 in a box of 300 goes
            // straight to 0.75. A wrapped one may break elsewhere at a smaller size, so it goes
            // down by 5% and is broken again.
            size *= wraps ? ShrinkStep : room;
        }

        if (wraps && align == TextAlign.Center)
            lines = Balance(face, text, lines);

        // The share of the free width that is left of a line: 0 puts it at the left edge, 1 at the
        // right.
        var side = align switch
        {
            TextAlign.Center => 0.5f,
            TextAlign.Right => 1,
            TextAlign.Start when isPersian => 1,
            _ => 0,
        };
        var block = new Block(face, lines, size, leading, box.X, side);
        var picture =
            new Picture(text, Rect.Centered(box).Grown(size), pen => Paint(pen.Canvas, block, style)) { IsFleeting = true };
        return new SetText(picture, size / style.Size);
    }

    private Typeface FaceOf(TextStyle style) => (style.IsHeavy ? heavy : regular).Value;

    /// <summary>Breaks a text into as many lines as before, of like widths, so that no word is alone on the last.</summary>
    private static List<Line> Balance(Typeface face, string text, List<Line> lines)
    {
        // Line breaks written in the text are kept as they are.
        if (lines.Count < 2 || text.Contains('\n'))
            return lines;

        var widest = lines.Max(line => line.Width);
        // Lines of 10 and 2 ems average 6, so widths 7, 8 and 9 are tried, and the first that
        // gives two lines again wins.
        for (var width = lines.Average(line => line.Width) + BalanceStep; width < widest; width += BalanceStep)
        {
            var narrower = Break(face, text, width);
            if (narrower.Count == lines.Count)
                return narrower;
        }

        return lines;
    }

    private static List<Line> Break(Typeface face, string text, float width)
    {
        var lines = new List<Line>();
        var depth = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            // Without a limit the paragraph stays in one piece, as there is nothing to wrap.
            var words = width < float.MaxValue ? paragraph.Split(' ') : [paragraph];
            for (var first = 0; first < words.Length;)
            {
                // A line takes at least one word, so a word wider than the limit stands alone and
                // the loop still advances.
                var count = 1;
                while (first + count < words.Length && Shape(face, words.AsSpan(first, count + 1), depth).Width <= width)
                    count++;
                lines.Add(Shape(face, words.AsSpan(first, count), depth));
                (first, depth) = (first + count, lines[^1].DepthAfter);
            }
        }

        return lines;
    }

    private static Line Shape(Typeface face, ReadOnlySpan<string> words, int depth)
    {
        // Changes only this call's copy of the depth, so the trial lines in Break leave the
        // caller's as it was; the line carries the new value out.
        var runs = Bidi.Order(string.Join(' ', words), ref depth);
        return new Line(runs, runs.Sum(run => face.Set(run)), depth);
    }

    private static void Paint(SKCanvas canvas, Block block, TextStyle style)
    {
        if (style.Outline is { } outline)
        {
            using var edge = Pen.Outline(outline, OutlineWidth);
            // The order matters: the lowered outline is the shadow, the outline proper covers it,
            // and the ink goes on top of both.
            PaintLines(canvas, block, edge, ShadowDrop);
            PaintLines(canvas, block, edge, 0);
        }

        using var ink = new SKPaint { IsAntialias = true, Color = style.Color.ToSkia() };
        PaintLines(canvas, block, ink, 0);
    }

    private static void PaintLines(SKCanvas canvas, Block block, SKPaint paint, float drop)
    {
        foreach (var (index, line) in block.Lines.Index())
        {
            // Centres the lines about the origin: three Persian lines get baselines at -1.11, 0.29
            // and 1.69 ems.
            var baseline = (index - (block.Lines.Count - 1) / 2f) * block.Leading + BaselineDrop;
            canvas.Save();
            // With side 1 in a box of 200, the origin moves to 100 and the line then goes back by
            // its full width, to end at the right edge. The second shift comes after the scaling
            // because it is in ems.
            canvas.Translate(block.BoxWidth * (block.Side - 0.5f), 0);
            canvas.Scale(block.Size);
            canvas.Translate(-line.Width * block.Side, baseline + drop);
            // Set draws a run and returns its width, which moves the origin to the start of the
            // next.
            foreach (var run in line.Runs)
                canvas.Translate(block.Face.Set(run, canvas, paint), 0);
            canvas.Restore();
        }
    }

    private sealed record Line(List<TextRun> Runs, float Width, int DepthAfter);

    private sealed record Block(Typeface Face, List<Line> Lines, float Size, float Leading, float BoxWidth, float Side);
}
