namespace Solvo.Tests.Platform.Text;

public sealed class TextTests
{
    // Angle brackets stand for the marks round a translation, and bars part the runs as seen from the left.
    [Theory]
    [InlineData("Level 12", "Level 12")]
    [InlineData("12 <مرحله>", "12 |مرحله")]
    [InlineData("<مرحله 12>", "12|مرحله ")]
    [InlineData("<یک> <دو>", "یک| |دو")]
    [InlineData("<تا 12:30 صبر>", " صبر|12:30|تا ")]
    [InlineData("<+5 <سکه>!>", " سکه!|+5")]
    public void Segments_stand_left_to_right_and_digits_keep_their_order(string line, string seen)
    {
        var depth = 0;
        var runs = Bidi.Order(line.Replace('<', '\u2067').Replace('>', '\u2069'), ref depth);
        Assert.Equal(seen, string.Join('|', runs.Select(run => run.Text)));
    }

    [Fact]
    public void A_long_text_wraps_before_it_shrinks()
    {
        const string Text = "A cursed castle is waiting for you";
        var (typesetter, style) = (Setup.ShippedContent.Assets.Typesetter, new TextStyle(20, Color.Black));
        var box = new Vector2(typesetter.Measure(Text, style) / 2, 80);
        Assert.Equal(0.5f, typesetter.Set(Text, style, box, TextAlign.Center, wraps: false).Shrink, 0.01f);
        Assert.Equal(1, typesetter.Set(Text, style, box, TextAlign.Center, wraps: true).Shrink);
    }

    // The font's ligatures of a final yeh are Arabic: after a yeh it keeps its dots, and a kaf loses its shape. Lam and
    // alef must still become one.
    [Theory]
    [InlineData("طلایی", 4)]
    [InlineData("کی", 2)]
    [InlineData("زندگی", 5)]
    [InlineData("پایین", 5)]
    [InlineData("لا", 1)]
    [InlineData("ی", 1)]
    public void Persian_letters_keep_their_own_shapes(string word, int glyphs)
    {
        using var face = new Typeface(ContentFolder.Shipped, "fonts/BalooBhaijaan2_800ExtraBold.ttf");
        Assert.Equal(glyphs, face.Glyphs(new TextRun(word, IsRightToLeft: true)).Length);
    }
}
