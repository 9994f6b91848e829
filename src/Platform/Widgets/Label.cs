namespace Solvo.Platform.Widgets;

/// <summary>A text that always fits its box: it wraps if it may, and is set smaller if it must.</summary>
public sealed class Label(SceneObject parent, string text, TextStyle style) : Widget(parent, "label")
{
    private (string, TextStyle, Vector2, TextAlign, bool) setFor;
    private SetText? set;
    private bool isShown;

    public string Text { get; set; } = text;

    public TextStyle Style { get; set; } = style;

    public TextAlign Align { get; set; }

    public bool Wraps { get; set; }

    /// <summary>The share of its wanted size at which the text fits.</summary>
    public float Shrink => Set.Shrink;

    /// <summary>Drawn in the frame in which it first shows, even if that frame must wait for its bake: for words that belong
    /// to a picture that is never left out, such as a sign's.</summary>
    public bool IsAwaited { get; set; }

    /// <summary>Whether its text has been on screen. One that shows for the first time may be left out for a few frames
    /// while its picture is baked, and without a window it is never drawn at all.</summary>
    public bool IsDrawn => isShown;

    internal override Rect? DrawnArea => Text.Length == 0 ? null : Area.Grown(Style.Size);

    // Laid out when first drawn, so a game without a window never pays for it.
    private SetText Set
    {
        get
        {
            if (set is null || setFor != (Text, Style, Size, Align, Wraps))
            {
                setFor = (Text, Style, Size, Align, Wraps);
                set = Engine.Assets.Typesetter.Set(Text, Style, Size, Align, Wraps);
            }

            return set;
        }
    }

    public Label Aligned(TextAlign align)
    {
        Align = align;
        return this;
    }

    internal override void Draw(Painter painter) => isShown |= painter.Draw(Set.Picture, isFirstShow: !isShown && !IsAwaited);
}
