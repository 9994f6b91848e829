using Microsoft.Extensions.Logging.Abstractions;
using Solvo.Game;
using Solvo.Game.Castle.Families;
using Solvo.Game.Data.Tables;

namespace Solvo.Playtest.Checks;

/// <summary>What the checks and the bots ask of the content, beyond what its records say outright.</summary>
public static class ContentFacts
{
    /// <summary>The data tables, for checks that read them.</summary>
    public static DataTables Tables(this GameContent content) => new(content.Assets.Folder, NullLogger.Instance, catalog: null);

    /// <summary>The item frees a creature when it is opened.</summary>
    public static bool IsCage(this GameContent content, string tag) =>
        content.Families.families.Any(family => family.Kind == FamilyKind.Cage && family.Tags.Contains(tag));

    /// <summary>The room is opened only by a purchase.</summary>
    public static bool IsPaid(this GameContent content, int room) => content.Products.Any(product => product.Room == room);
}
