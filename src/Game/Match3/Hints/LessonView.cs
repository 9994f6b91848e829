namespace Solvo.Game.Match3.Hints;

/// <summary>The banner and the pointing hand of a taught move. Places are on the screen.</summary>
public sealed class LessonView
{
    private const float SpellBarTop = 160;

    private static readonly Motion Tapping = new(0.5f, t => Pose.Rest.Scaled(1 - 0.22f * Ease.Arch(t)).Turned(-8 * Ease.Arch(t)));

    private readonly Widget tutorialHintPanel;
    private readonly Sprite ostrevaHand;

    public LessonView(Canvas canvas)
    {
        tutorialHintPanel = canvas.AddPlate(Palette.Violet, 500, 52).At(Anchor.Top, 0, 152).Hidden().Animated(Motion.PopIn);
        tutorialHintPanel.AddLabel("", Lettering.Outlined(22), 470).At(0, -2);
        ostrevaHand = canvas.AddSprite("ui/hand").Hidden().Animated(Motion.FadeIn);
    }

    public void ShowHintPanel(string term)
    {
        tutorialHintPanel.Caption.Text = tutorialHintPanel.Engine.Texts[term];
        tutorialHintPanel.Show();
    }

    public void Close()
    {
        tutorialHintPanel.Animator.Play(Motion.PopOut, then: tutorialHintPanel.Hide);
        ostrevaHand.Animator.Play(Motion.FadeOut, then: ostrevaHand.Hide);
    }

    /// <summary>Plays the gesture once and fades the hand out: a swipe between two places, or a tap when they are one.</summary>
    public IEnumerator<Wait> MoveFingerOnce(Vector2 start, Vector2 end)
    {
        // On the spell bar the hand comes from above, since below there is no screen left for it.
        ostrevaHand.Rotation = start.Y > ostrevaHand.Engine.Screen.Size.Y - SpellBarTop ? -125 : 0;
        ostrevaHand.ScreenPosition = start;
        ostrevaHand.Show();
        yield return Wait.Seconds(start == end ? 0.3f : 0.5f);

        if (start == end)
            ostrevaHand.Animator.Play(Tapping);
        yield return Wait.For(Tween.Over(0.6f, t => ostrevaHand.ScreenPosition = Vector2.Lerp(start, end, Ease.InOut(t))));
        yield return Wait.Seconds(0.3f);

        ostrevaHand.Animator.Play(Motion.FadeOut, then: ostrevaHand.Hide);
        yield return Wait.Seconds(0.4f);
    }
}
