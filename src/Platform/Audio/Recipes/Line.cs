namespace Solvo.Platform.Audio.Recipes;

/// <summary>
/// A line of notation, one word a step: "C5" a note, "C5+E5" notes together, "C5>G5" a slide, "-" holds, "." rests,
/// and "!" or "?" after a word makes it louder or softer. In music, numbers are tones of the chord and "*" is all of it.
/// </summary>
internal sealed record Line(int Steps, IReadOnlyList<Line.Stroke> Strokes)
{
    private const float Accented = 1.4f;
    private const float Soft = 0.55f;

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static Line Parse(string text)
    {
        string[] words = Words(text);
        List<Stroke> strokes = [];
        for (int step = 0; step < words.Length; step++)
        {
            string word = words[step];
            if (word is "." or "-")
                continue;

            int length = 1 + words.Skip(step + 1).TakeWhile(next => next == "-").Count();
            float force = word[^1] switch { '!' => Accented, '?' => Soft, _ => 1 };
            strokes.AddRange(word.TrimEnd('!', '?').Split('+').Select(name => new Stroke(step, length, name, force)));
        }

        return strokes.Count > 0 ? new Line(words.Length, strokes) : throw new FormatException("a line has no notes");
    }

    /// <summary>One written note: where it starts and how long it is held, in steps.</summary>
    public readonly record struct Stroke(int Step, int Length, string Name, float Force)
    {
        /// <summary>The pitch at the start and at the end of each note that the name stands for.</summary>
        public IEnumerable<(int From, int To)> Pitches(Chord? chord = null, int lowest = 0)
        {
            if (chord is not null && Name == "*")
                return chord.Folded(lowest).Select(pitch => (pitch, pitch));
            if (chord is not null && byte.TryParse(Name, out byte degree))
                return [(chord.Degree(degree, lowest), chord.Degree(degree, lowest))];

            string[] ends = Name.Split('>', 2);
            return [(Pitch.Parse(ends[0]), Pitch.Parse(ends[^1]))];
        }
    }
}
