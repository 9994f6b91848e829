namespace Solvo.Platform.Audio.Synthesis;

/// <summary>A small stone hall for one channel: parallel echoes that grow duller, then smeared by all-pass filters.</summary>
internal sealed class Reverb(int channel)
{
    private const float Seconds = 1.5f;
    private const float Dullness = 0.35f;
    private const float Smear = 0.5f;
    private const float InputLevel = 0.2f;

    /// <summary>Keeps a dying echo out of the tiny numbers that processors are slow with.</summary>
    private const float Floor = 1e-15f;

    // Prime lengths, different for each ear, so that no two echoes line up.
    private readonly Delay[] echoes =
        channel == 0 ? Lines(853, 947, 1049, 1163, 1277, 1399) : Lines(877, 971, 1087, 1187, 1301, 1427);
    private readonly Delay[] smears = channel == 0 ? Lines(149, 263, 397) : Lines(163, 251, 419);

    /// <summary>Takes one dry sample and gives one sample of the hall's answer.</summary>
    public float Answer(float dry)
    {
        float wet = 0;
        foreach (var echo in echoes)
        {
            float heard = echo.Oldest;
            echo.dulled = heard + (echo.dulled - heard) * Dullness;
            echo.Push(dry * InputLevel + echo.dulled * echo.Feedback + Floor);
            wet += heard;
        }

        foreach (var smear in smears)
        {
            float fed = wet + smear.Oldest * Smear;
            wet = smear.Oldest - fed * Smear;
            smear.Push(fed);
        }

        return wet;
    }

    private static Delay[] Lines(params int[] lengths) => [.. lengths.Select(length => new Delay(length))];

    private sealed class Delay(int length)
    {
        public float dulled;

        private readonly float[] line = new float[length];
        private int position;

        public float Feedback { get; } = MathF.Pow(0.001f, length / (Seconds * Mixer.SampleRate));

        public float Oldest => line[position];

        public void Push(float sample)
        {
            line[position] = sample;
            if (++position == line.Length)
                position = 0;
        }
    }
}
