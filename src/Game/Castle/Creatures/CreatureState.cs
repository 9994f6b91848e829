namespace Solvo.Game.Castle.Creatures;

/// <summary>What a creature on the board is doing.</summary>
public enum CreatureState
{
    /// <summary>About to decide, or to start on its target.</summary>
    idle,

    /// <summary>Out of action points, and on its way to the creature house.</summary>
    sleeping,

    /// <summary>Resting on the spot, or strolling.</summary>
    waiting,
    moving,
    working,

    /// <summary>Taking a generator's box to a free tile.</summary>
    carrying,

    /// <summary>Frozen during a level or a creature merge.</summary>
    paused,
}
