namespace Solvo.Platform.Widgets;

/// <summary>A layer of the interface that covers the screen. Higher orders lie on top.</summary>
public sealed class Canvas : Widget
{
    public Canvas(Stage stage, string name, int order = 0)
        : base(stage, name) => Order = order;

    public override Vector2 Size => Engine.Screen.Size;

    internal override Vector2 Origin => Size / 2 + Position;
}
