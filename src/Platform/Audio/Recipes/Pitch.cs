namespace Solvo.Platform.Audio.Recipes;

/// <summary>Reads the names of notes as semitones, where C4 is 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    /// <summary>Reads a whole name, such as "Bb4".</summary>
    public static int Parse(string name) => Split(name) is (int pitchClass, [>= '0' and <= '9' and char octave])
        ? pitchClass + (octave - '0' + 1) * Octave
        : throw new FormatException($"\"{name}\" is not a note");

    /// <summary>Takes the letter, with its sharp or flat, off the front of the name of a note or chord.</summary>
    public static (int PitchClass, string Remainder) Split(string name)
    {
        if (name is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{name}\" does not start with a letter from A to G");

        int natural = Letters.IndexOf(name[0], StringComparison.Ordinal);
        return name switch
        {
            [_, '#', ..] => (natural + 1, name[2..]),
            [_, 'b', ..] => (natural - 1, name[2..]),
            _ => (natural, name[1..]),
        };
    }

    /// <summary>The first note of that letter at or above the lowest.</summary>
    public static int Above(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % Octave + Octave) % Octave;
}
