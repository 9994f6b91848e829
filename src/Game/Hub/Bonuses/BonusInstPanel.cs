/*
 * Draws one calendar cell as three faces stacked in the same place: a plate for a day to come, a
 * button for a day that is due and a well for a collected one. The constructor builds all of them
 * once, and Show only switches which is visible, so the calendar can be refreshed every second
 * without building anything anew.
 */
using Solvo.Game.Hub.Rewards;

namespace Solvo.Game.Hub.Bonuses;

/// <summary>One day of the calendar: still to come, ready to collect, or ticked off.</summary>
public sealed class BonusInstPanel
{
    private const float Width = 108;
    private const float Height = 78;

    private readonly Widget waiting;
    private readonly Button buttonCollect;
    private readonly Widget collected;

    public BonusInstPanel(Grid calendar, int dayNumber, RewardKind reward, Action onCollect)
    {
        var texts = calendar.Engine.Texts;
        var cell = calendar.AddBox($"day {dayNumber}", Width, Height);

        // The day comes first and its prize after it, so in Persian the day stands on the right.
        var (day, prize) = (-29 * texts.Direction, 19 * texts.Direction);
        // Days 7, 14, 21 and 28 get the gold plate, as they divide by 7 without a remainder.
        waiting = cell.AddPlate(dayNumber % 7 == 0 ? Palette.Gold.Lit(0.45f) : Palette.Sunlight, Width, Height, radius: 14);
        waiting.AddLabel(texts["bonuses_day"], Lettering.Caption(15), 40).At(day, -16);
        waiting.AddLabel(texts.InReadingOrder(dayNumber), Lettering.Heading(27), 40).At(day, 8);
        waiting.AddImage(reward.Picture(), 56).At(prize, -2);

        collected = cell.AddWell(Width, Height);
        collected.AddLabel(texts.InReadingOrder(dayNumber), Lettering.Caption(27), 40).At(day, 0);
        collected.AddImage("ui/check", 46).Tinted(Palette.Green.Lit(0.2f)).At(prize, 0);

        // The button fills the cell, so a press anywhere on a due day collects it.
        buttonCollect = cell.AddButton("collect", Palette.Green, Width, Height, onCollect, radius: 14).Animated(Motion.Pulse());
        buttonCollect.AddImage("hub/rays", 92).At(0, -14).Animated(Motion.Spin(8));
        buttonCollect.AddImage(reward.Picture(), 56).At(0, -14);
        buttonCollect.AddLabel(texts["Collect_lowcase"], Lettering.Outlined(20), Width - 12).At(0, 22);
    }

    /// <summary>
    /// The flags must not both be true, or two faces would show at once. With neither set, the day
    /// is still to come.
    /// </summary>
    public void Show(bool isCollected, bool isAvailable)
    {
        collected.IsShown = isCollected;
        buttonCollect.IsShown = isAvailable;
        waiting.IsShown = !isCollected && !isAvailable;
    }
}
