namespace Solvo.Platform.Audio;

/// <summary>Turns the mix down while many sounds pile up, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Room = 0.98f - Knee;
    private const float Recovery = 1 - 1 / (0.15f * Mixer.SampleRate);

    private float peak;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += Mixer.Channels)
        {
            float level = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            peak = Math.Max(Math.Max(level, Knee), peak * Recovery);
            if (peak <= Knee)
                continue;

            float gain = (Knee + Room * MathF.Tanh((peak - Knee) / Room)) / peak;
            stereo[i] *= gain;
            stereo[i + 1] *= gain;
        }
    }
}
