/*
 * Builds the "shots" command, which runs the sets of pictures and reports their faults together.
 * Create declares the options, and its local function Run reads them, picks the sets and gives
 * each an Album of its own. Faults don't stop the sets that follow: they are gathered, and only
 * after the totals are printed does a single PlaytestFault carry them all.
 */
using System.CommandLine;

namespace Solvo.Playtest.Shots;

/// <summary>Takes a picture of every screen and panel.</summary>
public static class ShotsVerb
{
    /// <summary>The sets that only gather pictures on sheets, and show no screen of the game.</summary>
    private static readonly string[] Sheets = ["art", "boards"];

    /// <summary>
    /// Sets run in this order. A name also serves as a value of --only and goes to the Album, and a
    /// set of sheets must bear the same name in Sheets, or --layout-only won't leave it out.
    /// </summary>
    private static readonly (string Name, Action<Album> Take)[] Sets =
    [
        ("start", StartShots.Take),
        ("art", ArtShots.Take),
        ("castle", CastleShots.Take),
        ("merge", MergeShots.Take),
        ("creatures", CreatureShots.TakeCreatures),
        ("fixtures", CreatureShots.TakeFixtures),
        ("level", LevelShots.Take),
        ("boards", BoardShots.Take),
        ("hub", HubShots.Take),
        ("panels", PanelShots.Take),
        ("tutorial", TutorialShots.Take),
        ("placement", PlacementShots.Take),
        ("story", StoryShots.Take),
    ];

    public static Command Create()
    {
        // Run captures this variable and the three options, so all four must be assigned before
        // Run is handed to Verb.Create.
        var folder = new Argument<DirectoryInfo>("DIR");
        var only = new Option<string>("--only") { Description = "One set of pictures." };
        only.AcceptOnlyFromAmong([.. Sets.Select(set => set.Name)]);
        var window = new Option<string>("--window")
        {
            Description = "The window's size, as WIDTHxHEIGHT.",
            DefaultValueFactory = _ => "540x960",
        };
        var layoutOnly = new Option<bool>("--layout-only")
        {
            Description = "Checks every screen's layout without drawing it, and leaves out the contact sheets.",
        };
        var verb = Verb.Create(
            "shots", "Takes a PNG of every screen, and contact sheets of all pictures.", Run, only, window, layoutOnly);
        verb.Add(folder);
        return verb;

        void Run(ParseResult parsed, Setup setup)
        {
            var (count, faults) = (0, new List<string>());
            var isDrawing = !parsed.GetValue(layoutOnly);
            // The split must give exactly two whole numbers: "540x960" gives 540 and 960, while
            // "540", "540x960x2" and "540X960" end in the fault.
            if (parsed.GetRequiredValue(window).Split('x') is not [var width, var height]
                || !int.TryParse(width, out var x) || !int.TryParse(height, out var y))
                throw new PlaytestFault("--window takes WIDTHxHEIGHT, such as 388x691");
            setup = setup with { Window = (x, y) };
            // Without --only the set's own name stands in, so the comparison holds for every set.
            // With --only art and --layout-only no set is left, and the run ends with 0 pictures.
            var sets = Sets.Where(set =>
                (parsed.GetValue(only) ?? set.Name) == set.Name && (isDrawing || !Sheets.Contains(set.Name)));
            foreach (var (name, take) in sets)
            {
                Console.WriteLine(name);
                var album = new Album(setup, parsed.GetRequiredValue(folder), name, isDrawing);
                take(album);
                count += album.Count;
                faults.AddRange(album.Faults);
            }

            Console.WriteLine($"{count} pictures, {faults.Count} faults");
            if (faults.Count > 0)
                throw new PlaytestFault(string.Join('\n', faults));
        }
    }
}
