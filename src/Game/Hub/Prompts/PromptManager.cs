/*
 * Asks for a rating and for leave to send reminders, warns when there is no connection, and opens
 * social pages that count towards quests. The two requests go through ShowWhenFree, a routine that
 * waits for a quiet moment in the castle and then checks that the request still applies. Their
 * buttons record the answer, save it and hide the notice before doing anything further. The
 * connection is checked once, shortly after the start.
 */
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Quests;

namespace Solvo.Game.Hub.Prompts;

/// <summary>What the game asks of the player: a rating, leave to remind them, a visit to its pages, a connection.</summary>
public sealed class PromptManager : CastleComponent
{
    private readonly Notice ratePopup;
    private readonly Notice notificationsPopup;
    private readonly Notice internetPopup;

    public PromptManager(SceneObject host, MainScreen screen)
        : base(host)
    {
        ratePopup = new Notice(screen, "rate", "rate_button", ButtonRatePrompt);
        notificationsPopup = new Notice(screen, "notifications", "notifications_button", ButtonNotificationsPrompt);
        // The lambda reads the field when the button is pressed, after the assignment is complete;
        // the ! only quiets the compiler.
        internetPopup = new Notice(screen, "no-internet", "OK", () => internetPopup!.Hide());
    }

    public void RateMe() => StartRoutine(ShowWhenFree(ratePopup, () => Save.rateConcent != Consent.Answered));

    /// <summary>A desktop has no permission dialog of its own, so the game's pop-up asks, until the player agrees.</summary>
    public void ShowNotificationPrompt()
    {
        // Save.notificationsConcent serves as a room number here, and the prompt needs that room
        // to be open. Whatever is written to it must therefore be a valid index into
        // Save.roomStates.
        if (!GameData.MayRemind && Save.roomStates[Save.notificationsConcent] == RoomState.Open
            && Save.tutorialStep != TutorialStep.WakeCreatures)
        {
            StartRoutine(ShowWhenFree(notificationsPopup, () => !GameData.MayRemind));
        }
    }

    public void OpenFacebookPage() => StartRoutine(VisitPage("facebook", QuestType.Facebook));

    public void OpenInstagramPage() => StartRoutine(VisitPage("instagram", QuestType.Instagram));

    protected override void Start() => StartRoutine(CheckInternet());

    /// <summary>
    /// The condition is passed as a function because the wait has no limit: the player may have
    /// answered in the meantime, and then nothing is shown.
    /// </summary>
    private IEnumerator<Wait> ShowWhenFree(Notice notice, Func<bool> isWanted)
    {
        yield return Wait.Seconds(0.5f);
        // All three must hold at the same moment: nothing open, no trip under way, and the main
        // interface not hidden, as it is in a cutscene.
        yield return Wait.Until(() => !Hub.IsUIOpen && !Hub.Trip.IsUnderWay && Hub.View.mainUI.IsShown);
        if (isWanted())
            notice.Show();
    }

    private void ButtonRatePrompt()
    {
        Save.rateConcent = Consent.Answered;
        GameData.SaveData();
        ratePopup.Hide();
        // In Persian the answer is still recorded, but no review page opens.
        if (!Texts.IsPersian)
            Hub.OpenLink("review");
    }

    private void ButtonNotificationsPrompt()
    {
        Save.notificationsConcent = Consent.Answered;
        GameData.SaveData();
        notificationsPopup.Hide();
        Engine.Devices.Notifications.RequestPermission(OnPermissionAnswered);
    }

    /// <summary>
    /// Reminders are scheduled only once permission is granted; a refusal is logged and leaves them
    /// unset.
    /// </summary>
    private void OnPermissionAnswered(bool isGranted, string error)
    {
        if (!isGranted)
        {
            Log.LogInformation("User declined: {Error}", error);
            return;
        }
        Log.LogInformation("Authorization granted");
        GameData.SetNotification(Reminder.DailyCoins, GameData.SecondsInADay);
        // Delays are in seconds, as in the line above, so the factor 60 takes the sleeping time as
        // minutes.
        GameData.SetNotification(Reminder.CreaturesRested, 60 * BoardCastle.creatureHouse.MaxSleepingTime());
        GameData.SetComeBackNotifications();
    }

    // A page that no browser could show has not been visited, so the quest waits for another try.
    private IEnumerator<Wait> VisitPage(string link, QuestType quest)
    {
        // In Persian both quests lead to the same developer page, yet each still counts for its
        // own quest type.
        if (!Hub.OpenLink(Texts.IsPersian ? "developer" : link))
            yield break;
        yield return Wait.Seconds(2);
        Quests.IncrementCampaignQuest(quest);
    }

    private IEnumerator<Wait> CheckInternet()
    {
        yield return Wait.Seconds(3);
        if (Hub.Timers.IsOffline)
            internetPopup.Show();
    }
}
