namespace Solvo.Platform.Services;

/// <summary>Reminders that call the player back, kept by id.</summary>
public interface INotifications
{
    /// <summary>Answers whether reminders can be shown and, if not, why.</summary>
    void RequestPermission(Action<bool, string> onAnswer);

    /// <summary>Shows a reminder after a delay. It replaces a pending one with the same id.</summary>
    void Schedule(int id, TimeSpan delay, string title, string body);

    void Cancel(int id);

    /// <summary>Forgets the reminders whose time has already come.</summary>
    void ClearDelivered();

    /// <summary>Shows what is due. The window calls it regularly, also while minimised.</summary>
    void Poll();
}
