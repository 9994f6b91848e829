namespace Solvo.Tests.Platform.Audio;

/// <summary>Makes a library whose only sound is "test", played on a plain sine tone.</summary>
internal static class SoundFolder
{
    public const string Key = "test";

    private const string Sine = """{ "sine": { "tones": [[1, 1, 0]], "release": 0.01 } }""";

    public static SoundLibrary With(string recipe, string? instruments = null)
    {
        DirectoryInfo root = Directory.CreateTempSubdirectory("solvo-sounds-");
        try
        {
            string sounds = root.CreateSubdirectory("sounds").FullName;
            File.WriteAllText(Path.Combine(sounds, "instruments.json"), instruments ?? Sine);
            File.WriteAllText(Path.Combine(sounds, Key + ".json"), recipe);
            return new SoundLibrary(new ContentFolder(root.FullName));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
