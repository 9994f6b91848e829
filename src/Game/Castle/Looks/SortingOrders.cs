namespace Solvo.Game.Castle.Looks;

/// <summary>Where things are drawn that do not sort by their tile.</summary>
public static class SortingOrders
{
    private const int FarthestY = 10000;

    public const int Sky = -4000;
    public const int Clouds = -3000;

    /// <summary>The islands, bridges and floors.</summary>
    public const int Ground = -2000;

    public const int OnFloor = 1;

    /// <summary>What floats high over its own tile, as the reserve's cloud and a crystal's gem do, is drawn this much nearer.</summary>
    public const int Hovering = 40_000;

    /// <summary>Above every tile's order, which the castle's size keeps below this.</summary>
    public const int RoomDust = 200_000;

    /// <summary>The story's people add their tile's order to this.</summary>
    public const int Characters = 300_000;
    public const int Balloon = 490_000;
    public const int Signs = 500_000;
    public const int Creatures = 1_000_000;

    /// <summary>The bars and buttons of creatures and fixed objects.</summary>
    public const int Gauges = 2_000_000;

    public const int Carried = 3_000_000;
    public const int Effects = Carried + 1;

    /// <summary>Creatures are drawn over all items, and among themselves the one whose feet are lower is in front.</summary>
    public static int CreatureAt(float footY) => Creatures + Math.Clamp(FarthestY - (int)footY, 0, FarthestY);
}
