/*
 * Makes two pop-ups around the same bundle, one to offer it and one to confirm the purchase.
 * Buying only raises BuyPressed; the offer stays open until ShowPurchased swaps it for the
 * confirmation or the player dismisses it.
 */
using Solvo.Game.Hub.Purchases;

namespace Solvo.Game.Match3.Panels;

/// <summary>Offers a bundle to a player whose gems do not suffice, and shows it once it is bought.</summary>
public sealed class GemsPopup
{
    private readonly Popup offer;
    private readonly Popup purchased;

    public GemsPopup(Canvas canvas)
    {
        var texts = canvas.Engine.Texts;
        // The bundle is looked up once, here, so a SolvoGame must already be on the stage, and the
        // price shown is the one read at this moment.
        var bundle = canvas.Engine.Stage.Find<SolvoGame>().Content.Products[GameplayIAPControler.Bundle];
        offer = AddPopup("gems", "level_gems_title", "level_gems_text");
        offer.Body.AddButton("buy", bundle.PriceText, Palette.Green, 240, 70, () => BuyPressed?.Invoke()).At(0, 196);
        purchased = AddPopup("purchased", "level_bought_title", "level_bought_text");
        purchased.Body.AddButton("ok", texts["level_ok"], Palette.Green, 240, 70, Dismiss).At(0, 196);

        Popup AddPopup(string name, string titleTerm, string textTerm)
        {
            var popup = new Popup(canvas, name, texts[titleTerm], 480, 530, Dismiss);
            popup.Body.AddImage(bundle.Picture, 150, 110).At(0, -160).Animated(Motion.Bob());
            popup.Body.AddParagraph(texts[textTerm], Lettering.Body(22), 410, 70).At(0, -60);
            popup.Body.AddGoods(bundle).At(0, 62);
            return popup;
        }
    }

    public event Action? Dismissed;

    public event Action? BuyPressed;

    public void Open() => offer.Show();

    public void ShowPurchased() => (offer.IsShown, purchased.IsShown) = (false, true);

    /// <summary>
    /// Serves both pop-ups, so it hides both, whichever is open. They are hidden before the event,
    /// so a subscriber finds them closed.
    /// </summary>
    private void Dismiss()
    {
        offer.IsShown = purchased.IsShown = false;
        Dismissed?.Invoke();
    }
}
