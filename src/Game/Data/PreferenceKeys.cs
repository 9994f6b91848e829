/*
 * Names, one constant a key, the entries through which separate parts of the game exchange values.
 * Each constant's text equals its own name, and a writer and a reader meet only if both use the
 * same text, so changing one leaves a value already stored under the old text unread.
 */
namespace Solvo.Game.Data;

/// <summary>The preferences through which the castle, the levels and the timers talk to each other.</summary>
public static class PreferenceKeys
{
    public const string CurrentLevel = "CurrentLevel";
    public const string RowPowerUp = "RowPowerUp";
    public const string ColumnPowerUp = "ColumnPowerUp";
    public const string BombPowerUp = "BombPowerUp";
    public const string CoinsAfterLevel = "CoinsAfterLevel";

    public const string Sound = "Sound";
    public const string Music = "Music";

    public const string PlayerLivesTimer = "PlayerLivesTimer";
    public const string MoneyTreeTimer = "MoneyTreeTimer";
    public const string PlayerDailyCoinsTimer = "PlayerDailyCoinsTimer";
    public const string CreaturesGlobalTimer = "CreaturesGlobalTimer";
    public const string DailyQuestsTimer = "DailyQuestsTimer";
}
