using Solvo.Game.Data;

namespace Solvo.Game.Start;

/// <summary>
/// The title plays the castle's evening music over the castle's air, and clicks for its pop-ups, under the same two switches as
/// the castle.
/// </summary>
public sealed class StartSoundManager : Component
{
    /// <summary>The castle's evening music, which greets the player before the castle plays it again after its bird songs.</summary>
    public const string Music = "castle/menuMusicExtra";

    /// <summary>The breeze and far birds of the castle, made in a few hundredths of a second where the music takes a second.</summary>
    public const string Air = "castle/ambience";

    private const float AirVolume = 0.5f;

    private const float MusicVolume = 0.2f;

    /// <summary>The castle takes a moment to build and its curtain a second more to open: the title's music rings over both.</summary>
    private const float HandOverSeconds = 3.5f;

    private readonly AudioSource titleMusic;
    private readonly AudioSource air;
    private readonly AudioSource buttonSound;

    public StartSoundManager(SceneObject host)
        : base(host)
    {
        foreach (var key in (string[])[PreferenceKeys.Sound, PreferenceKeys.Music])
            Preferences.Set(key, Preferences.GetInt(key, 1));
        titleMusic = Engine.Mixer.Music(Music, MusicVolume, loops: true);
        air = Engine.Mixer.Music(Air, AirVolume, loops: true);
        buttonSound = Engine.Mixer.Source("castle/buttonSound");
    }

    public bool IsMusicPlaying => titleMusic.IsPlaying;

    public void ButtonSoundPlay()
    {
        if (Preferences.GetInt(PreferenceKeys.Sound) == 1)
            buttonSound.Play();
    }

    protected override void Start()
    {
        if (Preferences.GetInt(PreferenceKeys.Music) == 0)
            return;
        air.Play();
        titleMusic.Play();
    }

    protected override void OnDestroyed()
    {
        air.Stop(HandOverSeconds);
        titleMusic.Stop(HandOverSeconds);
    }
}
