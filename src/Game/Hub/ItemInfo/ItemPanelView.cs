/*
 * Builds the item's card, the round button that stands for it when collapsed, and the royal
 * chest's pop-up, and wires their clicks to the ItemPanel. For each selected item the manager
 * calls ShowItem, then ShowActions, then Open. That order matters, because ShowActions places the
 * name according to the level text that ShowItem has just written. Open shows either the card or
 * the expand button, and Close hides both.
 */
namespace Solvo.Game.Hub.ItemInfo;

/// <summary>The selected item's card under the counters, and the royal chest's pop-up.</summary>
public sealed class ItemPanelView
{
    private const float CenterX = 32;
    /// <summary>
    /// The text's width when an action button stands beside it; WideText is for a card without one.
    /// </summary>
    private const float NarrowText = 142;
    private const float WideText = 244;

    public readonly Widget itemInfoPanel;
    public readonly Button itemInfoOpenButton;
    public readonly Popup royaleChestPopup;

    private readonly Texts texts;

    // The card reads from its picture to its buttons, so in Persian it runs from the right.
    private readonly float side;
    private readonly Button itemInfoMaximize;
    private readonly Button itemInfoSellButton;
    private readonly Button itemInfoButtonRotate;
    private readonly Button collectionButton;
    private readonly Image picture;
    private readonly Label itemInfoName;
    private readonly Label itemInfoLevel;
    private readonly Label itemInfoSellPrice;
    private readonly Button royaleSellButton;

    public ItemPanelView(MainScreen screen, ItemPanel manager)
    {
        texts = screen.mainUI.Engine.Texts;
        // Multiplying both an anchor and its x offset by this mirrors the place: at 1 the picture
        // sits 40 in from the left edge, at -1 it sits 40 in from the right.
        side = texts.Direction;
        itemInfoPanel = screen.topLayer.AddPlate(Palette.Cream, 344, 76).At(Anchor.Top, CenterX, 110);
        itemInfoPanel.Named("item").Hidden().Animated(Motion.SlideIn(0, -24, 0.25f)).BlocksPointer = true;
        picture = itemInfoPanel.AddWell(62, 62).At(Anchor.Left * side, 40 * side, -2).AddImage(null, 54);
        itemInfoName = itemInfoPanel.AddParagraph("", Lettering.Heading(20), NarrowText, 44).Aligned(TextAlign.Start);
        itemInfoLevel = itemInfoPanel.AddLabel("", Lettering.Caption(16), NarrowText).Aligned(TextAlign.Start);

        // The open and sell buttons share one spot on the card, so a caller should give a term to
        // one of them at most, as each case in UpdateItemInfoPanel does.
        itemInfoOpenButton = itemInfoPanel.AddButton("open", "", Palette.Green, 108, 54, manager.OpenMoveableChest);
        itemInfoOpenButton.At(Anchor.Right * side, -64 * side, -3);
        itemInfoSellButton = itemInfoPanel.AddButton("sell", Palette.Blue, 108, 56, manager.SellMoveableItem)
            .At(Anchor.Right * side, -64 * side, -3);
        itemInfoSellButton.AddLabel("", Lettering.Outlined(19), 94).At(0, -14);
        itemInfoSellButton.AddImage("ui/coin", 22).At(-26, 10);
        itemInfoSellPrice = itemInfoSellButton.AddLabel("", Lettering.Outlined(20), 56).At(17, 9).Aligned(TextAlign.Left);

        var tabs = itemInfoPanel.AddRow(44).At(Anchor.Bottom, 0, 14);
        collectionButton = tabs.AddRoundButton("info", "ui/info", Palette.Blue, 36, manager.OpenCollectionPanel);
        itemInfoButtonRotate = tabs.AddRoundButton("rotate", "ui/rotate", Palette.Violet, 36, manager.ButtonRotateMoveable);
        tabs.AddRoundButton("collapse", "ui/collapse", Palette.Indigo, 36, manager.MinimizeItemInfoPanel);
        // It hangs on the top layer and not on the card, since it must be visible just when the
        // card is hidden.
        itemInfoMaximize =
            screen.topLayer.AddRoundButton("expand", "ui/expand", Palette.Indigo, 42, manager.MaximizeItemInfoPanel);
        itemInfoMaximize.At(Anchor.Top, 0, 94).Hidden().Animated(Motion.PopIn);

        royaleChestPopup = screen.AddPopup("royal-chest", texts["name_Castle_Chest_Royale"], 460, 480);
        var body = royaleChestPopup.Body;
        body.AddImage("hub/rays", 230).At(0, -96).Tinted(Palette.Gold).Animated(Motion.Spin(16));
        body.AddImage("items/Castle_Chest_Royale", 170).At(0, -100).Animated(Motion.Bob());
        body.AddParagraph(texts["royale_text"], Lettering.Body(22), 390, 84).At(0, 40);
        body.AddLabel(texts["Sell_lowcase"], Lettering.Caption(21), 180).At(-103 * side, 110);
        // The sale price depends on the item, so the caption stays empty here until
        // OpenRoyaleChest fills it. The gem price beside it is constant and is written once.
        royaleSellButton = body.AddPriceButton("sell", "ui/coin", "", Palette.Blue, 190, 70, manager.SellMoveableItem)
            .At(-103 * side, 168);
        body.AddLabel(texts["OPEN"], Lettering.Caption(21), 180).At(103 * side, 110);
        body.AddPriceButton(
            "open", "ui/gem", $"{ItemPanel.RoyaleChestPrice}", Palette.Green, 190, 70, manager.ButtonOpenRoyaleChest)
            .At(103 * side, 168);

        DropList = new DropListView(screen);
    }

    public DropListView DropList { get; }

    /// <param name="level">Eggs have level 0, and no line for it.</param>
    public void ShowItem(string pictureKey, string name, int level)
    {
        picture.SetPicture(pictureKey);
        picture.Animator.Play(Motion.Squash);
        itemInfoName.Text = name;
        // The empty text is more than cosmetic: ShowActions reads its length to decide whether the
        // name shares the card with a level line.
        itemInfoLevel.Text = level > 0 ? texts.InReadingOrder(texts["Level_lowcase"], " ", level) : "";
    }

    /// <summary>An action whose term is null has no button.</summary>
    public void ShowActions(string? openTerm, string? sellTerm, int sellPrice, bool canRotate, bool hasCollection)
    {
        // Each button is paired with its own term, so both are set on every call and nothing is
        // left over from the item before.
        foreach (var (button, term) in ((Button, string?)[])[(itemInfoOpenButton, openTerm), (itemInfoSellButton, sellTerm)])
        {
            button.IsShown = term is not null;
            button.Caption.Text = term is null ? "" : texts[term];
        }
        // The price is written even when the sell button is hidden, where it does no harm.
        itemInfoSellPrice.Text = $"{sellPrice}";
        itemInfoButtonRotate.IsShown = canRotate;
        collectionButton.IsShown = hasCollection;

        // The text takes the button's room only when both terms are null.
        var width = (openTerm ?? sellTerm) is null ? WideText : NarrowText;
        // The text starts 78 in from the picture's edge, and x is its middle. Narrow text has its
        // middle at 78 + 71 = 149 and ends at 220, just short of the button, which begins at 344 -
        // 64 - 54 = 226. Wide text has its middle at 200 and ends at 322.
        var x = (78 + width / 2) * side;
        // Above a level line the name moves up to -13; alone it sits at -3, near the card's
        // middle.
        itemInfoName.Sized(width, 44).At(Anchor.Left * side, x, itemInfoLevel.Text.Length > 0 ? -13 : -3);
        itemInfoLevel.Sized(width, 21).At(Anchor.Left * side, x, 18);
    }

    /// <summary>
    /// The two are always set as opposites, so one call both opens one form and puts away the
    /// other.
    /// </summary>
    public void Open(bool isMini) => (itemInfoPanel.IsShown, itemInfoMaximize.IsShown) = (!isMini, isMini);

    /// <summary>The royal chest's pop-up goes too: without a selection its gems would buy nothing.</summary>
    public void Close() => itemInfoPanel.IsShown = itemInfoMaximize.IsShown = royaleChestPopup.IsShown = false;

    /// <summary>
    /// The caption is filled before the pop-up shows, as the price belongs to the chest now
    /// selected.
    /// </summary>
    public void OpenRoyaleChest(int sellPrice)
    {
        royaleSellButton.Caption.Text = $"{sellPrice}";
        royaleChestPopup.Show();
    }
}
