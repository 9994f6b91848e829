namespace Solvo.Platform.Audio;

/// <summary>Plays one sound, one playing at a time. Belongs to the game's thread.</summary>
public sealed class AudioSource
{
    private readonly Mixer mixer;
    private readonly float level;
    private Voice? voice;

    /// <param name="level">What the mix makes of full volume.</param>
    internal AudioSource(Mixer mixer, string key, float duration, float level)
    {
        this.mixer = mixer;
        this.level = level;
        Key = key;
        Duration = duration;
    }

    public string Key { get; }

    /// <summary>Seconds that one pass of the sound lasts.</summary>
    public float Duration { get; }

    /// <summary>Follows the game's time, so it answers the same with and without an audio device.</summary>
    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>From 0 to 1; a value outside is clamped.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? Math.Min(value, 1) : 0;
            voice?.volume = field;
        }
    }

    public bool Loops
    {
        get;
        set
        {
            field = value;
            if (IsPlaying)
                voice?.loops = value;
        }
    }

    /// <summary>Starts the sound from its beginning, even if it is playing.</summary>
    public void Play()
    {
        Stop();
        voice = new Voice(Key, Duration, level) { volume = Volume, loops = Loops };
        mixer.Start(voice);
    }

    /// <summary>Lets the sound go. It dies away over the seconds given, even once its owner is gone.</summary>
    public void Stop(float fadeSeconds = 0)
    {
        if (voice is not null)
        {
            voice.fadeSeconds = Math.Max(fadeSeconds, 0);
            voice.isStopped = true;
        }

        voice = null;
    }
}
