namespace Solvo.Game.Look;

/// <summary>A card that pops in over a dimmed screen. It starts hidden, and nothing behind it can be pressed.</summary>
public sealed class Popup : Widget
{
    /// <param name="onClose">What the cross in the corner does; without it there is no cross.</param>
    public Popup(
        SceneObject parent, string name, string title, float width, float height, Action? onClose = null, Color? ribbon = null)
        : base(parent, name)
    {
        FillsParent = true;
        Hide();
        this.AddBlocker(Palette.Dusk).Animated(Motion.FadeIn);
        Body = this.AddCard(title, width, height, ribbon).Animated(Motion.PopIn);
        Title = Body.Caption;
        if (onClose is not null)
            Cross = Body.AddRoundButton("close", "ui/cross", Palette.Red, 52, onClose)
                .At(Platform.Widgets.Anchor.TopRight, -16, 14);
    }

    /// <summary>The card, on which the pop-up's content is placed.</summary>
    public Widget Body { get; }

    public Label Title { get; }

    public Button? Cross { get; }
}
