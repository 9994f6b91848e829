/*
 * Shows the daily countdown as a bar, with coins at the door once the text equals
 * TimerWords.Collect. The bar, the coins and the tap all need the room to be open.
 */
using Solvo.Game.Hub.Timers;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>The vault that counts down to the daily coins.</summary>
public sealed class Treasury(FixtureSite site) : ClickableInCastle(site)
{
    private const float MinutesInADay = 24 * 60;

    public override TreasuryView View { get; } = new(site.Host);

    public void UpdateTreasury(string treasuryText)
    {
        var isReady = treasuryText == TimerWords.Collect;
        View.treasures.IsShown = IsRoomOpen && isReady;
        View.hitPointBar.IsShown = IsRoomOpen;
        // With 360 minutes left the bar stands at 360 / 1440 = 0.25.
        View.hitPointBar.Value = isReady ? 1 : Countdown.MinutesIn(treasuryText) / MinutesInADay;
        View.hitPointBar.Text = Countdown.Caption(treasuryText, Texts);
    }

    protected override void SingleTapped()
    {
        if (IsRoomOpen)
            Hub.OpenTreasury();
    }
}
