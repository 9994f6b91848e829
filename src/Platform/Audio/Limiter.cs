namespace Solvo.Platform.Audio;

/// <summary>
/// Keeps the mix below <see cref="Ceiling"/>, between the samples as well as on them, by turning it down smoothly just before
/// a peak arrives and back up slowly after it. To see a peak coming, it plays the mix <see cref="Delay"/> frames late.
/// </summary>
internal sealed class Limiter
{
    /// <summary>About -1.5 dB, so that the wave a speaker draws through the samples stays below full scale too.</summary>
    public const float Ceiling = 0.84f;

    /// <summary>Peaks below this pass untouched; above it they are bent softly towards the ceiling.</summary>
    public const float Knee = 0.6f;

    /// <summary>3 ms, over which the mix is turned down before a peak: short enough not to be heard as a dip.</summary>
    private const int Ramp = Mixer.SampleRate * 3 / 1000;

    /// <summary>Samples each side of a point between two samples, from which the wave there is worked out.</summary>
    private const int Reach = 4;

    private const int Taps = 2 * Reach;

    /// <summary>The wave is looked at a quarter, a half and three quarters of the way between samples.</summary>
    private const int Between = 3;

    /// <summary>Frames from a sample going in to it coming out.</summary>
    public const int Delay = Ramp + Reach - 1;

    /// <summary>How long a turn-down is held, which covers the ramp and the frames that the wave between samples lags.</summary>
    private const int Hold = Ramp + Reach;

    /// <summary>The share of the way back up that is made in one frame: about a fifth of a second to recover.</summary>
    private static readonly float Recovery = 1 - MathF.Exp(-1 / (0.2f * Mixer.SampleRate));

    private static readonly float[][] Interpolators = [.. Enumerable.Range(1, Between).Select(Interpolator)];

    private readonly float[] history = new float[Taps * Mixer.Channels];
    private readonly float[] late = new float[Delay * Mixer.Channels];
    private readonly float[] ramp = new float[Ramp];
    private readonly (long Frame, float Gain)[] lows = new (long, float)[Hold + 1];
    private int lowsFirst;
    private int lowsCount;
    private long frame;
    private float recovering = 1;
    private double rampSum = Ramp;

    public Limiter() => Array.Fill(ramp, 1);

    /// <summary>Turns the interleaved stereo down where it must, in place. What comes out went in <see cref="Delay"/> frames before.</summary>
    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += Mixer.Channels, frame++)
        {
            float left = stereo[i], right = stereo[i + 1];
            int slot = (int)(frame % Taps) * Mixer.Channels;
            history[slot] = float.IsFinite(left) ? left : 0;
            history[slot + 1] = float.IsFinite(right) ? right : 0;

            float gain = Allowed(Peak());
            HoldLowest(gain);
            float lowest = lows[lowsFirst].Gain;
            recovering = lowest <= recovering ? lowest : recovering + (lowest - recovering) * Recovery;

            int rampSlot = (int)(frame % Ramp);
            rampSum += recovering - ramp[rampSlot];
            ramp[rampSlot] = recovering;
            float applied = (float)(rampSum / Ramp);

            int lateSlot = (int)(frame % Delay) * Mixer.Channels;
            stereo[i] = late[lateSlot] * applied;
            stereo[i + 1] = late[lateSlot + 1] * applied;
            late[lateSlot] = history[slot];
            late[lateSlot + 1] = history[slot + 1];
        }
    }

    /// <summary>The gain that brings a peak of this height under the ceiling, bending it softly from the knee up.</summary>
    public static float Allowed(float peak)
    {
        if (peak <= Knee)
            return 1;

        const float Room = Ceiling - Knee;
        return (Knee + Room * MathF.Tanh((peak - Knee) / Room)) / peak;
    }

    /// <summary>A windowed sinc that finds the wave at the given quarter of the way between the two middle samples.</summary>
    private static float[] Interpolator(int quarter)
    {
        float offset = Reach - 1 + quarter / (Between + 1f);
        float[] taps = [.. Enumerable.Range(0, Taps).Select(tap =>
        {
            float t = tap - offset;
            float window = 0.5f + 0.5f * MathF.Cos(MathF.PI * t / Reach);
            return window * MathF.Sin(MathF.PI * t) / (MathF.PI * t);
        })];
        float sum = taps.Sum();
        return [.. taps.Select(tap => tap / sum)];
    }

    /// <summary>The highest point of the newest sample and of the wave between the two samples in the middle of the history.</summary>
    private float Peak()
    {
        int newest = (int)(frame % Taps);
        float peak = 0;
        for (int channel = 0; channel < Mixer.Channels; channel++)
        {
            peak = Math.Max(peak, Math.Abs(history[newest * Mixer.Channels + channel]));
            foreach (float[] taps in Interpolators)
            {
                float wave = 0;
                for (int tap = 0; tap < Taps; tap++)
                    wave += taps[tap] * history[(int)((frame + 1 + tap) % Taps) * Mixer.Channels + channel];
                peak = Math.Max(peak, Math.Abs(wave));
            }
        }

        return peak;
    }

    /// <summary>Keeps the lowest gain of the last <see cref="Hold"/> frames at the front, newer and higher ones behind it.</summary>
    private void HoldLowest(float gain)
    {
        while (lowsCount > 0 && lows[(lowsFirst + lowsCount - 1) % lows.Length].Gain >= gain)
            lowsCount--;
        lows[(lowsFirst + lowsCount) % lows.Length] = (frame, gain);
        lowsCount++;
        if (lows[lowsFirst].Frame <= frame - Hold)
        {
            lowsFirst = (lowsFirst + 1) % lows.Length;
            lowsCount--;
        }
    }
}
