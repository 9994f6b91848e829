namespace Solvo.Game.Castle;

/// <summary>What the castle does with the pointer.</summary>
public enum CastleState
{
    /// <summary>A cutscene runs, and all input is ignored.</summary>
    boardLocked,

    boardAvailable,

    /// <summary>The player holds an item or a creature.</summary>
    boardMovingObject,
}
