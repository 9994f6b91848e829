using System.Runtime.InteropServices;

namespace Solvo.Platform.Audio.Synthesis;

/// <summary>Plays a score into a clip: the notes, then the hall, then the level that the recipe asks for.</summary>
internal static class Synthesiser
{
    private const int Rate = Mixer.SampleRate;
    private const int Channels = Mixer.Channels;

    /// <summary>How long the end of a loop may ring into its start.</summary>
    private const int OverhangSeconds = 4;

    /// <summary>The ear judges loudness over about a fifth of a second.</summary>
    private const int LoudnessWindow = Rate / 5;

    private const float HighestPeak = 0.89f;
    private const float LongestFadeSeconds = 0.4f;

    /// <summary>About 40 Hz: what lies below only takes up headroom, and small speakers cannot play it.</summary>
    private const float RumbleCut = MathF.Tau * 40 / Rate;

    /// <summary>About 200 Hz: bass is kept out of the hall, where it would turn to mud.</summary>
    private const float HallCut = MathF.Tau * 200 / Rate;

    /// <remarks>
    /// The mix of a piece of music is tens of megabytes that live for a moment. From the managed heap they would stay until
    /// its next full collection, and then as a gap in it, so they are taken from the system and handed straight back.
    /// </remarks>
    public static unsafe Clip Render(Score score)
    {
        int length = (int)MathF.Round(score.Seconds * Rate) * Channels;
        int mixed = length + (score.Loops ? OverhangSeconds * Rate * Channels : 0);
        var mix = (float*)NativeMemory.AllocZeroed((nuint)mixed, sizeof(float));
        try
        {
            return Render(score, new Span<float>(mix, mixed), length);
        }
        finally
        {
            NativeMemory.Free(mix);
        }
    }

    private static Clip Render(Score score, Span<float> stereo, int length)
    {
        var player = new NotePlayer();
        foreach (var note in score.Notes)
            Place(player.Play(note), note, stereo);
        for (int channel = 0; channel < Channels; channel++)
            AddHall(stereo, channel, score.Reverb);

        for (int i = length; i < stereo.Length; i++)
            stereo[i % length] += stereo[i];

        var sound = stereo[..length];
        if (!score.Loops)
            FadeOut(sound);
        return Quantise(sound, score.Loudness);
    }

    private static void Place(ReadOnlySpan<float> mono, in Note note, Span<float> stereo)
    {
        (float right, float left) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
        int at = (int)(note.Start * Rate) * Channels;
        for (int i = 0; i < mono.Length && at < stereo.Length; i++, at += Channels)
        {
            stereo[at] += mono[i] * note.Gain * left;
            stereo[at + 1] += mono[i] * note.Gain * right;
        }
    }

    private static void AddHall(Span<float> stereo, int channel, float amount)
    {
        var hall = new Reverb(channel);
        double rumble = 0, bass = 0;
        for (int i = channel; i < stereo.Length; i += Channels)
        {
            rumble += (stereo[i] - rumble) * RumbleCut;
            bass += (stereo[i] - bass) * HallCut;
            stereo[i] += amount * hall.Answer(stereo[i] - (float)bass) - (float)rumble;
        }
    }

    private static void FadeOut(Span<float> sound)
    {
        int fade = Math.Min(sound.Length / 3, (int)(LongestFadeSeconds * Rate) * Channels);
        for (int i = 0; i < fade; i++)
            sound[^(i + 1)] *= (float)i / fade;
    }

    private static Clip Quantise(ReadOnlySpan<float> sound, float loudness)
    {
        const int Window = LoudnessWindow * Channels;
        double energy = 0, loudest = 0;
        float peak = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            energy += sound[i] * sound[i] - (i >= Window ? sound[i - Window] * sound[i - Window] : 0);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(sound[i]));
        }

        float wanted = MathF.Pow(10, loudness / 20) / (float)Math.Sqrt(loudest / Window);
        float gain = peak > 0 ? Math.Min(wanted, HighestPeak / peak) * Clip.FullScale : 0;
        // A clip lives as long as the game, so it goes where the collector never moves it: a tune is megabytes to copy.
        var samples = GC.AllocateUninitializedArray<short>(sound.Length, pinned: true);
        for (int i = 0; i < sound.Length; i++)
            samples[i] = (short)MathF.Round(sound[i] * gain);
        return new Clip(samples);
    }
}
