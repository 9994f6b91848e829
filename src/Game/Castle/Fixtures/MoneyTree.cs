/*
 * Switches the tree between its offer and its daily gems. UpdateMoneyTreeStatus picks the look,
 * which is the bare tree without a bubble while offers are closed. UpdateMoneyTreeTimer keeps the
 * bar and the checkmark, and a tap opens the offer, collects, or shows a text.
 */
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Timers;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>A tree that, once bought, bears gems every day.</summary>
public sealed class MoneyTree(FixtureSite site) : ClickableInCastle(site)
{
    public override MoneyTreeView View { get; } = new(site.Host);

    private bool IsBought => Save.treeMoneyDaysLeft > 0;

    public void UpdateMoneyTreeStatus()
    {
        View.ShowGrowing(AreOffersOpen && IsBought);
        View.statusBar.IsShown = AreOffersOpen && !IsBought;
    }

    public void UpdateMoneyTreeTimer(string timerText)
    {
        var isOffline = timerText == TimerWords.NoInternet;
        // Until the tutorial reaches EarnGems the bar keeps what it had, except that a lost
        // connection still empties it.
        if (!isOffline && Save.tutorialStep < TutorialStep.EarnGems)
            return;

        View.hitPointBar.Value = isOffline ? 0 : 1;
        View.hitPointBar.Text = Countdown.Caption(timerText, Texts);
        View.treeReadyCheckmark.IsShown = timerText == TimerWords.Claim;
    }

    protected override void Start() => UpdateMoneyTreeStatus();

    protected override void SingleTapped()
    {
        if (AreOffersOpen)
            MoneyTreeTapped();
    }

    /// <summary>
    /// A bought tree pays out when moneyTreeInit is set, whatever the timer says, or when the timer
    /// word in the preferences is Claim.
    /// </summary>
    private void MoneyTreeTapped()
    {
        if (!IsBought)
            Hub.OpenTreeMoneyPopup();
        else if (Save.moneyTreeInit || Preferences.GetString(PreferenceKeys.MoneyTreeTimer) == TimerWords.Claim)
            Hub.TreeMoneyCollect();
        else
            BoardCastle.ShowTreeMoneyNoText();
    }
}
