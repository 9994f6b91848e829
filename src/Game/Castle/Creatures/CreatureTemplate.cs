namespace Solvo.Game.Castle.Creatures;

/// <summary>The temper of a family: the weights of its four pastimes, its mean wait in seconds, and how high it hovers.</summary>
public sealed record CreatureTemplate(
    float StatRoam, float StatWait, float StatWork, float StatWorkFurniture, float WaitingTime, float YOffset = 0);
