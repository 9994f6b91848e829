namespace Solvo.Game.Match3.Panels;

/// <summary>The player's gems, shown above a pop-up that asks for some.</summary>
public sealed class GemCounter : GameComponent
{
    private readonly Label amount;

    public GemCounter(Popup popup)
        : base(popup.Body.AddPill(170, 44).At(Anchor.Top, 0, -78))
    {
        Host.AddImage("ui/gem", 54).At(-72, -2);
        amount = Host.AddLabel("", Lettering.Outlined(26), 110).At(14, 0);
    }

    protected override void LateUpdate() => amount.Text = $"{Save.hardCurrency}";
}
