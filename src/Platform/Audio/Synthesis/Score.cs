namespace Solvo.Platform.Audio.Synthesis;

/// <summary>A checked recipe, reduced to the notes that the synthesiser plays.</summary>
/// <param name="Loudness">Level of the loudest moment, in decibels below full scale.</param>
/// <param name="Loops">What rings past the end is heard at the start, so the sound repeats without a seam.</param>
internal sealed record Score(float Seconds, float Loudness, float Reverb, bool Loops, IReadOnlyList<Note> Notes);

/// <summary>One note. Times are in seconds, pitches in semitones (69 is A4), and the pan runs from -1 (left) to 1.</summary>
internal readonly record struct Note(
    Instrument Instrument, double Start, float Length, float Pitch, float EndPitch, float Gain, float Pan);
