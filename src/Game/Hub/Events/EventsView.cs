/*
 * Shows the current festival as EventManager reports it. UpdateEventUI shows or hides the side
 * button, ShowEvent rebuilds the tab pages and opens the panel, and ShowCompensation opens the
 * pop-up with the coins paid for removed items. Clicks go back to the manager, which holds the
 * state. Tabs, windows and states share one index: 0 for merging, 1 for winning, 2 for hatching.
 */
using Solvo.Game.Castle.Families;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Hub.Events;

/// <summary>The event's button, its panel with a tab for each window, and the pop-up that tells of its end.</summary>
public sealed class EventsView
{
    public readonly Popup eventPanel;
    public readonly Popup eventOverPopup;

    private readonly Texts texts;
    private readonly Button eventButton;
    private readonly Label goldCompensationText;
    private readonly Tab[] tabs;

    public EventsView(MainScreen screen, EventManager manager)
    {
        texts = screen.panelLayer.Engine.Texts;
        eventButton = screen.AddSideButton("event", "ui/event", "", manager.OpenEventPanel).Hidden();
        // The lambda reads the field when it is clicked, by which time the assignment around it is
        // done; hence the null-forgiving mark.
        eventPanel = ListCard.AddPanel(
            screen.panelLayer, "event panel", "", Palette.Orange, manager.Clicking(() => eventPanel!.Hide()));
        // Keep the tabs in the order of EventData.Windows, because FillPage uses one index for the
        // tab, the window and its state.
        tabs = Tab.AddTo(
            eventPanel.Body,
            ("merge tab", texts["event_merge"], manager.Clicking(() => Choose(0))),
            ("win tab", texts["event_win"], manager.Clicking(() => Choose(1))),
            ("hatch tab", texts["event_hatch"], manager.Clicking(() => Choose(2))));

        eventOverPopup = new Popup(screen.popupLayer, "event over", texts["event_over"], 450, 440, ribbon: Palette.Orange);
        var card = eventOverPopup.Body;
        card.AddParagraph(texts["event_over_descr"], Lettering.Body(22), 380, 90).At(0, -120);
        card.AddImage("hub/rays", 220).At(0, 5).Animated(Motion.Spin(12));
        card.AddImage("ui/coins-4", 140).At(0, -5);
        goldCompensationText = card.AddLabel("", Lettering.Outlined(44, Palette.Gold), 260).At(0, 72);
        card.AddButton("ok", texts["OK"], Palette.Green, 200, 64, manager.ButtonOKCompensationPopup).At(0, 154);
    }

    public void UpdateEventUI(EventData? current)
    {
        eventButton.IsShown = current is not null;
        // An event can end while its panel is open, so the panel is closed together with the
        // button.
        if (current is null)
        {
            eventPanel.Hide();
            return;
        }

        eventButton.Icon.SetPicture(Item(current.eventEggTag));
        eventButton.Caption.Text = texts[current.eventName];
    }

    public void ShowCompensation(int coins)
    {
        goldCompensationText.Text = texts.InReadingOrder(coins);
        eventOverPopup.Show();
    }

    /// <summary>Fills the panel, and opens it on the first window that is open.</summary>
    public void ShowEvent(EventData current, int[] states)
    {
        var (egg, shell) = (Item(current.eventEggTag), Item(current.eventShellTag));
        var hatching = current.giveExtraCreature
            ? texts.InReadingOrder(texts["event_hatch_descr1"], " ", texts["event_hatch_descr2"])
            : texts["event_hatch_descr1"];

        eventPanel.Title.Text = texts[current.eventName];
        // Five pictures: the three prizes, then the shell and the egg.
        AddChain(FillPage(0, "hub/event-merge", texts["event_merge_descr"]), [.. Prizes("Event_Merge"), shell, egg]);
        AddChain(FillPage(1, "hub/event-win", texts["event_win_descr"]), [.. Prizes("Event_Win"), egg]);
        AddHatching(FillPage(2, "hub/event-hatch", hatching), current);
        // IndexOf gives -1 when nothing is open, which would be no valid tab. EventManager makes
        // an event current only if one of its windows is open, so a match exists.
        Choose(Array.IndexOf(states, WindowState.Open));
        eventPanel.Show();

        Widget FillPage(int index, string illustration, string description)
        {
            var page = tabs[index].page;
            // Pages are filled anew at every opening, so the former content has to go first.
            page.DestroyChildren();
            page.AddImage(illustration, 430, 236).At(0, -122);
            page.AddParagraph(description, Lettering.Body(21), 430, 112).At(0, 62);
            var line = page.AddPill(420, 46).At(Anchor.Bottom, 0, -56);
            line.AddImage("ui/clock", 50).At(Anchor.Left, 16, 0);
            line.AddLabel(DateLine(current.Windows[index], states[index]), Lettering.Outlined(21), 350).At(14, 0);
            // The empty well is handed back for the caller to fill with its chain of pictures.
            return page.AddWell(456, 136).At(0, 196);
        }
    }

    private static string Item(string tag) => "items/" + tag;

    /// <summary>
    /// "Event_Win" gives items/Event_Win_01, items/Event_Win_02 and items/Event_Win_03.
    /// </summary>
    private static IEnumerable<string> Prizes(string chain) => Enumerable.Range(1, 3).Select(level => Item($"{chain}_0{level}"));

    private void Choose(int index) => tabs[index].ChooseAmong(tabs);

    private string DateLine(EventWindow window, int state) => state switch
    {
        WindowState.Open => texts.InReadingOrder(texts["event_end"], " ", texts.TranslateDate(window.end)),
        WindowState.NotStarted => texts.InReadingOrder(texts["event_start"], " ", texts.TranslateDate(window.start)),
        _ => texts["event_complete"],
    };

    /// <summary>Lays pictures out in reading order, from the right in Persian, with an arrow between each two.</summary>
    private Image[] AddChain(Widget shelf, string[] pictures, float width = 440)
    {
        var reading = texts.Direction;
        // Each picture gets an equal share of the width: five in 440 have 88 each, and the image
        // takes 64 of it, leaving 24 for the arrow.
        var pitch = width / pictures.Length;
        var row = shelf.AddRow(pitch);
        var images = new Image[pictures.Length];
        // The row is filled from the left, so for Persian the pictures are added last to first.
        // Index runs before Reverse, so each one keeps its number in reading order.
        var fromLeft = reading > 0 ? pictures.Index() : pictures.Index().Reverse();
        foreach (var (place, (index, picture)) in fromLeft.Index())
        {
            var link = row.AddBox(picture);
            // The arrow sits on the border to the left neighbour, so the leftmost box has none.
            // Its turn changes sign with the reading direction.
            if (place > 0)
                link.AddImage("ui/arrow", 24).Turned(-90 * reading).At(-pitch / 2, 0);
            // Stored by reading order, not by place, so callers find the same picture at the same
            // index in either direction. The shift of 0.2 a picture keeps them from bobbing in
            // step.
            images[index] = link.AddImage(picture, pitch - 24, 100).Animated(Motion.Bob(3).Shifted(index * 0.2f));
        }

        return images;
    }

    private void AddHatching(Widget shelf, EventData current)
    {
        var (egg, creature) = (Item(current.eventEggTag), "creatures/" + current.eventCreatureTag);
        // Multiplying by the direction mirrors the layout: the chain stands on the side where
        // reading starts and the basket on the other.
        var chain = AddChain(shelf.AddBox("hatching").At(-80 * texts.Direction, 0), [egg, creature], width: 250);
        var basket = shelf.AddImage(Item(ItemTags.RareBasket), 100).At(150 * texts.Direction, 0);
        // Index 1 is the creature in both directions, as AddChain returns its images in the order
        // they were given.
        if (current.giveExtraCreature)
            chain[1].AddLabel(texts.InReadingOrder("+1"), Lettering.Outlined(32, Palette.Gold), 60).At(44 * texts.Direction, 36);
        // Without a discount the egg and the basket stay without a badge.
        if (current.discountPercent <= 0)
            return;

        chain[0].AddDiscount(current.discountPercent).At(0, 42);
        basket.AddDiscount(current.discountPercent).At(0, 42);
    }
}
