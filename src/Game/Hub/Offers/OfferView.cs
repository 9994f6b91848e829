/*
 * Builds the offer banner and three pop-ups once, then fills a pop-up with a new page each time
 * something is offered. OfferSpecial, OfferRoom and OfferTree all go through Present, which hides
 * the three pop-ups, replaces the shared page and shows the chosen one. Each then adds its own
 * goods to the page that Present returns. The buy button hands the product to the callback given
 * to the constructor.
 */
using Solvo.Game.Hub.Purchases;

namespace Solvo.Game.Hub.Offers;

/// <summary>The offers' pop-ups: an illustration, what is inside, and the price.</summary>
public sealed class OfferView
{
    private const float Width = 480;
    private const float Height = 620;

    public readonly Button specialOfferBanner;
    public readonly Popup specialOffer;
    public readonly Popup payedRoomPopup;
    public readonly Popup treeMoneyPopup;

    private readonly Texts texts;
    private readonly Action<Product> buy;
    /// <summary>
    /// The three pop-ups share this one page, which is null until the first offer.
    /// </summary>
    private Widget? page;

    public OfferView(MainScreen screen, Action onBanner, Action<Product> buy)
    {
        texts = screen.mainUI.Engine.Texts;
        this.buy = buy;
        specialOfferBanner = screen.AddSideButton("offer", "ui/offer", texts["offer_banner"], onBanner).Hidden();
        specialOffer = screen.AddPopup("special-offer", "", Width, Height, Palette.Red);
        payedRoomPopup = screen.AddPopup("paid-room", "", Width, Height, Palette.Blue);
        treeMoneyPopup = screen.AddPopup("money-tree", "", Width, Height, Palette.Green);
    }

    public void OfferSpecial(Product product) => Present(specialOffer, product, texts["offer_text"]).AddGoods(product).At(0, 106);

    public void OfferRoom(Product product)
    {
        var well = Present(payedRoomPopup, product, texts["offer_room_text"]).AddWell(420, 150).At(0, 106);
        well.AddParagraph(texts["Premium_room_descr"], Lettering.Body(20), 390, 80).At(0, -30);
        AddGemLine(well, 40, texts["offer_room_worth"], product.Worth);
    }

    public void OfferTree(Product product)
    {
        var well = Present(treeMoneyPopup, product, texts["offer_tree_text"]).AddWell(420, 150).At(0, 106);
        AddGemLine(well, -46, texts["offer_tree_now"], product.HardCurrency);
        AddGemLine(well, 0, texts.Format("offer_tree_daily", product.TreeDays), OfferManager.DailyTreeGems);
        // The gems given at once plus all the daily ones: 300 at once and 30 days make 300 + 30 *
        // 100 = 3300.
        AddGemLine(well, 46, texts["offer_tree_total"], product.HardCurrency + product.TreeDays * OfferManager.DailyTreeGems);
    }

    private void AddGemLine(Widget well, float y, string caption, int gems)
    {
        // Multiplying by the direction swaps caption and amount for right-to-left texts: with -1
        // the caption moves from -70 to 70 and the amount from 134 to -134. Inside the amount box
        // the gem stays left of the number.
        var side = texts.Direction;
        well.AddLabel(caption, Lettering.Heading(22), 240).At(-70 * side, y).Aligned(TextAlign.Start);
        var amount = well.AddBox("amount").At(134 * side, y);
        amount.AddImage("ui/gem", 36).At(-44, 0);
        amount.AddLabel($"{gems}", Lettering.Outlined(29), 84).At(22, -1).Aligned(TextAlign.Left);
    }

    private Widget Present(Popup popup, Product product, string slogan)
    {
        specialOffer.IsShown = payedRoomPopup.IsShown = treeMoneyPopup.IsShown = false;
        // The old page must go first, or offering the same pop-up twice would stack two pictures
        // and two buy buttons in its body.
        page?.Destroy();
        page = popup.Body.AddLayer("page");
        popup.Title.Text = texts[product.NameTerm];
        page.AddImage(product.Picture, 400, 232).At(0, -144);
        page.AddLabel(slogan, Lettering.Heading(24), 420).At(0, 2);
        // The button keeps the product it was built with, so what is bought is what this page
        // shows.
        page.AddButton("buy", product.PriceText, Palette.Green, 250, 76, () => buy(product)).At(0, 238)
            .Animated(Motion.Pulse(0.025f));
        popup.Show();
        return page;
    }
}
