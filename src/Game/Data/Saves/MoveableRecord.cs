namespace Solvo.Game.Data.Saves;

/// <summary>One castle item as the save keeps it. Without hit points it takes those of its kind.</summary>
public readonly record struct MoveableRecord(
    string Tag, int Column, int Row, bool IsLeft = false, int HitPoints = 0, int GreyPoints = 0, int GreyPointsOriginal = 0)
{
    public MoveableRecord Greyed(int points) => this with { GreyPoints = points, GreyPointsOriginal = points };
}
