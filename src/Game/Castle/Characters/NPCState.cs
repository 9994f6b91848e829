namespace Solvo.Game.Castle.Characters;

/// <summary>A character is moving from its lift-off to the end of its landing.</summary>
public enum NPCState
{
    idle,
    moving,
}
