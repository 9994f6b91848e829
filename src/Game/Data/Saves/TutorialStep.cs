namespace Solvo.Game.Data.Saves;

/// <summary>The values of <see cref="SaveData.tutorialStep"/> that rules outside the tutorial look for.</summary>
public static class TutorialStep
{
    public const int FirstMerge = 1;
    public const int FreeCage = 4;
    public const int WakeMage = 6;
    public const int FirstLevel = 7;
    public const int FirstQuest = 9;
    public const int EarnGems = 10;
    public const int BuyEgg = 11;
    public const int HatchEggs = 12;
    public const int WakeCreatures = 13;
}
