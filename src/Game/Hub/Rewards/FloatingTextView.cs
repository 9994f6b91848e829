namespace Solvo.Game.Hub.Rewards;

/// <summary>A message that springs up, drifts and fades.</summary>
public sealed class FloatingTextView
{
    public const float Seconds = 2;

    private const float OverTheCastle = -150;
    private const float OverATitle = -346;
    private const string Drifting = "FiveTurnsLeftStart";

    private static readonly Rect Band = Rect.Centered(new Vector2(720, 80));

    private readonly Widget floatingTextObj;
    private readonly Label label;
    private readonly Widget layer;
    private readonly Widget castleLayer;
    private bool isNews;

    /// <param name="castleLayer">Under the panels, for what the castle says of itself.</param>
    public FloatingTextView(Widget layer, Widget castleLayer)
    {
        (this.layer, this.castleLayer) = (layer, castleLayer);
        floatingTextObj = layer.AddBox("floating text").Hidden();
        floatingTextObj.AddSprite(layer.Engine.Assets.Art.Painted(Drifting, Band, PaintBand));
        label = floatingTextObj.AddParagraph("", Lettering.Outlined(29), 470, 72);
        floatingTextObj.Animator.State(Drifting, new Motion(Seconds, t => Pose.Rest
            .Scaled(0.5f + 0.5f * Ease.Overshoot(Ease.Between(t, 0, 0.14f)))
            .Moved(0, -34 * t)
            .Faded(MathF.Min(t * 16, (1 - t) * 7))));
    }

    public void Show(string text, bool isNews)
    {
        label.Text = text;
        this.isNews = isNews;

        // An answer must be readable over a reward too.
        floatingTextObj.MoveInto(isNews ? castleLayer : layer);
        floatingTextObj.Show();
        floatingTextObj.Animator.Play(Drifting);
    }

    /// <param name="isPanelOpen">An answer then lies on the panel's title, and not on the row that was just pressed.</param>
    public void Place(bool isPanelOpen) => floatingTextObj.At(0, isPanelOpen && !isNews ? OverATitle : OverTheCastle);

    public void Hide() => floatingTextObj.Hide();

    // Dark enough to be read over a panel full of other words.
    private static void PaintBand(Pen pen)
    {
        var (ink, clear) = (Palette.Ink.Faded(0.92f), Palette.Ink.Faded(0));
        pen.RoundRect(Band, 0, Fill.Across(clear, ink, ink, ink, ink, clear));
    }
}
