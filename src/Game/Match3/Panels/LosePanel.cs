using Solvo.Game.Match3.Flow;
using Solvo.Game.Match3.Goals;

namespace Solvo.Game.Match3.Panels;

/// <summary>Out of moves: what is still missing, what giving up costs, and the offer of more moves.</summary>
public sealed class LosePanel
{
    private const float ButtonsY = 134;

    private readonly Popup popup;
    private readonly Dictionary<Goal, GoalPanel> goalPanels;
    private readonly Grid stakesRow;
    private readonly Button buyButton;
    private readonly Button giveUpButton;
    private readonly Label keepPlayingPrice;

    public LosePanel(Canvas canvas, Goal[] goals)
    {
        var texts = canvas.Engine.Texts;
        popup = new Popup(canvas, "lose", "", 480, 540, ribbon: Palette.Red);
        _ = new GemCounter(popup);

        // A little below the middle, so that the gems above it stay clear of the goals' bar.
        var body = popup.Body.At(0, 34);
        body.AddLabel(texts["level_still_needed"], Lettering.Heading(24), 410).At(0, -202);
        goalPanels = GoalPanel.SetUpGoals(body.AddWell(420, 96).At(0, -132), Vector2.Zero, goals, 66);
        body.AddLabel(texts["level_at_stake"], Lettering.Caption(22), 410).At(0, -54);
        stakesRow = body.AddWell(420, 96).At(0, 14).AddRow(120);

        buyButton = body.AddButton("buy", Palette.Green, 400, 80, () => Bought?.Invoke()).At(0, ButtonsY - 8)
            .Animated(Motion.Pulse(0.02f));
        // The words come first and the price after them, which in Persian puts the price on the left; the gem still leads
        // its number, as on every price.
        var side = texts.Direction;
        buyButton.AddLabel(texts.Format("level_more_moves", EndGameControler.KeepPlayingMoves), Lettering.Outlined(34), 210)
            .At(-76 * side, -2);
        buyButton.AddImage("ui/gem", 48).At(side > 0 ? 72 : -158, -2);
        keepPlayingPrice = buyButton.AddLabel("", Lettering.Outlined(34), 84).At(side > 0 ? 140 : -90, -2);
        giveUpButton = body.AddButton("give up", texts["level_give_up"], Palette.Red, 220, 56, () => GaveUp?.Invoke());
    }

    public event Action? Bought;

    public event Action? GaveUp;

    /// <param name="price">What more moves cost, or null on a board where they would be of no use.</param>
    public void Open(Stakes stakes, int? price)
    {
        popup.Title.Text = popup.Engine.Texts[price is null ? "level_stuck" : "level_out_of_moves"];
        buyButton.IsShown = price is not null;
        keepPlayingPrice.Text = $"{price}";
        giveUpButton.At(0, price is null ? ButtonsY + 26 : ButtonsY + 78);
        popup.Show();
        stakesRow.ShowStakes(stakes, "ui/heart-broken", 66);
        foreach (var panel in goalPanels.Values)
            panel.Refresh();
    }

    public void Close() => popup.Hide();
}
