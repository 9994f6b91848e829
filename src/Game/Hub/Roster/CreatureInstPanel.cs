/*
 * Shows one creature's name, level and rest or energy, with buttons to wake, merge and inspect it.
 * The row acts on nothing itself: presses raise Woken, Merged and Inspected for whoever listens.
 * Its owner passes the rest timer to UpdateWakeStatus, which redraws on a change, and calls
 * OfferMerge to reveal the merge button.
 */
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Data.Tables;
using Solvo.Game.Hub.Shop;
using Solvo.Game.Hub.Timers;

namespace Solvo.Game.Hub.Roster;

/// <summary>The row of one creature: how it is doing, and the buttons that wake and merge it.</summary>
public sealed class CreatureInstPanel : ListCard
{
    public readonly Button wakeButton;
    public readonly Button mergeButton;

    private readonly Creature creature;
    private readonly Label wakeTimer;
    private readonly Image statusIcon;
    /// <summary>
    /// What was last drawn. The null timer it starts with differs from any real text, so the first
    /// update draws even for a sleeping creature.
    /// </summary>
    private (int? Energy, string? Timer) shown;

    public CreatureInstPanel(ScrollList list, Creature creature, DataKind kind, string pictureKey, int wakeUpPrice)
        : base(list, kind.tag)
    {
        this.creature = creature;
        picture.SetPicture(pictureKey);
        AddText(Texts[kind.name], Lettering.Heading(22), -29, 200);
        AddText(ShopInstPanel.ComposeItemLevelText(Texts, kind.level), Lettering.Caption(18), -2, 200);
        wakeTimer = AddText("", Lettering.Body(18), 25, 200);
        statusIcon = Place(this.AddImage(null, 30), -142, -32);
        // The event is read at the press, so handlers added after construction are heard, and a
        // press without any does nothing.
        Place(this.AddRoundButton("collection", "ui/info", Palette.Blue, 34, () => Inspected?.Invoke()), -204, 30);

        var buttons = Place(this.AddGrid(1, 128, 47), 152, -2);
        // A price of zero or less reads as free, with a star in place of the gem.
        var (icon, price) = wakeUpPrice > 0 ? ("ui/gem", Texts.Format("creature_wake", wakeUpPrice)) : ("ui/star", Texts["FREE"]);
        wakeButton = buttons.AddPriceButton("wake", icon, price, Palette.Green, 124, 41, () => Woken?.Invoke());
        mergeButton = buttons.AddButton("merge", "", Palette.Orange, 124, 41, () => Merged?.Invoke())
            .Animated(Motion.Pulse()).Hidden();
    }

    public event Action? Woken;

    public event Action? Merged;

    public event Action? Inspected;

    public void OfferMerge(int count)
    {
        mergeButton.Caption.Text = Texts.InReadingOrder(Texts["Merge"], " ", count, "!");
        mergeButton.Show();
    }

    public void UpdateWakeStatus(string restTimer)
    {
        // Null stands for asleep. An awake creature's points come from its object in the castle if
        // there is one, else from the save.
        var energy = creature.isSleeping ? null : (int?)(creature.creatureInCastle?.actionPoints ?? creature.saved.actionPoints);
        if (shown == (energy, restTimer))
            return;

        shown = (energy, restTimer);
        wakeButton.IsShown = energy is null;
        statusIcon.SetPicture(energy is null ? "ui/sleep" : "ui/energy");
        // Energy is matched first, so an awake creature with 5 points reads "Energy: 5" whatever
        // the timer says. Asleep, "04:59" reads "Wake Up: 04:59", the no-internet word is
        // translated, and other text leaves the line blank.
        wakeTimer.Text = (energy, restTimer) switch
        {
            ({ } points, _) => Texts.InReadingOrder(Texts["Energy:"], " ", points),
            (_, TimerWords.NoInternet) => Texts[TimerWords.NoInternet],
            (_, [>= '0' and <= '9', ..]) => Texts.InReadingOrder(Texts["Wake Up:"], " ", restTimer),
            _ => "",
        };
    }
}
