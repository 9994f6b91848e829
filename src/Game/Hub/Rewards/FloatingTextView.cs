namespace Solvo.Game.Hub.Rewards;

/// <summary>A message that springs up, drifts and fades.</summary>
public sealed class FloatingTextView
{
    public const float Seconds = 2;

    private const string Drifting = "FiveTurnsLeftStart";

    private readonly Widget floatingTextObj;
    private readonly Label label;

    public FloatingTextView(Widget layer)
    {
        floatingTextObj = layer.AddBox("floating text").At(0, -150).Hidden();
        var haze = floatingTextObj.AddImage("effects/glow", 100).Tinted(Palette.Ink, 0.75f);
        haze.Scale = new Vector2(7, 1.3f);
        label = floatingTextObj.AddParagraph("", Lettering.Outlined(31), 490, 84);
        floatingTextObj.Animator.State(Drifting, new Motion(Seconds, t => Pose.Rest
            .Scaled(0.5f + 0.5f * Ease.Overshoot(Ease.Between(t, 0, 0.14f)))
            .Moved(0, -34 * t)
            .Faded(MathF.Min(t * 16, (1 - t) * 7))));
    }

    public void Show(string text)
    {
        label.Text = text;

        // It must be readable over a reward too.
        floatingTextObj.BringToFront();
        floatingTextObj.Show();
        floatingTextObj.Animator.Play(Drifting);
    }

    public void Hide() => floatingTextObj.Hide();
}
