/*
 * Builds two pop-ups once and then only refills them: the level's card, and one pack offer shared
 * by all boosters. Clicks go straight to ConfirmPanel, which answers through ShowLocked,
 * ShowBooster and Offer, so no rule about prices or stock is decided here. Each booster has its
 * own Slot, found through the slots dictionary, which turns stock and choice into icon, tick and
 * badge.
 */
using Solvo.Game.Hub.Rewards;
using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Hub.Trips;

/// <summary>The level's card with its three boosters, and the pop-up that sells a pack of one.</summary>
public sealed class ConfirmView
{
    public readonly Popup panel;
    public readonly Popup packPopup;
    public readonly Button playButton;

    private readonly Texts texts;
    private readonly Dictionary<Booster, Slot> slots = [];
    private readonly Label advice;
    private readonly Image packPicture;
    private readonly Label packText;
    private readonly Button packButton;
    /// <summary>
    /// The booster that the pack pop-up is selling. The first one only fills the field until Offer
    /// sets it, which happens before the pop-up is shown.
    /// </summary>
    private Booster offered = Booster.All[0];

    public ConfirmView(MainScreen screen, ConfirmPanel manager)
    {
        texts = screen.mainUI.Engine.Texts;
        panel = screen.AddPopup("confirm", "", 470, 420, Palette.Blue, screen.panelLayer);
        advice = panel.Body.AddLabel("", Lettering.Heading(25), 400).At(0, -132);
        var shelf = panel.Body.AddWell(410, 156).At(0, -22).AddRow(130);
        // Slots are made for exactly the boosters in Booster.All, so ShowBooster fails on a
        // booster outside that list.
        foreach (var booster in Booster.All)
            slots[booster] = new Slot(shelf, booster, () => manager.PowerUpButton(booster));
        playButton = panel.Body.AddButton("start", Palette.Green, 290, 86, manager.Play).At(0, 130).Animated(Motion.Pulse(0.02f));
        // The life it costs follows the word, on the left in Persian.
        playButton.AddLabel(texts["confirm_play"], Lettering.Outlined(42), 170).At(-32 * texts.Direction, -3);
        // Direction mirrors the pair: at 1 the word sits at -32 and the heart at 92, at -1 they
        // sit at 32 and -92.
        playButton.AddImage("ui/heart", 54).At(92 * texts.Direction, -3).AddLabel("-1", Lettering.Outlined(24), 40).At(0, -2);

        packPopup = screen.AddPopup("pack", "", 430, 440);
        packPopup.Body.AddImage("hub/rays", 220).At(0, -80).Tinted(Palette.Gold).Animated(Motion.Spin(16));
        packPicture = packPopup.Body.AddImage(null, 124).At(0, -84).Animated(Motion.Bob());
        packPopup.Body.AddLabel($"x{Booster.PackSize}", Lettering.Outlined(46, Palette.Gold), 90).At(78, -36);
        packText = packPopup.Body.AddParagraph("", Lettering.Body(23), 360, 80).At(0, 50);
        // The lambda reads offered at the moment of the click, not now, so this single button buys
        // whichever booster was offered last.
        packButton =
            packPopup.Body.AddPriceButton("buy", "ui/gem", "", Palette.Green, 200, 70, () => manager.BuyPowerUp(offered));
        packButton.At(0, 146);
    }

    public void Open(string title, bool canCancel)
    {
        panel.Title.Text = title;
        // Relies on AddPopup having given this panel a cross. ConfirmPanel passes false during the
        // first level's tutorial step, so the player cannot back out there.
        panel.Cross!.IsShown = canCancel;
        panel.BringToFront();
        panel.Show();
    }

    public void ShowLocked(bool isLocked) => advice.Text = isLocked
        ? texts.Format("confirm_locked", World.ShownNumber(Booster.FirstLevel))
        : texts["confirm_choose"];

    /// <param name="stock">Null while boosters are locked.</param>
    public void ShowBooster(Booster booster, int? stock, bool isChosen) => slots[booster].Show(stock, isChosen);

    public void Offer(Booster booster)
    {
        offered = booster;
        packPopup.Title.Text = texts[booster.Kind.NameTerm()];
        packPicture.SetPicture(booster.Kind.Picture());
        // The key is built from the kind's own text, so a new booster needs a term that begins
        // with confirm_ and ends in that text.
        packText.Text = texts[$"confirm_{booster.Kind}"];
        packButton.Caption.Text = $"{booster.PackPrice}";
        packPopup.Show();
    }

    private sealed class Slot
    {
        private readonly string picture;
        private readonly Widget chosenPlate;
        private readonly Image icon;
        private readonly Image tick;
        private readonly Widget count;
        private readonly Widget add;

        public Slot(Widget shelf, Booster booster, Action onClick)
        {
            picture = booster.Kind.Picture();
            var button = shelf.AddButton(booster.Kind.ToString(), Palette.Indigo, 108, 108, onClick).At(0, -2);
            chosenPlate = button.AddPlate(Palette.Green, 108, 108);
            icon = button.AddImage(picture, 78).At(0, -3);
            tick = button.AddImage("ui/check", 44).At(Anchor.TopLeft, 10, 6).Animated(Motion.PopIn);
            count = button.AddBadge("", 40).At(Anchor.BottomRight, -8, -8);
            add = button.AddPlate(Palette.Green, 40, 40, 20).At(Anchor.BottomRight, -8, -8);
            add.AddImage("ui/plus", 25).At(0, -1);
        }

        /// <summary>
        /// Null compares false with both &gt; 0 and &lt;= 0, so a locked slot shows the lock with
        /// neither badge nor plus. A stock of 3 shows the badge "3", and a stock of 0 shows the
        /// plus, which tells that a tap opens the offer.
        /// </summary>
        public void Show(int? stock, bool isChosen)
        {
            icon.SetPicture(stock is null ? "ui/lock" : picture);
            chosenPlate.IsShown = tick.IsShown = isChosen;
            count.IsShown = stock > 0;
            count.Caption.Text = $"{stock}";
            add.IsShown = stock <= 0;
        }
    }
}
