namespace Solvo.Game.Castle.Merging;

/// <summary>What a group of equal items gives: three make one, and every five make two.</summary>
/// <param name="PutBack">The items that were too many, and return as they were.</param>
public readonly record struct MergeYield(int Made, int PutBack)
{
    public const int SmallestGroup = 3;
    public const int BonusGroup = 5;

    public static MergeYield Of(int items) => items >= BonusGroup
        ? new(items / BonusGroup * 2, items % BonusGroup)
        : new(items / SmallestGroup, items % SmallestGroup);
}
