namespace Solvo.Platform.Audio;

/// <summary>
/// One playing of a sound. It keeps two clocks: the game's, which decides <see cref="IsPlaying"/>, and the device's,
/// which decides what is heard. They drift apart a little, and neither cuts the other short.
/// </summary>
internal sealed class Voice(string key, float duration, float level)
{
    /// <summary>A change from silence to full volume is spread over 15 ms, or it would click.</summary>
    private const float GainPerFrame = 1 / (0.015f * Mixer.SampleRate);

    /// <summary>Seconds of game time that a voice is kept after its end, for the device to catch up.</summary>
    private const float Grace = 1;

    public volatile float volume;
    public volatile bool loops;
    public volatile bool isStopped;

    /// <summary>Seconds over which a stopped voice dies away; at 0 it stops as quickly as it can without a click.</summary>
    public volatile float fadeSeconds;

    private double played;
    private double overdue;

    private Clip? clip;
    private int frame;
    private float gain;
    private float fadeStep;
    private bool isRising;

    public bool IsPlaying => !isStopped && played < duration;

    /// <summary>Playing, or dying away after a stop, by the game's clock.</summary>
    public bool IsHeard => IsPlaying || (isStopped && overdue < fadeSeconds && (loops || played + overdue < duration));

    /// <summary>No device came to finish it.</summary>
    public bool IsAbandoned => overdue > Grace + fadeSeconds;

    /// <summary>Over on both clocks.</summary>
    public bool IsSpent => !IsHeard && (frame == clip?.Frames || (isStopped && gain == 0));

    public void Step(float seconds)
    {
        if (!IsPlaying)
            overdue += seconds;
        else
            played = loops ? (played + seconds) % duration : played + seconds;
    }

    /// <summary>Adds the next frames to the buffer. A sound still being synthesised starts late; nothing waits.</summary>
    public void MixInto(Span<float> stereo, SoundLibrary library)
    {
        float target = isStopped ? 0 : volume;
        bool repeats = loops;
        if (clip is null)
        {
            clip = library.RenderedOrRequest(key);
            if (clip is null)
                return;

            // A loop begins in the middle of its own echo, so it is faded in; anything else keeps its attack. A sound let go
            // with a fade while it was still being made dies away all the same, from the level it would have had.
            float start = isStopped && fadeSeconds > 0 ? volume : target;
            gain = repeats ? 0 : start;
            isRising = repeats && start > target;
        }

        // A fade is as long as it was asked to be from whatever level the voice had when it was stopped.
        float fade = fadeSeconds;
        float full = volume;
        if (isStopped && fade > 0 && fadeStep == 0 && !isRising)
            fadeStep = Math.Max(gain / (fade * Mixer.SampleRate), GainPerFrame / 1000);
        float fall = isStopped && fade > 0 ? Math.Min(fadeStep, GainPerFrame) : GainPerFrame;

        var samples = clip.Samples;
        float scale = level / Clip.FullScale;
        for (int i = 0; i + 1 < stereo.Length; i += Mixer.Channels)
        {
            if (frame == clip.Frames)
            {
                if (!repeats)
                    return;
                frame = 0;
            }

            gain = isRising ? Math.Min(gain + GainPerFrame, full) : Math.Clamp(target, gain - fall, gain + GainPerFrame);
            isRising &= gain < full;
            stereo[i] += samples[frame * Mixer.Channels] * gain * scale;
            stereo[i + 1] += samples[frame * Mixer.Channels + 1] * gain * scale;
            frame++;
        }
    }
}
