namespace Solvo.Game.Castle.Rooms;

/// <summary>The sorting orders of what lies behind and under everything that stands on a tile.</summary>
public static class CastleOrder
{
    public const int Sky = -4000;
    public const int Clouds = -3000;
    public const int Ground = -2000;
    public const int Floor = -1000;
}
