namespace Solvo.Platform.Audio.Synthesis;

/// <summary>Turns notes into mono samples, one note at a time, in buffers that it reuses.</summary>
internal sealed class NotePlayer
{
    private const float Rate = Mixer.SampleRate;

    /// <summary>Tones above this many cycles a sample would fold back as false notes.</summary>
    private const float HighestTone = 0.45f;

    /// <summary>The natural logarithm of the 60 dB that count as having died away.</summary>
    private const float DiedAway = -6.9f;

    /// <summary>Pitch and level are worked out once in this many samples; the level is drawn straight in between.</summary>
    private const int Stride = 16;

    private const float VibratoOnset = 0.3f;
    private const int SineBits = 14;
    private const float PhaseCycle = 1L << 32;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, 1 << SineBits).Select(i => MathF.Sin(MathF.Tau * i / (1 << SineBits)))];

    private float[] samples = [];
    private float[] cyclesPerSample = [];

    // A fixed seed: a recipe gives the same samples every time.
    private uint noise = 2463534242;

    /// <summary>The note's samples, good until the next call.</summary>
    public ReadOnlySpan<float> Play(in Note note)
    {
        int strides = (int)(note.Instrument.SoundingTime(note.Length) * Rate / Stride) + 1;
        if (cyclesPerSample.Length < strides)
            (samples, cyclesPerSample) = (new float[strides * Stride], new float[strides]);

        Array.Clear(samples, 0, strides * Stride);
        for (int i = 0; i < strides; i++)
            cyclesPerSample[i] = Frequency(note, i * Stride / Rate) / Rate;

        foreach (float[] tone in note.Instrument.Tones ?? [])
            AddTone(strides, multiple: tone[0], level: tone[1], ring: tone[2]);
        foreach (float[] band in note.Instrument.Noises ?? [])
            AddNoise(strides, multiple: band[0], level: band[1], ring: band[2], sharpness: band[3]);

        Shape(note, strides);
        return samples.AsSpan(0, strides * Stride);
    }

    private static float Frequency(in Note note, float time)
    {
        float pitch = float.Lerp(note.Pitch, note.EndPitch, Math.Min(time / note.Length, 1));
        if (note.Instrument.Bend is [float semitones, float settling])
            pitch += semitones * MathF.Exp(-time / settling);
        if (note.Instrument.Vibrato is [float depth, float rate])
            pitch += depth * Math.Min(time / VibratoOnset, 1) * MathF.Sin(MathF.Tau * rate * time);
        return 440 * MathF.Pow(2, (pitch - 69) / 12);
    }

    private static float Envelope(in Note note, float time)
    {
        var instrument = note.Instrument;
        float peak = instrument.Swell * note.Length;
        (float attack, float end, float release) = peak > 0
            ? (peak, note.Length, note.Length - peak)
            : (instrument.Attack, note.Length + instrument.Release, instrument.Release);

        float rise = Math.Min(time / attack, 1);
        float fall = Math.Clamp((end - time) / release, 0, 1);
        float level = rise * rise * (3 - 2 * rise) * fall * fall;
        if (instrument.Tremolo is [float depth, float rate])
            level *= 1 - depth * (1 - MathF.Cos(MathF.Tau * rate * time)) / 2;
        return level;
    }

    private static float DecayPerSample(float ring) => ring > 0 ? MathF.Exp(DiedAway / (ring * Rate)) : 1;

    private static int Audible(int strides, float ring) => ring > 0 ? Math.Min(strides, (int)(ring * Rate / Stride)) : strides;

    private void AddTone(int strides, float multiple, float level, float ring)
    {
        float decay = DecayPerSample(ring);
        uint phase = 0;
        for (int i = 0, end = Audible(strides, ring); i < end; i++)
        {
            float cycles = cyclesPerSample[i] * multiple;
            if (cycles > HighestTone)
                return;

            uint advance = (uint)(cycles * PhaseCycle);
            foreach (ref float sample in samples.AsSpan(i * Stride, Stride))
            {
                sample += level * Sine[phase >> (32 - SineBits)];
                phase += advance;
                level *= decay;
            }
        }
    }

    /// <summary>White noise through a state-variable band-pass filter, which stays stable while its centre sweeps.</summary>
    private void AddNoise(int strides, float multiple, float level, float ring, float sharpness)
    {
        float decay = DecayPerSample(ring);
        float bandState = 0, lowState = 0;
        for (int i = 0, end = Audible(strides, ring); i < end; i++)
        {
            float centre = Math.Min(cyclesPerSample[i] * multiple, HighestTone);
            float tuning = MathF.Tan(MathF.PI * centre);
            float scale = 1 / (1 + tuning * (tuning + 1 / sharpness));

            // A low or narrow band lets less noise through; this makes each as strong as a tone of the same level.
            float makeUp = 0.7f / MathF.Sqrt(centre * sharpness);
            foreach (ref float sample in samples.AsSpan(i * Stride, Stride))
            {
                float band = scale * (bandState + tuning * (NextNoise() - lowState));
                bandState = 2 * band - bandState;
                lowState += 2 * tuning * band;
                sample += level * makeUp * band;
                level *= decay;
            }
        }
    }

    private void Shape(in Note note, int strides)
    {
        float level = 0;
        for (int i = 0; i < strides; i++)
        {
            float slope = (Envelope(note, (i + 1) * Stride / Rate) - level) / Stride;
            foreach (ref float sample in samples.AsSpan(i * Stride, Stride))
            {
                sample *= level;
                level += slope;
            }
        }
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }
}
