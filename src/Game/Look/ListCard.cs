namespace Solvo.Game.Look;

/// <summary>One row of a large panel's list: a paper slab with a picture in a hollow where reading starts.</summary>
public class ListCard : Widget
{
    public const float Pitch = 116;

    private const float PanelWidth = 510;
    private const float PanelHeight = 720;

    protected readonly Image picture;
    protected readonly Image sunRays;

    protected ListCard(ScrollList list, string name)
        : base(list.Content, name)
    {
        Size = new Vector2(448, Pitch - 12);
        Reach = Size.X / 2;
        this.AddPlate(Palette.Sunlight, Size.X, Size.Y, radius: 18);
        var hollow = Place(this.AddWell(88, 88), -172, -2);
        sunRays = hollow.AddImage("hub/rays", 104).Animated(Motion.Spin(9)).Hidden();
        picture = hollow.AddImage(null, 80);
    }

    protected Texts Texts => Engine.Texts;

    /// <summary>A panel of the size that fits between the counters and the back button.</summary>
    public static Popup AddPanel(Widget layer, string name, string title, Color ribbon, Action? onClose = null) =>
        new(layer, name, title, PanelWidth, PanelHeight, onClose, ribbon);

    /// <summary>A list that fills a panel from a line below its top.</summary>
    public static ScrollList AddList(Widget page, float top, float rowHeight = Pitch, int columns = 1)
    {
        var height = PanelHeight - top - 26;
        var list = page.AddWell(470, height + 6).At(Platform.Widgets.Anchor.Top, 0, top + height / 2)
            .AddList(466, height - 6, rowHeight, columns);
        list.ThumbColor = Palette.Mauve.Faded(0.5f);
        return list;
    }

    /// <summary>Places a part as for English; a Persian row is its mirror image.</summary>
    protected T Place<T>(T part, float x, float y) where T : Widget => part.At(x * Texts.Direction, y);

    /// <summary>Adds a text in the column beside the picture.</summary>
    protected Label AddText(string text, TextStyle style, float y, float width, float height = 0)
    {
        var label = height > 0 ? this.AddParagraph(text, style, width, height) : this.AddLabel(text, style, width);
        return Place(label.Aligned(Texts.IsPersian ? TextAlign.Right : TextAlign.Left), -118 + width / 2, y);
    }
}
