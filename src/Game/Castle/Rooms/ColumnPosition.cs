namespace Solvo.Game.Castle.Rooms;

/// <summary>The four corners of a tile, as seen on the screen.</summary>
public enum ColumnPosition
{
    up,
    right,
    down,
    left,
}
