using Solvo.Game.Data.Saves;

namespace Solvo.Game.Data;

public sealed partial class GameData
{
    public const int SecondsInADay = 86400;

    private bool gameDataStarted;

    /// <summary>The player has answered the prompt for notifications; most reminders wait for that.</summary>
    public bool MayRemind => saveData.notificationsConcent == Consent.Answered;

    /// <summary>Starts the services, once a run.</summary>
    public void StartMainRutines()
    {
        if (gameDataStarted)
            return;

        gameDataStarted = true;
        Engine.Devices.Notifications.ClearDelivered();
        if (MayRemind)
            SetComeBackNotifications();
    }

    public void SetComeBackNotifications()
    {
        SetNotification(Reminder.ComeBackSoon, 2 * SecondsInADay);
        SetNotification(Reminder.ComeBackLater, 5 * SecondsInADay);
    }

    /// <summary>Schedules a reminder with its own title and body, in the player's language.</summary>
    public void SetNotification(Reminder reminder, long seconds)
    {
        var topic = reminder switch
        {
            Reminder.DailyCoins => "gold",
            Reminder.LivesRestored => "lives",
            Reminder.MoneyTree => "tree",
            Reminder.CreaturesRested => "sleep",
            Reminder.ComeBackLater => "come_back2",
            Reminder.ComeBackSoon => "come_back1",
            _ => "quest",
        };
        var title = Texts.Plain(Texts[$"notification_{topic}_header"]);
        var body = Texts.Plain(Texts[$"notification_{topic}_body"]);
        Engine.Devices.Notifications.Schedule((int)reminder, TimeSpan.FromSeconds(seconds), title, body);
    }

    public void CancelNotification(Reminder reminder) => Engine.Devices.Notifications.Cancel((int)reminder);
}
