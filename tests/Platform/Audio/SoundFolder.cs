namespace Solvo.Tests.Platform.Audio;

/// <summary>Makes a library whose only sound is "test", played on a plain sine tone.</summary>
internal static class SoundFolder
{
    public const string Key = "test";

    private const string Sine = """{ "sine": { "tones": [[1, 1, 0]], "release": 0.01 } }""";

    public static SoundLibrary With(string recipe, string? instruments = null)
    {
        var root = Directory.CreateTempSubdirectory("solvo-sounds-");
        try
        {
            string sounds = root.CreateSubdirectory("sounds").FullName;
            File.WriteAllText(Path.Combine(sounds, "instruments.json"), instruments ?? Sine);
            File.WriteAllText(Path.Combine(sounds, Key + ".json"), recipe);
            var library = new SoundLibrary(new ContentFolder(root.FullName));

            // The recipes are read now, while the folder is still there.
            Assert.NotEmpty(library.Keys);
            return library;
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
