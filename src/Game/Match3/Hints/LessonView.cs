/*
 * Draws a lesson on the screen: a banner with the hint text, and a hand that acts out the move.
 * The constructor builds both hidden, ShowHintPanel and MoveFingerOnce bring them in, and Close
 * takes them away. MoveFingerOnce plays a single gesture, so TutorialHand runs it in a loop and
 * must stop that loop before calling Close, or the hand would come back.
 */
using Solvo.Game.Match3.Looks;

namespace Solvo.Game.Match3.Hints;

/// <summary>The banner and the pointing hand of a taught move. Places are on the screen.</summary>
public sealed class LessonView
{
    private const string IsTap = "isTap";
    private const string IsTapOnce = "isTapOnce";
    private const float SpellBarTop = 160;
    private const float TapSeconds = 0.5f;

    /// <summary>
    /// The ring grows from 0.15 to 0.8 of its size. The fade value starts at 2, passes 1 halfway
    /// and reaches 0 at the end.
    /// </summary>
    private static readonly Motion Ripple = new(TapSeconds, t => Pose.Rest.Scaled(0.15f + 0.65f * Ease.Out(t)).Faded(2 - 2 * t));

    private readonly Widget tutorialHintPanel;
    private readonly Widget ripples;
    private readonly Sprite ostrevaHand;

    public LessonView(Canvas canvas)
    {
        tutorialHintPanel = canvas.AddPlate(Palette.Violet, 500, 52).At(Anchor.Top, 0, 152).Hidden().Animated(Motion.PopIn);
        tutorialHintPanel.AddLabel("", Lettering.Outlined(22), 470).At(0, -2);
        ripples = canvas.AddLayer("ripples");
        ostrevaHand = canvas.AddSprite("ui/hand").Hidden().Animated(Motion.FadeIn);
        ostrevaHand.Animator
            .State("knocking", Taps(2)).Parameter(IsTap, "knocking")
            .State("pressing", Taps(1)).Parameter(IsTapOnce, "pressing");
    }

    public void ShowHintPanel(string term)
    {
        tutorialHintPanel.Caption.Text = tutorialHintPanel.Engine.Texts[term];
        tutorialHintPanel.Show();
    }

    public void Close()
    {
        // Hiding waits for the end of the motion, which would otherwise not be seen.
        tutorialHintPanel.Animator.Play(Motion.PopOut, then: tutorialHintPanel.Hide);
        ostrevaHand.Animator.Play(Motion.FadeOut, then: ostrevaHand.Hide);
    }

    /// <summary>Plays the gesture once and fades the hand out: a swipe between two places, or a tap when they are one.</summary>
    public IEnumerator<Wait> MoveFingerOnce(Vector2 start, Vector2 end, bool isSpell)
    {
        // On the spell bar the hand comes from above, since below there is no screen left for it.
        ostrevaHand.Rotation = start.Y > ostrevaHand.Engine.Screen.Size.Y - SpellBarTop ? -125 : 0;
        // Placed before it is shown, so the hand does not appear where the last gesture ended.
        ostrevaHand.ScreenPosition = start;
        ostrevaHand.Show();
        // Exact equality is enough, because TutorialHand passes the very same position twice when
        // there is no neighbour to swipe to.
        yield return Wait.For(start == end ? Tap(isSpell ? IsTapOnce : IsTap) : Swipe(start, end));
        yield return Wait.Seconds(0.3f);

        ostrevaHand.Animator.Play(Motion.FadeOut, then: ostrevaHand.Hide);
        // Lets the hand fade before the caller starts the next round. A tap takes 0.3 + 0.5 + 0.3
        // + 0.4 = 1.5 seconds in all, a swipe 1.8.
        yield return Wait.Seconds(0.4f);
    }

    private static Motion Taps(int times) => new(TapSeconds, t =>
    {
        // With two taps the argument runs to 2, and Abs turns a depth below zero into another
        // press. At depth 1 the hand is at 0.78 of its size and turned by -8.
        float depth = Math.Abs(Ease.Arch(t * times));
        return Pose.Rest.Scaled(1 - 0.22f * depth).Turned(-8 * depth);
    });

    private IEnumerator<Wait> Swipe(Vector2 start, Vector2 end)
    {
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Tween.Over(0.6f, t => ostrevaHand.ScreenPosition = Vector2.Lerp(start, end, Ease.InOut(t))));
    }

    private IEnumerator<Wait> Tap(string parameter)
    {
        yield return Wait.Seconds(0.3f);
        var ripple = ripples.AddSprite(TileArt.Key("shock-ring")).Animated(Ripple);
        ripple.ScreenPosition = ostrevaHand.ScreenPosition;
        ripple.DestroyAfter(TapSeconds);

        // Held for TapSeconds, the length of the motion, then cleared so that the next gesture can
        // set it again.
        ostrevaHand.Animator.SetBool(parameter, true);
        yield return Wait.Seconds(TapSeconds);
        ostrevaHand.Animator.SetBool(parameter, false);
    }
}
