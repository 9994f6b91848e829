namespace Solvo.Platform.Audio.Recipes;

/// <summary>A chord such as "Am7" or "G/B". Its third, fifth and seventh are in semitones above the root.</summary>
internal sealed record Chord(int Root, int Bass, int Third, int Fifth, int Seventh)
{
    public static Chord Parse(string name)
    {
        string[] halves = name.Split('/', 2);
        (int root, string kind) = Pitch.Split(halves[0]);
        int bass = Pitch.Split(halves[^1]).PitchClass;
        return kind switch
        {
            "" => new(root, bass, 4, 7, Pitch.Octave),
            "m" => new(root, bass, 3, 7, Pitch.Octave),
            "7" => new(root, bass, 4, 7, 10),
            "m7" => new(root, bass, 3, 7, 10),
            "maj7" => new(root, bass, 4, 7, 11),
            "sus" => new(root, bass, 5, 7, Pitch.Octave),
            _ => throw new FormatException($"\"{name}\" is not a chord"),
        };
    }

    /// <summary>The note of a degree: 1, 3, 5 or 7, and 7 more for each octave up. Degree 0 is the bass note.</summary>
    public int Degree(int degree, int lowest)
    {
        if (degree == 0)
            return Pitch.Above(lowest, Bass);

        (int octaves, int within) = Math.DivRem(degree - 1, 7);
        int interval = (within + 1) switch
        {
            1 => 0,
            3 => Third,
            5 => Fifth,
            7 => Seventh,
            _ => throw new FormatException($"{degree} is not a tone of a chord"),
        };
        return Pitch.Above(lowest, Root) + interval + octaves * Pitch.Octave;
    }

    /// <summary>The whole chord folded into one octave, so that each voice moves little from chord to chord.</summary>
    public IEnumerable<int> Folded(int lowest) =>
        new[] { 0, Third, Fifth, Seventh }.Select(interval => Pitch.Above(lowest, Root + interval)).Distinct();
}
