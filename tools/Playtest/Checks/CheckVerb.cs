using System.CommandLine;
using Microsoft.Extensions.Logging.Abstractions;
using Solvo.Game;
using Solvo.Game.Castle.Families;
using Solvo.Game.Data.Tables;

namespace Solvo.Playtest.Checks;

/// <summary>Lints all content, and reports every fault at once.</summary>
public static class CheckVerb
{
    private static readonly Func<GameContent, IEnumerable<string>>[] Checks =
    [
        content => content.LoadAll().Select(fault => fault.Message),
        AssetChecks.Pictures,
        AssetChecks.Texts,
        TermChecks.All,
        LayoutChecks.All,
        FixedTileChecks.All,
        CatalogChecks.All,
        EconomyChecks.Loops,
        CreatureChecks.Figures,
        LevelChecks.Levels,
        LevelChecks.Dialogs,
        PanelChecks.Quests,
        PanelChecks.Shop,
        PanelChecks.Events,
        StoryChecks.All,
    ];

    public static Command Create() => Verb.Create("check", "Lints all content.", (_, setup) =>
    {
        var faults = FaultsOf(setup.Content);
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{Checks.Length} checks, {faults.Count} faults");
        if (faults.Count > 0)
            throw new PlaytestFault("the content has faults");
    });

    public static List<string> FaultsOf(GameContent content) => [.. Checks.SelectMany(check => Run(check, content)).Distinct()];

    /// <summary>The data tables, for checks that read them.</summary>
    public static DataTables Tables(this GameContent content) => new(content.Assets.Folder, NullLogger.Instance);

    /// <summary>The item frees a creature when it is opened.</summary>
    public static bool IsCage(this GameContent content, string tag) =>
        content.Families.families.Any(family => family.Kind == FamilyKind.Cage && family.Tags.Contains(tag));

    /// <summary>The room is opened only by a purchase.</summary>
    public static bool IsPaid(this GameContent content, int room) => content.Products.Any(product => product.Room == room);

    private static List<string> Run(Func<GameContent, IEnumerable<string>> check, GameContent content)
    {
        try
        {
            return [.. check(content)];
        }
        catch (ContentException unreadable)
        {
            return [unreadable.Message];
        }
    }
}
