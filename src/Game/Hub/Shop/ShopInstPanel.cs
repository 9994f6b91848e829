/*
 * Draws one ware's row in one of two shapes: ShowSecret for a locked ware, or ShowKind for a known
 * one, followed by Offer when it is for sale. These calls add widgets and clear none, so they
 * belong on a fresh row. Price holds what the buy button shows, and ShowBought changes both
 * together.
 */
using Solvo.Game.Data.Tables;

namespace Solvo.Game.Hub.Shop;

/// <summary>The row of one item or creature, in the shop or in the collection.</summary>
public sealed class ShopInstPanel(ScrollList list, string tag) : ListCard(list, tag)
{
    private const float NarrowText = 200;
    private const float WideText = 326;

    public readonly string itemInstanceTag = tag;

    /// <summary>Only a ware that can be bought has one.</summary>
    public Button? buyButton;

    public Price Price { get; private set; }

    public static string ComposeItemLevelText(Texts texts, int itemLevel) =>
        texts.InReadingOrder(texts["Level_lowcase"], ": ", itemLevel);

    public void ShowSecret(string pictureKey)
    {
        picture.SetPicture(pictureKey);
        picture.Tinted(Color.Black, 0.22f);
        picture.Parent!.AddImage("ui/lock", 36).At(24, 22);
        AddText(Texts["SECRET"], Lettering.Caption(24), -18, WideText);
        AddText(Texts["play_more"], Lettering.Caption(17), 14, WideText);
    }

    /// <summary>Makes the whole row an unseen button.</summary>
    public void AnswerTaps(Action onClick) => _ = new Button(this, "secret", onClick) { Size = Size };

    public void ShowKind(DataKind kind, string pictureKey, bool isNew, bool isForSale)
    {
        // The buy button takes the right of the row, so a ware for sale has 200 for its text
        // instead of 326.
        var width = isForSale ? NarrowText : WideText;
        picture.SetPicture(pictureKey);
        sunRays.IsShown = isNew;
        if (isNew)
            Place(this.AddBadge("!"), -208, -38).Animated(Motion.Pulse(0.1f));

        // The heading sits above the buy button, so it may run 30 wider than the lines beside the
        // button.
        AddText(Texts[kind.name], Lettering.Heading(22), -30, isForSale ? NarrowText + 30 : width);
        // A described kind shows its description and stops here; the others show their level and
        // score instead.
        if (kind.HasDescription)
        {
            AddText(Texts[kind.description], Lettering.Body(17), 13, width, height: 58);
            return;
        }

        AddText(ComposeItemLevelText(Texts, kind.level), Lettering.Caption(18), -3, width);
        Place(this.AddImage("ui/mana", 26), -105, 26);
        var score = this.AddLabel(Texts.InReadingOrder(kind.score), Lettering.Heading(20), 80);
        Place(score.Aligned(Texts.IsPersian ? TextAlign.Right : TextAlign.Left), -46, 26);
    }

    public void Offer(Price price, Action onBuy)
    {
        // Kept so that the buy handler can charge the amount that the caption shows.
        Price = price;
        var icon = price.IsInCoins ? "ui/coin" : "ui/gem";
        buyButton = Place(
            this.AddPriceButton("buy", icon, Texts.InReadingOrder(price.Amount), Palette.Green, 124, 52, onBuy), 152, 12);
        if (price.DiscountPercent > 0)
            Place(this.AddDiscount(price.DiscountPercent), 178, -30);
    }

    public void AddInfoButton(Action onClick) =>
        Place(this.AddRoundButton("info", "ui/info", Palette.Blue, 36, onClick), -204, 30);

    public void ShowBought(Price next)
    {
        // Needs an earlier Offer, since buyButton is null until then. The coin or gem icon is not
        // redrawn, so the next price must be in the same currency.
        Price = next;
        buyButton!.Caption.Text = Texts.InReadingOrder(next.Amount);
        picture.Animator.Play(Motion.Bump);
    }
}
