using Solvo.Game.Guidance.Stories;
using Solvo.Game.Match3.Flow;

namespace Solvo.Game.Match3.Panels;

/// <summary>What a win has earned, with the wizard's compliments.</summary>
public sealed class RewardPanel
{
    private readonly Widget layer;
    private readonly Grid prizes;
    private readonly Widget mageBubble;

    public RewardPanel(Canvas canvas)
    {
        Texts texts = canvas.Engine.Texts;
        layer = canvas.AddLayer("reward").Hidden();
        layer.AddRays().At(0, -200).Scaled(1.4f);
        layer.AddBox("sky").At(Anchor.Top, 0, -20).AddParticles(Festivities.ConfettiRain);

        Widget wizard = layer.AddBox("wizard").At(Anchor.Bottom, -130, 10).Animated(Motion.SlideIn(-220, 0, 0.6f).Delayed(0.3f));
        wizard.AddSprite($"portraits/{Speakers.Tamrel}").Animated(Motion.Bob(3)).Scale = new Vector2(-1, 1);
        mageBubble = layer.AddBox("bubble").At(Anchor.Bottom, 132, -262).Hidden().Animated(Motion.PopIn);
        mageBubble.AddPlate(Palette.Cream, 16, 16, 8).At(-140, 64);
        mageBubble.AddPlate(Palette.Cream, 26, 26, 13).At(-114, 50);
        mageBubble.AddPlate(Palette.Cream, 232, 78, 36).AddLabel("", Lettering.Heading(28), 200).At(0, -2);

        layer.AddStars().At(0, -330);
        Widget card = layer.AddCard(texts["level_you_win"], 460, 330, Palette.Pink).At(0, -80).Animated(Motion.PopIn);
        card.AddLabel(texts["level_your_reward"], Lettering.Caption(24), 300).At(0, -104);
        prizes = card.AddWell(400, 124).At(0, -18).AddRow(128);
        card.AddButton("continue", texts["level_continue"], Palette.Green, 280, 72, () => Continued?.Invoke())
            .At(0, 100).Animated(Motion.Pulse(0.025f));
    }

    public event Action? Continued;

    public void Open(Stakes stakes)
    {
        layer.Show();
        prizes.ShowStakes(stakes, "ui/heart", 84);
    }

    public void Say(string term)
    {
        mageBubble.Hide();
        mageBubble.Caption.Text = layer.Engine.Texts[term];
        mageBubble.Show();
    }
}
