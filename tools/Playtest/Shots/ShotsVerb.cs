using System.CommandLine;

namespace Solvo.Playtest.Shots;

/// <summary>Takes a picture of every screen and panel.</summary>
public static class ShotsVerb
{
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
        ("story", StoryShots.Take),
    ];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var only = new Option<string>("--only") { Description = "One set of pictures." };
        only.AcceptOnlyFromAmong([.. Sets.Select(set => set.Name)]);
        var verb = Verb.Create("shots", "Takes a PNG of every screen, and contact sheets of all pictures.", Run, only);
        verb.Add(folder);
        return verb;

        void Run(ParseResult parsed, Setup setup)
        {
            var (count, faults) = (0, new List<string>());
            foreach (var (name, take) in Sets.Where(set => (parsed.GetValue(only) ?? set.Name) == set.Name))
            {
                Console.WriteLine(name);
                var album = new Album(setup, parsed.GetRequiredValue(folder), name);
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
