namespace Solvo.Game.Data.Tables;

/// <summary>What the item table and the creature table both say of a tag.</summary>
public sealed record DataKind(string Tag, string Name, string Type, int Level, int Score, string Description)
{
    private const int LongestNonDescription = 5;

    public bool HasDescription => Description.Length > LongestNonDescription;
}
