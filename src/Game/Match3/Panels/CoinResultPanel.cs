/*
 * Builds the pop-up once with its three numbers left blank; Open fills them in and shows it. The
 * button only raises Accepted and does not hide the pop-up.
 */
namespace Solvo.Game.Match3.Panels;

/// <summary>The sum at the end of a coin level.</summary>
public sealed class CoinResultPanel
{
    private readonly Popup popup;
    private readonly Label coinCollected;
    private readonly Label coinBonus;
    private readonly Label coinTotal;

    public CoinResultPanel(Canvas canvas)
    {
        var texts = canvas.Engine.Texts;
        popup = new Popup(canvas, "coins", texts["level_coins_title"], 460, 520, ribbon: Palette.Orange);
        popup.Body.AddRays().At(0, -140).Scaled(0.3f);
        popup.Body.AddImage("ui/coins-5", 190, 130).At(0, -146).Animated(Motion.Bob(3));
        coinCollected = AddLine("level_coins_collected", -40, Palette.Parchment);
        coinBonus = AddLine("level_coins_bonus", 24, Palette.Parchment);
        coinTotal = AddLine("level_coins_total", 88, Palette.Gold.Lit());
        popup.Body.AddButton("ok", texts["level_coins_collect"], Palette.Green, 250, 70, () => Accepted?.Invoke()).At(0, 186);

        Label AddLine(string term, float y, Color color)
        {
            // Multiplying by the reading direction mirrors the line: at 1 the words sit at -60 and
            // the number at 128, at -1 they sit at 60 and -128.
            int side = texts.Direction;
            var line = popup.Body.AddWell(390, 54, color).At(0, y);
            line.AddLabel(texts[term], Lettering.Heading(25), 230).At(-60 * side, 1).Aligned(TextAlign.Start);
            return line.AddLabel("", Lettering.Outlined(32), 110).At(128 * side, 1);
        }
    }

    public event Action? Accepted;

    /// <summary>
    /// The total is the product of the two arguments, so 12 coins and a multiplier of 3 show as 12,
    /// x3 and 36.
    /// </summary>
    public void Open(int collected, int multiplier)
    {
        coinCollected.Text = $"{collected}";
        coinBonus.Text = $"x{multiplier}";
        coinTotal.Text = $"{collected * multiplier}";
        popup.Show();
        // Speed, spread and gravity still come from Confetti, so a change there alters this burst
        // as well.
        popup.AddParticles(
            Festivities.Confetti with { Pictures = ["ui/coin"], Count = 30, Tints = [Color.White], Size = (26, 40) }).At(0, -150);
    }
}
