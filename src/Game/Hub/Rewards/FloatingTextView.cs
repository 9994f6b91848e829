namespace Solvo.Game.Hub.Rewards;

/// <summary>A message that springs up, drifts and fades.</summary>
public sealed class FloatingTextView
{
    public const float Seconds = 2;

    private const float OverTheCastle = -150;
    private const float OnARibbon = 14;
    private const float DriftUp = 34;
    private const float Clearance = 8;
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
        // The band fades out towards its ends, and is dark across the width of the narrowest screen.
        var box = Rect.Centered(Band.Size with { X = 520 });
        floatingTextObj = layer.AddBox("floating text").Hidden().AsPrompt(new(PromptRanks.Answer, Box: box)
        {
            Steps = PromptRanks.UpAndDown(Band.Height + Clearance, 4),
        });
        floatingTextObj.AddSprite(layer.Engine.Assets.Art.Painted(Drifting, Band, PaintBand));
        label = floatingTextObj.AddParagraph("", Lettering.Outlined(29), 470, 72);
        floatingTextObj.Animator.State(Drifting, new Motion(Seconds, t => Pose.Rest
            .Scaled(0.5f + 0.5f * Ease.Overshoot(Ease.Between(t, 0, 0.14f)))
            .Moved(0, -DriftUp * t)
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

    /// <summary>Keeps an answer off the pop-up or panel in front, whose rows and buttons were just pressed.</summary>
    /// <param name="card">The pop-up or panel in front, if any. An answer lies under it where there is room, clear of its
    /// title and its cross, and on its title where there is none, as under a tall panel.</param>
    /// <param name="freeBottom">The height down to which the screen holds nothing that can be pressed.</param>
    public void Place(Popup? card, float freeBottom)
    {
        if (isNews || card is null)
        {
            floatingTextObj.At(0, OverTheCastle);
            return;
        }

        var area = card.Body.ScreenArea;
        var under = area.Max.Y + Clearance + DriftUp + Band.Height / 2;
        var y = under + Band.Height / 2 <= freeBottom ? under : area.Y + OnARibbon;
        floatingTextObj.ScreenPosition = new Vector2(area.Center.X, y);
    }

    public void Hide() => floatingTextObj.Hide();

    // Dark enough to be read over a panel full of other words.
    private static void PaintBand(Pen pen)
    {
        var (ink, clear) = (Palette.Ink.Faded(0.92f), Palette.Ink.Faded(0));
        pen.RoundRect(Band, 0, Fill.Across(clear, ink, ink, ink, ink, clear));
    }
}
