namespace Solvo.Game.Castle.Creatures;

/// <summary>An entry of the roster: a creature that the player owns, awake or asleep.</summary>
public sealed class Creature(string creatureTag, bool isSleeping)
{
    public readonly string creatureTag = creatureTag;
    public bool isSleeping = isSleeping;

    /// <summary>Its body on the board; none while it sleeps, and before it is placed.</summary>
    public CreatureInCastle? creatureInCastle;

    /// <summary>Waking waits for this.</summary>
    public bool creatureLoaded = true;

    /// <summary>What the save said of it, kept until it is placed so that an early snapshot loses nothing.</summary>
    public (int column, int row, int actionPoints) saved;
}
