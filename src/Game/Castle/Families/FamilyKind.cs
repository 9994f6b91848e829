namespace Solvo.Game.Castle.Families;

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
