namespace Solvo.Game.Match3.Levels;

/// <summary>The part of a cell that a tile kind takes. A cell holds at most one kind in each.</summary>
public enum TileSlot
{
    /// <summary>Whether the cell is plain, a hole or vacant.</summary>
    Ground,
    Underlay,
    Blocker,
    Ingredient,
    Piece,
    Coat,
    Chain,
    Cover,
}
