/*
 * Builds a card with the level's goals and its limit, hidden until ShowGoalsPanel sends it across
 * the screen over a dimmed board. The dimming, the card's pass and the removal of the layer share
 * one duration, so they end together.
 */
using Solvo.Game.Match3.Goals;
using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Panels;

/// <summary>The card that names a story level's goals as it opens.</summary>
public sealed class IntroGoalsPanel
{
    public const float Seconds = 3;

    private const string OKButtonClicked = "OKButtonClicked";

    /// <summary>
    /// Opacity reaches 1 at a tenth of the time, 0.3 seconds, and starts to fall at nine tenths,
    /// 2.7 seconds.
    /// </summary>
    private static readonly Motion Dimming = new(Seconds, t => Pose.Rest.Faded(10 * Math.Min(t, 1 - t)));

    private readonly Widget layer;
    private readonly Animator panelIntroGoalsAnimation;

    public IntroGoalsPanel(Canvas canvas, int shownNumber, EndgameRequirements requirements, Goal[] goals)
    {
        var texts = canvas.Engine.Texts;
        layer = canvas.AddLayer("goals").Hidden();
        layer.AddBlocker(Palette.Dusk).Animated(Dimming);

        var card = layer.AddCard(texts.Format("level_title", shownNumber), 490, 270);
        panelIntroGoalsAnimation = card.Animator.State("passing", Notice.Pass(Seconds)).Parameter(OKButtonClicked, "passing");
        card.AddLabel(texts["level_goals"], Lettering.Caption(24), 300).At(0, -72);
        GoalPanel.SetUpGoals(card.AddWell(436, 104).At(0, 2), Vector2.Zero, goals, 72);
        // Any type but Moves has its counter shown as a time.
        string limit = requirements.GameType == GameType.Moves
            ? texts.Format("level_within_moves", requirements.CounterValue)
            : texts.Format("level_within_time", TopBar.NiceTime(requirements.CounterValue));
        card.AddLabel(limit, Lettering.Heading(28), 400).At(0, 86);
    }

    /// <summary>
    /// Works once per panel, because the layer is destroyed when the time is up.
    /// </summary>
    public void ShowGoalsPanel()
    {
        layer.Show();
        panelIntroGoalsAnimation.SetBool(OKButtonClicked, true);
        layer.DestroyAfter(Seconds);
    }
}
