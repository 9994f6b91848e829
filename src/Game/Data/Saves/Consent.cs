namespace Solvo.Game.Data.Saves;

/// <summary>The values of <see cref="SaveData.notificationsConcent"/> and <see cref="SaveData.rateConcent"/>.</summary>
public static class Consent
{
    /// <summary>The room whose opening brings the prompt for notifications.</summary>
    public const int NotificationsRoom = 4;

    public const int RatingNotAsked = 101;

    public const int Answered = 9000;
}
