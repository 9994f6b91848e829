/*
 * Checks the drawing of SVG markup by single pixels, and the refusal of what cannot be drawn by
 * its message. Library writes the markup to a scratch folder, in a view box as wide as the
 * bitmaps, so that a coordinate in the markup is also a pixel. xUnit makes and disposes an
 * instance for each test case, so each has a folder of its own.
 */
using SkiaSharp;

namespace Solvo.Tests.Platform.Drawing;

public sealed class SvgTests : IDisposable
{
    private const int Side = 100;

    /// <summary>
    /// Two stops at the same place, one written as a percentage, make a hard edge: on a path from
    /// 60 to 100 it falls at 80, between the pixels tested.
    /// </summary>
    private const string Ramp =
        """<linearGradient id="g"><stop offset="50%" stop-color="#f00"/><stop offset=".5" stop-color="#00f"/></linearGradient>""";

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Transforms apply from right to left: the square becomes 36 by 9, turns to hang down, and
    /// lands on x 41 to 50 and y 50 to 86, around (45, 80). Opacity 0.2 is alpha 51, or 33 in hex,
    /// and falls on fill and stroke as one, so no red shows through the blue.
    /// </summary>
    [Theory]
    [InlineData("""<g fill="#0f0"><circle cx="20" cy="20" r="9"/></g>""", 20, 20, "#ff00ff00")]
    [InlineData("""<rect width="9" height="9" transform="translate(50 50) rotate(90) scale(4 1)"/>""", 45, 80, "#ff000000")]
    [InlineData(Ramp + """<path d="M60 0h40v9h-40z" fill="url(#g)"/>""", 75, 5, "#ffff0000")]
    [InlineData(Ramp + """<path d="M60 0h40v9h-40z" fill="url(#g)"/>""", 85, 5, "#ff0000ff")]
    [InlineData("""<clipPath id="c"><circle r="9"/></clipPath><circle r="50" clip-path="url(#c)"/>""", 20, 5, "#00000000")]
    [InlineData("""<circle r="50" fill="#f00" stroke="#00f" stroke-width="20" opacity="0.2"/>""", 45, 1, "#330000ff")]
    [InlineData("""<g display="none"><circle r="50"/></g>""", 5, 5, "#00000000")]
    public void A_picture_has_the_colour_that_its_markup_gives(string markup, int x, int y, string expected)
    {
        using var pixels = Library(markup).Get("test").ToBitmap(Side);
        Assert.Equal(SKColor.Parse(expected), pixels.GetPixel(x, y));
    }

    [Fact]
    public void A_hidden_limb_is_drawn_alone_round_its_joint()
    {
        var parts = Library("""
            <g id="body"><circle r="99" fill="#f00"/></g>
            <g id="eyes-shut" data-pivot="30 40" display="none"><circle cx="30" cy="40" r="5" fill="#00f"/></g>
            """).Parts("test");

        var limb = parts[1];
        Assert.Equal(("eyes-shut", new Vector2(30, 40), true), (limb.Name, limb.Joint, limb.StartsHidden));
        using var pixels = limb.Picture.ToBitmap(Side);
        Assert.Equal((SKColors.Blue, 0), (pixels.GetPixel(30, 40), (int)pixels.GetPixel(5, 5).Alpha));
    }

    [Theory]
    [InlineData("<text>Hello</text>", "<text> cannot be drawn")]
    [InlineData("""<circle r="5" style="fill:red"/>""", "<circle> with style cannot be drawn")]
    [InlineData("""<circle r="5px"/>""", "\"5px\" is not a number")]
    [InlineData("""<circle r="5" fill="red"/>""", "\"red\" is not a colour")]
    [InlineData("""<circle r="5" fill="url(#gone)"/>""", "url(#gone) is not a gradient")]
    [InlineData("""<path d="M0 0 X"/>""", "its outline cannot be read")]
    [InlineData("""<g transform="spin(3)"/>""", "\"spin(3)\" is not a transform")]
    [InlineData("<g>", "")]
    public void What_cannot_be_drawn_is_refused_with_its_line(string markup, string reason)
    {
        // Only Prepare runs inside the assertion; an exception from Get would escape it and fail
        // the test.
        var fault = Assert.Throws<ContentException>(Library(markup).Get("test").Prepare);
        Assert.StartsWith($"art/test.svg, line 2: {reason}", fault.Message);
    }

    private ArtLibrary Library(string markup)
    {
        folder.Put("art/test.svg", $"<svg viewBox=\"0 0 {Side} {Side}\">\n{markup}</svg>");
        return new ArtLibrary(new ContentFolder(folder.Root));
    }
}
