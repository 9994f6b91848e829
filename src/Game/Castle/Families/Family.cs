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

/// <summary>How a family merges.</summary>
public enum FamilyKind
{
    /// <summary>Its top merges no further.</summary>
    Chain,

    /// <summary>Its top turns into one of its drops.</summary>
    Drops,

    /// <summary>Its top turns into any first-level item.</summary>
    RandomItem,

    /// <summary>Its top turns into the shell of the running event.</summary>
    EventMerge,

    /// <summary>Its top turns into the egg of the running event.</summary>
    EventWin,

    /// <summary>An egg, which is an item, and then the creatures.</summary>
    Creature,

    Shell,
    SuperEgg,
    LuckyEgg,
    Basket,
    Cage,

    /// <summary>It never merges: work breaks it into the tag below.</summary>
    Ruin,
}
