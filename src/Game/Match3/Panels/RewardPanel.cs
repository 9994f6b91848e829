/*
 * Builds the win screen once, hidden, with a wizard, an empty speech bubble and a card, and later
 * only fills and shows it. Open reveals the layer and deals the prizes into the card's row, Say
 * gives the wizard a line, and the card's button raises Continued. The label for the goals is
 * handed to missionGoals, which Open leaves alone.
 */
using Solvo.Game.Guidance.Stories;
using Solvo.Game.Match3.Flow;
using Solvo.Game.Match3.Goals;

namespace Solvo.Game.Match3.Panels;

/// <summary>What a win has earned, with the wizard's compliments.</summary>
public sealed class RewardPanel
{
    public readonly MissionGoals missionGoals;

    private readonly Widget layer;
    private readonly Grid prizes;
    private readonly Widget mageBubble;

    public RewardPanel(Canvas canvas)
    {
        var texts = canvas.Engine.Texts;
        layer = canvas.AddLayer("reward").Hidden().Animated(Motion.FadeIn);
        layer.AddRays().At(0, -200).Scaled(1.4f);

        var wizard = layer.AddBox("wizard").At(Anchor.Bottom, -130, 10).Animated(Motion.SlideIn(-220, 0, 0.6f).Delayed(0.3f));
        wizard.AddSprite($"portraits/{Speakers.Tamrel}").Animated(Motion.Bob(3)).Scale = new Vector2(-1, 1);
        mageBubble = layer.AddBox("bubble").At(Anchor.Bottom, 112, -284).Hidden().Animated(Motion.PopIn);
        // Two small plates, growing towards the bubble, make its tail on the wizard's side.
        mageBubble.AddPlate(Palette.Cream, 14, 14, 7).At(-150, 62);
        mageBubble.AddPlate(Palette.Cream, 24, 24, 12).At(-128, 42);
        mageBubble.AddPlate(Palette.Cream, 232, 78, 36).AddLabel("", Lettering.Heading(28), 200).At(0, -2);

        layer.AddStars().At(0, -330);
        var card = layer.AddCard(texts["level_you_win"], 460, 366, Palette.Pink).At(0, -62).Animated(Motion.PopIn);
        card.AddLabel(texts["level_your_reward"], Lettering.Caption(24), 300).At(0, -122);
        prizes = card.AddWell(400, 124).At(0, -38).AddRow(128);
        missionGoals = new MissionGoals(card.AddLabel("", Lettering.Heading(23), 380).At(0, 52));
        card.AddButton("continue", texts["level_continue"], Palette.Green, 280, 72, () => Continued?.Invoke())
            .At(0, 120).Animated(Motion.Pulse(0.025f));
        layer.AddBox("sky").At(Anchor.Top, 0, -120).AddParticles(Festivities.ConfettiRain);
    }

    public event Action? Continued;

    /// <summary>
    /// ShowStakes empties the row before it adds anything, so opening again does not pile up
    /// prizes.
    /// </summary>
    public void Open(Stakes stakes)
    {
        layer.Show();
        prizes.ShowStakes(stakes, "ui/heart", 84);
    }

    /// <summary>
    /// Takes a key of the texts, not the words themselves. The bubble is hidden while its text
    /// changes, so a line is not swapped in full view.
    /// </summary>
    public void Say(string term)
    {
        mageBubble.Hide();
        mageBubble.Caption.Text = layer.Engine.Texts[term];
        mageBubble.Show();
    }
}
