using System.Diagnostics.CodeAnalysis;

namespace Solvo.Game.Castle.Layout;

/// <summary>What hangs on a wall: an L on a tile's right-down side, like a left door, and an R on its left-down side.</summary>
[SuppressMessage("Naming", "CA1707", Justification = "The members are spelled as the castle's file spells them.")]
public enum WallDecoration
{
    wall_tourch_L,
    wall_tourch_R,
    wall_axe_L,
    wall_axe_R,
    shield_L,
    shield_R,
    shield_blue_L,
    shield_blue_R,
    shield_green_L,
    shield_green_R,
    shield_purple_L,
    shield_purple_R,
}
