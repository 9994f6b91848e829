namespace Solvo.Platform.Audio.Synthesis;

/// <summary>How a note sounds: sine tones and bands of noise that follow its pitch, under one envelope.</summary>
/// <param name="Tones">Each is [multiple of the pitch, level, seconds to die away or 0 to hold].</param>
/// <param name="Noises">Each is the same three numbers and the band's sharpness.</param>
/// <param name="Attack">Seconds to reach full level.</param>
/// <param name="Release">Seconds to fade once the note's length is over.</param>
/// <param name="Swell">If above 0, the level rises for this share of the note's length and falls for the rest.</param>
/// <param name="Bend">[semitones, seconds]: the note starts off pitch and settles.</param>
/// <param name="Vibrato">[semitones, times a second].</param>
/// <param name="Tremolo">[depth from 0 to 1, times a second].</param>
internal sealed record Instrument(
    float[][]? Tones = null,
    float[][]? Noises = null,
    float Attack = 0.003f,
    float Release = 4,
    float Swell = 0,
    float[]? Bend = null,
    float[]? Vibrato = null,
    float[]? Tremolo = null)
{
    /// <summary>Why the instrument cannot be played, or null.</summary>
    public string? FindFault() => this switch
    {
        { Tones: null or [], Noises: null or [] } => "it has neither tones nor noises",
        _ when Tones?.Any(tone => tone is not [> 0, > 0, >= 0]) == true => "a tone is [multiple, level, seconds]",
        _ when Noises?.Any(noise => noise is not [> 0, > 0, >= 0, > 0]) == true =>
            "a noise is [multiple, level, seconds, sharpness]",
        { Attack: <= 0 } or { Release: <= 0 } => "attack and release must be above 0",
        { Swell: < 0 or >= 1 } => "swell must be from 0 to below 1",
        { Bend: not (null or [_, > 0]) } => "bend is [semitones, seconds]",
        { Vibrato: not (null or [_, > 0]) } or { Tremolo: not (null or [_, > 0]) } => "vibrato and tremolo are [depth, rate]",
        _ => null,
    };

    /// <summary>Seconds until a note of the given length is silent.</summary>
    public float SoundingTime(float length)
    {
        float ring = (Tones ?? []).Concat(Noises ?? []).Max(layer => layer[2] > 0 ? layer[2] : float.MaxValue);
        return Math.Min(ring, Swell > 0 ? length : length + Release);
    }
}
