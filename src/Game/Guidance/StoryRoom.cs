namespace Solvo.Game.Guidance;

/// <summary>The numbers of the first rooms, by which lessons and hints tell how far a player has come.</summary>
public static class StoryRoom
{
    public const int Gatehouse = 45;
    public const int Lodge = 4;
    public const int Kitchen = 5;
    public const int Vault = 1;
    public const int GuestWing = 6;
    public const int Roost = 7;
    public const int HerbGarden = 8;
    public const int Library = 10;
}
