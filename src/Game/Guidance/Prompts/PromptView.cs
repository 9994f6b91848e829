namespace Solvo.Game.Guidance.Prompts;

/// <summary>The layer of banners, arrow and hand. It keeps the banners clear of whatever the hub is showing.</summary>
public sealed class PromptView
{
    private const float UnderItemPanel = 240;
    private const float OverButtons = -182;
    private const float AtTheEdge = HintBanner.Height / 2 + 8;

    private static readonly Color Dimmed = Palette.Stone;

    public readonly Widget layer;
    public readonly HintBanner tutorialHintPanel;
    public readonly HintBanner tutorialHintPanelBottom;

    public PromptView(Widget parent, Action onClose)
    {
        layer = parent.AddLayer("prompts");
        tutorialHintPanel = new HintBanner(layer, "hint", 388, onClose);
        tutorialHintPanelBottom = new HintBanner(layer, "bottom hint", 500, onClose);
    }

    public bool IsBannerShown => tutorialHintPanel.IsShown || tutorialHintPanelBottom.IsShown;

    /// <summary>The part of the screen that no banner, counter or button covers.</summary>
    public Rect ClearArea => Rect.Between(
        new(50, tutorialHintPanel.IsShown ? tutorialHintPanel.ScreenArea.Max.Y + 24 : UnderItemPanel - 50),
        layer.Size + new Vector2(-70, OverButtons - 80));

    public static void SaturateButton(Widget button) => (button.Tint, button.Grey) = (Color.White, 0);

    public static void DesaturateButton(Widget button) => (button.Tint, button.Grey) = (Dimmed, 0.8f);

    /// <summary>A panel leaves only the screen's edges free, and the lower one only while it has no back button.</summary>
    public void Arrange(bool isPanelOpen, bool hasBackButton, float inset)
    {
        if (isPanelOpen)
        {
            var (edge, y) = hasBackButton ? (Anchor.Top, AtTheEdge + 10) : (Anchor.Bottom, -AtTheEdge);
            tutorialHintPanel.At(edge, 0, y);
            tutorialHintPanelBottom.At(edge, 0, y);
            return;
        }

        tutorialHintPanel.At(Anchor.Top, 14, UnderItemPanel + inset);
        tutorialHintPanelBottom.At(Anchor.Bottom, 0, OverButtons - inset);
    }
}
