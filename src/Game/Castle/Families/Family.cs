namespace Solvo.Game.Castle.Families;

/// <summary>A merge chain: its tags, lowest first, and what happens at its top.</summary>
/// <param name="Debris">The colour of the bits that fly when one of its items goes.</param>
/// <param name="Drops">What the top of a <see cref="FamilyKind.Drops"/> family may turn into.</param>
/// <param name="Results">What each shell merges into.</param>
/// <param name="Prisoners">The creature in each cage.</param>
public sealed record Family(
    string Name,
    FamilyKind Kind,
    Color Debris,
    IReadOnlyList<string> Tags,
    IReadOnlyList<string>? Drops = null,
    IReadOnlyList<string>? Results = null,
    IReadOnlyList<string>? Prisoners = null);
