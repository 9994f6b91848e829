namespace Solvo.Platform.Audio;

/// <summary>The sounds of one running game. The game steps it; an audio device, if there is one, pulls the mix.</summary>
public sealed class Mixer(SoundLibrary library, float gain = Mixer.EffectsGain, float musicGain = Mixer.MusicGain)
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    /// <summary>
    /// Recipes leave room for one another, which would leave the whole game quiet beside other programs. With these two, long
    /// play comes to about -16 LUFS, as loud as other games. Music, which lies under everything, and the effects, whose
    /// loudest moments stand some 7 dB over it at the median, are raised alike, and the limiter takes the few peaks that pile
    /// up past its knee. The two are apart so that the balance between them can be moved in one place.
    /// </summary>
    public const float EffectsGain = 3.9f;

    /// <inheritdoc cref="EffectsGain"/>
    public const float MusicGain = 3.9f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();

    /// <summary>How many sounds are playing or dying away.</summary>
    public int VoiceCount
    {
        get
        {
            lock (gate)
                return voices.Count;
        }
    }

    /// <summary>Nothing is playing or dying away, by the game's clock.</summary>
    public bool IsSilent
    {
        get
        {
            lock (gate)
                return !voices.Exists(static voice => voice.IsHeard);
        }
    }

    /// <summary>Makes a silent source of an effect. The mixer does not keep it, so a looping one must be stopped by its owner.</summary>
    public AudioSource Source(string key, float volume = 1, bool loops = false) =>
        new(this, key, library.Duration(key), gain) { Volume = volume, Loops = loops };

    /// <summary>Makes a silent source of music, or of the air that lies under it, which the mix holds at a level of its own.</summary>
    public AudioSource Music(string key, float volume = 1, bool loops = false) =>
        new(this, key, library.Duration(key), musicGain) { Volume = volume, Loops = loops };

    /// <summary>Advances the game's time. Never synthesises.</summary>
    public void Step(float seconds)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Step(seconds);
            voices.RemoveAll(static voice => voice.IsSpent || voice.IsAbandoned);
        }
    }

    /// <summary>Fills the buffer with interleaved left and right samples. Called on the audio device's thread.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(stereo, library);
        }

        limiter.Apply(stereo);
    }

    internal void Start(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }
}
