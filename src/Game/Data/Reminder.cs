namespace Solvo.Game.Data;

/// <summary>The notifications that call the player back, by the id that the system knows each under.</summary>
public enum Reminder
{
    DailyCoins = 1,
    LivesRestored = 2,
    MoneyTree = 3,
    CreaturesRested = 4,
    ComeBackLater = 5,
    ComeBackSoon = 6,
    DailyQuests = 7,
}
