/*
 * Copies the lives and the stored countdown to the view in every LateUpdate, so the labels and
 * hearts need no other call. A refill bought with gems ends in GiveLives, which caps, saves and
 * announces the lives.
 */
using Solvo.Game.Data;
using Solvo.Game.Hub.Rewards;
using Solvo.Game.Hub.Timers;

namespace Solvo.Game.Hub.Lives;

/// <summary>The lives' countdown, and the pop-up that refills them.</summary>
public sealed class LivesManager : CastleComponent
{
    public const int MostLives = 5;
    public const int RefillPrice = 100;

    private readonly LivesView view;

    public LivesManager(SceneObject host, MainScreen screen)
        : base(host) =>
        view = new LivesView(screen, BuyLivesPopup, () => Hub.Videos.WatchRewardedVideosHeartsButton());

    public void LivesButton()
    {
        Quests.ButtonCloseQuestsPanel();
        Sounds.ButtonSoundPlay();
        if (Save.lives >= MostLives)
            Hub.FloatingTexts.ShowFloatingText(Texts[TimerWords.Full]);
        else
            ShowPopup();
    }

    public void ShowPopup() => view.notEnoughLivesPopup.Show();

    public void GiveLives(int lives)
    {
        // Lives above the cap are lost: with 3 lives, a gift of 5 leaves 5.
        Save.lives = Math.Min(MostLives, Save.lives + lives);
        GameData.SaveData();
        Hub.Counters.Lives.Refresh();
        view.notEnoughLivesPopup.Hide();
        Hub.Rewards.ShowRewardImage(RewardKind.Lives, lives);
    }

    protected override void LateUpdate()
    {
        var isFull = Save.lives >= MostLives;
        var countdown = Preferences.GetString(PreferenceKeys.PlayerLivesTimer);
        // The preference may hold the key for "full" instead of a time, so it is translated before
        // it is shown.
        if (isFull || countdown == TimerWords.Full)
            countdown = Texts[TimerWords.Full];
        // Being offline outranks the rest: a dash is shown even when the lives are full.
        view.Show(Save.lives, Hub.Timers.IsOffline ? "-" : countdown);

        // The last life may come back while the pop-up is open, and then there is nothing left to sell.
        if (isFull)
            view.notEnoughLivesPopup.Hide();
    }

    private void BuyLivesPopup()
    {
        view.notEnoughLivesPopup.Hide();
        if (Save.hardCurrency < RefillPrice)
        {
            Shop.OpenBankTab();
            return;
        }
        // The gems go first because GiveLives writes the save, and the payment belongs in the same
        // write.
        Save.hardCurrency -= RefillPrice;
        GiveLives(MostLives);
        Hub.Counters.UpdateCurrencyNumber();
    }
}
