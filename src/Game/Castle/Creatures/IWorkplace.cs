namespace Solvo.Game.Castle.Creatures;

/// <summary>Something that one creature at a time can be assigned to: a cursed item, a ruin or a generator.</summary>
public interface IWorkplace
{
    /// <summary>Where the creature stands to work.</summary>
    (int column, int row) Tile { get; }

    CreatureInCastle? Worker { get; set; }
}
