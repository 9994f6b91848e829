namespace Solvo.Game.Data.Saves;

/// <summary>The values of <see cref="SaveData.tutorialStep"/>, in the order in which a player goes through them.</summary>
public static class TutorialStep
{
    public const int Balloon = 0;
    public const int FirstMerge = 1;
    public const int KeepMerging = 2;
    public const int Crystal = 3;
    public const int FreeCage = 4;
    public const int Furniture = 5;
    public const int WakeMage = 6;
    public const int FirstLevel = 7;
    public const int FirstDoor = 8;
    public const int FirstQuest = 9;
    public const int EarnGems = 10;
    public const int BuyEgg = 11;
    public const int HatchEggs = 12;
    public const int WakeCreatures = 13;
    public const int Help = 14;
    public const int Last = 15;
    public const int Done = 51;
}
