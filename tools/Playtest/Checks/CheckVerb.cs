/*
 * Defines the "check" command, which runs every content check, prints the distinct faults and
 * fails if there are any. Run turns content that cannot be read into a fault of its own, so one
 * broken check does not keep the others from reporting.
 */
using System.CommandLine;
using Solvo.Game;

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
        // Thrown only after everything is printed, so the command fails with the full list already
        // shown.
        if (faults.Count > 0)
            throw new PlaytestFault("the content has faults");
    });

    /// <summary>
    /// Several checks can stumble over the same unreadable content, and Distinct then reports it
    /// once.
    /// </summary>
    private static List<string> FaultsOf(GameContent content) => [.. Checks.SelectMany(check => Run(check, content)).Distinct()];

    private static List<string> Run(Func<GameContent, IEnumerable<string>> check, GameContent content)
    {
        try
        {
            // The checks are lazy, so they must be enumerated inside the try; returning the
            // sequence itself would let the exception escape. If a check throws midway, the faults
            // it had already found are dropped and only the exception's message remains.
            return [.. check(content)];
        }
        catch (ContentException unreadable)
        {
            return [unreadable.Message];
        }
    }
}
