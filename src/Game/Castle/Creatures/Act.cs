namespace Solvo.Game.Castle.Creatures;

/// <summary>What a puppet is told to do. Walking is not among them: one that stands walks whenever it is moved.</summary>
public enum Act
{
    Stand,
    Work,

    /// <summary>Hangs from the player's finger and kicks.</summary>
    Dangle,

    /// <summary>Stands on a cloud and leans into the wind.</summary>
    Ride,
}
