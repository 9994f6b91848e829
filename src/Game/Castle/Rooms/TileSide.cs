namespace Solvo.Game.Castle.Rooms;

/// <summary>The four sides of a tile, as seen on the screen.</summary>
public enum TileSide
{
    LeftDown,
    RightDown,
    RightUp,
    LeftUp,
}
