namespace Solvo.Game.Hub.Settings;

/// <summary>A word that can be typed once for a gift.</summary>
/// <param name="Powerups">Of each booster.</param>
/// <param name="Spells">Of each spell.</param>
public sealed record BonusCode(
    string BonusCodeID,
    int LevelRequired = 0,
    int Coins = 0,
    int HardCurrency = 0,
    int Powerups = 0,
    int Spells = 0,
    int Crowns = 0,
    int Keys = 0,
    int Mana = 0)
{
    public static IReadOnlyList<BonusCode> LoadAll(ContentFolder content) =>
        content.ReadJson("hub/bonus-codes.json", HubJson.Default.BonusCodeArray);
}
