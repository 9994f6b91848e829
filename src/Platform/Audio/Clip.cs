namespace Solvo.Platform.Audio;

/// <summary>A synthesised sound: interleaved 16-bit stereo at the mixer's rate.</summary>
public sealed class Clip(short[] samples)
{
    public const float FullScale = short.MaxValue;

    public ReadOnlySpan<short> Samples => samples;

    public int Frames => samples.Length / Mixer.Channels;
}
