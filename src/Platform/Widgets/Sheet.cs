namespace Solvo.Platform.Widgets;

/// <summary>A box of one flat colour. One that fills its parent and blocks the pointer makes a pop-up modal.</summary>
public sealed class Sheet(SceneObject parent, Color color) : Widget(parent, "sheet")
{
    public Color Color { get; set; } = color;

    internal override Rect? DrawnArea => Color.A == 0 ? null : Area;

    internal override void Draw(Painter painter) => painter.Fill(Area, Color);
}
