/*
 * Schedule turns a delay into a due time in UTC and keeps the reminder in memory, where Poll later
 * finds it and passes it to the notifier. Nothing is shown between polls, so a reminder that falls
 * due and meets ClearDelivered before Poll is dropped unseen.
 */
namespace Solvo.Platform.Services;

/// <summary>Holds reminders for as long as the game runs, and hands each to the system when it is due.</summary>
public sealed class NotificationSchedule(TimeProvider time, INotifier notifier, ILogger log) : INotifications
{
    private readonly List<Reminder> pending = [];

    public void RequestPermission(Action<bool, string> onAnswer)
    {
        var granted = notifier.IsAvailable;
        onAnswer(granted, granted ? "" : "this system cannot show notifications");
    }

    public void Schedule(int id, TimeSpan delay, string title, string body)
    {
        // Dropping the old entry first keeps at most one reminder for each id.
        Cancel(id);
        pending.Add(new Reminder(id, time.GetUtcNow() + delay, title, body));
    }

    public void Cancel(int id) => pending.RemoveAll(reminder => reminder.Id == id);

    public void ClearDelivered() => pending.RemoveAll(IsDue);

    public void Poll()
    {
        while (pending.Find(IsDue) is { } reminder)
        {
            // Taken out before it is shown, so one that the system refuses is logged and not tried
            // again, and the loop moves on.
            pending.Remove(reminder);
            try
            {
                notifier.Show(reminder.Title, reminder.Body);
                log.LogInformation("notification while app is running = {Reminder}", reminder);
            }
            catch (IOException error)
            {
                log.LogWarning("Notificaton failed: {Title} ; {Error}", reminder.Title, error.Message);
            }
        }
    }

    private bool IsDue(Reminder reminder) => reminder.Due <= time.GetUtcNow();

    /// <summary>A notification that waits for its time.</summary>
    private sealed record Reminder(int Id, DateTimeOffset Due, string Title, string Body);
}
