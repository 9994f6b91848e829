namespace Solvo.Game.Castle.Looks;

/// <summary>Where things are drawn that do not sort by their tile. Creatures lie between the signs and the effects.</summary>
public static class SortingOrders
{
    public const int OnFloor = 1;
    public const int Signs = 9000;
    public const int Carried = 90000;
    public const int Effects = 90001;
}
