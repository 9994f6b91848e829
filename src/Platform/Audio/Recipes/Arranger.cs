/*
 * Turns a recipe into a Score by checking its values and adding a Note for each pitch of each
 * stroke. Arrange runs the tune first, because its length is part of the total, and then the
 * parts; both add to the shared notes list. The checks and the notation parsers report faults as
 * FormatException, which Arrange rethrows as ContentException with the file and the current place.
 */
using Solvo.Platform.Audio.Synthesis;

namespace Solvo.Platform.Audio.Recipes;

/// <summary>Writes one recipe out as timed notes, and says where it is wrong.</summary>
internal sealed class Arranger(string file, Dictionary<string, Instrument> instruments)
{
    private const float LongestSeconds = 300;

    /// <summary>Notes off the beat are a little softer, as a player would make them.</summary>
    private const float OffBeatForce = 0.85f;

    /// <summary>
    /// Never cleared, and handed on to the Score, so an instance serves one recipe.
    /// </summary>
    private readonly List<Note> notes = [];
    /// <summary>
    /// Set before each lookup or parse, so that an error names the part, section or player at
    /// fault; null means the recipe as a whole.
    /// </summary>
    private string? place;

    public Score Arrange(Recipe recipe)
    {
        try
        {
            Require(recipe.Loudness is >= -60 and < 0, "loudness must be from -60 to below 0 decibels");
            Require(recipe.Reverb is >= 0 and <= 1, "reverb must be from 0 to 1");
            // For music, Seconds is added after the tune's last step as time to ring out.
            float seconds = recipe.Seconds + (recipe.Tune is null ? 0 : AddTune(recipe.Tune));
            place = null;
            Require(seconds is >= 0.01f and <= LongestSeconds, $"it must last from 0.01 to {LongestSeconds} seconds");

            foreach ((int index, var part) in (recipe.Parts ?? []).Index())
            {
                place = $"part {index + 1}";
                AddPart(part);
            }

            place = null;
            Require(notes.Count > 0, "it has neither parts nor a tune");
            // Only starts are checked; a note may be held past the end.
            Require(notes.All(note => note.Start < seconds), "a note starts after the sound's end");
            return new Score(seconds, recipe.Loudness, recipe.Reverb, recipe.Loops, notes);
        }
        catch (FormatException error)
        {
            throw new ContentException(file, place, error.Message);
        }
    }

    private static void Require(bool condition, string reason)
    {
        if (!condition)
            throw new FormatException(reason);
    }

    private static T Find<T>(Dictionary<string, T> table, string kind, string name) where T : class =>
        table.GetValueOrDefault(name) ?? throw new FormatException($"there is no {kind} \"{name}\"");

    private static Line ReadBars(string[] rows, int stepsPerBar)
    {
        // The end of a row also ends a bar, so a "|" at a row's end would make an empty bar, which
        // fails the count below.
        string[] bars = [.. rows.SelectMany(row => row.Split('|'))];
        foreach ((int index, int steps) in bars.Select(bar => Line.Words(bar).Length).Index())
            Require(steps == stepsPerBar, $"bar {index + 1} has {steps} steps instead of {stepsPerBar}");
        // Bars are joined before parsing, so a "-" that opens a bar holds the note from the bar
        // before.
        return Line.Parse(string.Join(' ', bars));
    }

    /// <summary>The chord at each step. The chords of a bar share it equally.</summary>
    private static Chord[] ReadChords(string text, int stepsPerBar) =>
    [
        .. text.Split('|').Select(Line.Words).SelectMany(names =>
        {
            Require(names.Length > 0, "a bar has no chord");
            // Whole-number division picks the chord: three names over 8 steps get 3, 3 and 2
            // steps.
            return Enumerable.Range(0, stepsPerBar).Select(step => Chord.Parse(names[step * names.Length / stepsPerBar]));
        }),
    ];

    private void AddPart(Part part)
    {
        Require(part is { Step: > 0, At: >= 0 }, "a part needs a step above 0 and must not start before 0");
        var instrument = Find(instruments, "instrument", part.Instrument);
        foreach (var stroke in Line.Parse(part.Notes).Strokes)
        {
            float start = part.At + stroke.Step * part.Step;
            // No chord is passed, so chord tones and "*" are rejected here and only named notes
            // work.
            foreach ((int from, int to) in stroke.Pitches())
                notes.Add(new Note(instrument, start, stroke.Length * part.Step, from, to, part.Gain * stroke.Force, part.Pan));
        }
    }

    /// <summary>Adds the whole form and gives its length in seconds.</summary>
    private float AddTune(Tune tune)
    {
        Require(tune is { Tempo: > 0, StepsPerBar: > 0 }, "tempo and stepsPerBar must be above 0");
        Require(tune.Swing is >= 0 and < 1, "swing must be from 0 to below 1");
        // Counts steps from the start of the tune; a section named twice in the form is written
        // out twice, each time further on.
        int firstStep = 0;
        foreach (string name in Line.Words(tune.Form))
        {
            place = $"section {name}";
            var section = Find(tune.Sections, "section", name);
            var chords = ReadChords(section.Chords, tune.StepsPerBar);
            foreach ((string player, string[] rows) in section.Lines)
            {
                place = $"section {name}, {player}";
                AddLine(tune, Find(tune.Band, "player", player), ReadBars(rows, tune.StepsPerBar), chords, firstStep);
            }

            firstStep += chords.Length;
        }

        return (float)TimeOf(tune, firstStep);
    }

    private void AddLine(Tune tune, Player player, Line line, Chord[] chords, int firstStep)
    {
        // A line of 8 steps plays four times in a section of 32, while one of 12 is refused, as
        // its last repeat would run past the chords.
        Require(chords.Length % line.Steps == 0, "the line does not fit the section a whole number of times");
        var instrument = Find(instruments, "instrument", player.Instrument);
        int lowest = Pitch.Parse(player.Lowest);
        for (int repeat = 0; repeat < chords.Length; repeat += line.Steps)
        {
            foreach (var stroke in line.Strokes)
            {
                int step = repeat + stroke.Step;
                double start = TimeOf(tune, firstStep + step);
                // Taking the difference of two swung times keeps notes joined. At tempo 120 and
                // swing 0.5, steps 0, 1 and 2 fall at 0, 0.375 and 0.5 seconds, so the first step
                // lasts 0.375 and the second 0.125.
                float length = (float)(TimeOf(tune, firstStep + step + stroke.Length) - start);
                float gain = player.Gain * stroke.Force * (step % 2 == 0 ? 1 : OffBeatForce);
                // The chord is the one at the stroke's first step, and a note held over a change
                // keeps it.
                foreach ((int from, int to) in stroke.Pitches(chords[step], lowest))
                    notes.Add(new Note(instrument, start, length, from, to, gain, player.Pan));
            }
        }
    }

    // A step is half a beat, so a minute holds twice the tempo in steps; swing holds back each step off the beat.
    private static double TimeOf(Tune tune, int step) => (step + step % 2 * (double)tune.Swing) * 30 / tune.Tempo;
}
