/*
 * Loads the sounds folder in one pass: it checks all the instruments first, then gives that shared
 * set to a new Arranger for each recipe, so one bad file fails the whole load.
 */
using Solvo.Platform.Audio.Synthesis;

namespace Solvo.Platform.Audio.Recipes;

/// <summary>Reads the sounds folder: the instruments, and one recipe a file, whose path is its key.</summary>
internal static class RecipeReader
{
    private const string Folder = "sounds";
    private const string Extension = ".json";
    private const string InstrumentsFile = $"{Folder}/instruments{Extension}";

    public static Dictionary<string, Score> ReadAll(ContentFolder content)
    {
        var files = content.List(Folder, Extension);
        if (files.Count == 0)
            return [];

        var instruments = content.ReadJson(InstrumentsFile, RecipeJson.Default.DictionaryStringInstrument);
        foreach ((string name, var instrument) in instruments)
        {
            // Instrument.SoundingTime relies on this check: it reads layer[2] and takes a maximum,
            // which throws when there are no layers.
            if ((instrument is null ? "it is empty" : instrument.FindFault()) is { } fault)
                throw new ContentException(InstrumentsFile, name, fault);
        }

        // The slice turns sounds/ui/click.json into the key ui/click.
        return files.Where(file => file != InstrumentsFile).ToDictionary(
            file => file[(Folder.Length + 1)..^Extension.Length],
            file => new Arranger(file, instruments).Arrange(content.ReadJson(file, RecipeJson.Default.Recipe)));
    }
}
