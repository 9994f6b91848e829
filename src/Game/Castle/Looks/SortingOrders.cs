namespace Solvo.Game.Castle.Looks;

/// <summary>Where things are drawn that do not sort by their tile.</summary>
public static class SortingOrders
{
    public const int OnFloor = 1;
    public const int Signs = 9000;
    public const int Creatures = 10000;

    /// <summary>The bars and buttons of creatures and fixed objects.</summary>
    public const int Gauges = 80000;

    public const int Carried = 90000;
    public const int Effects = 90001;
}
