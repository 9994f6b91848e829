/*
 * Builds the calendar's panel once, with a cell for each reward and a footer line, and lets the
 * manager refresh it through Show.
 */
using Solvo.Game.Hub.Rewards;

namespace Solvo.Game.Hub.Bonuses;

/// <summary>The calendar's panel.</summary>
public sealed class BonusesView
{
    public readonly Popup panelBonuses;

    private readonly BonusInstPanel[] days;
    private readonly Label textNextDailyBonus;

    public BonusesView(MainScreen screen, BonusesManager manager, IEnumerable<RewardKind> calendar)
    {
        var texts = screen.panelLayer.Engine.Texts;
        panelBonuses = ListCard.AddPanel(
            screen.panelLayer, "bonuses panel", texts["bonuses_title"], Palette.Pink, manager.Clicking(manager.CloseBonusesMenu));
        var panelGrid = panelBonuses.Body.AddGrid(4, 115, 86).At(0, -4);
        panelGrid.IsMirrored = texts.IsPersian;
        // Every cell gets the same callback, because the manager finds the reward by its saved day
        // and not by the cell pressed.
        days = [.. calendar.Select((reward, i) => new BonusInstPanel(panelGrid, i + 1, reward, manager.DailyBonusCollected))];
        textNextDailyBonus = panelBonuses.Body.AddLabel("", Lettering.Heading(22), 420).At(Anchor.Bottom, 0, -40);
    }

    /// <summary>
    /// With 3 days collected and the next due, indexes 0 to 2 are ticked and index 3, day 4, can be
    /// collected. If it is not due, day 4 waits like the rest.
    /// </summary>
    public void Show(int daysCollected, bool isNextDue, string footer)
    {
        foreach (var (index, day) in days.Index())
            day.Show(isCollected: index < daysCollected, isAvailable: isNextDue && index == daysCollected);
        textNextDailyBonus.Text = footer;
    }
}
