using Solvo.Game.Data;

namespace Solvo.Game.Match3.Sounds;

// The level's music, its fades, and the tune that follows a win.
public sealed partial class SoundManager
{
    public const float MusicVolume = 0.2f;

    private const float HushedVolume = 0.05f;
    private const float StopSeconds = 1;
    private const float FadeSeconds = 0.3f;
    private const float WinLoopSeconds = 4.1f;
    private const int WinLoopRounds = 10;

    /// <summary>Seconds over which the night air comes in and goes, and the music dies away as the scene closes.</summary>
    private const float AmbienceFadeSeconds = 3;
    private const float AmbienceVolume = 0.5f;

    public readonly AudioSource gameplayMusic;

    private readonly AudioSource ambience;

    private Routine? fade;

    public bool IsMusicOn => Preferences.GetInt(PreferenceKeys.Music) != 0;

    public void GameplayMusicPlay()
    {
        fade?.Stop();
        gameplayMusic.Volume = MusicVolume;
        if (IsMusicOn)
            gameplayMusic.Play();
        else
            gameplayMusic.Stop();
        FollowMusicSwitch();
    }

    public void GameplayMusicStop() => FadeTo(0, StopSeconds);

    /// <summary>Hushes the music under the lose panel. It plays on, in case the player does too.</summary>
    public void GameplayMusicFadeOut() => FadeTo(HushedVolume, FadeSeconds);

    public void GameplayMusicFadeIn() => FadeTo(MusicVolume, FadeSeconds);

    public void LevelWinLoop()
    {
        StartRoutine(Alternate());

        IEnumerator<Wait> Alternate()
        {
            for (int turn = 0; turn < 2 * WinLoopRounds; turn++)
            {
                Play(turn % 2 == 0 ? "gameWinLoop1" : "gameWinLoop2");
                yield return Wait.Seconds(WinLoopSeconds);
            }
        }
    }

    protected override void Start() => FollowMusicSwitch();

    /// <summary>The music and the air ring on while the castle comes in, which has its own.</summary>
    protected override void OnDestroyed()
    {
        gameplayMusic.Stop(AmbienceFadeSeconds / 2);
        ambience.Stop(AmbienceFadeSeconds);
        foreach (var source in sources.Values)
            source.Stop();
    }

    /// <summary>The air under the board goes with the music: it fades in as the level opens and out when music is turned off.</summary>
    private void FollowMusicSwitch()
    {
        if (!IsMusicOn)
            ambience.Stop(AmbienceFadeSeconds);
        else if (!ambience.IsPlaying)
            StartRoutine(AmbienceFadeIn());

        IEnumerator<Wait> AmbienceFadeIn()
        {
            ambience.Volume = 0;
            ambience.Play();
            yield return Wait.For(Tween.Over(AmbienceFadeSeconds, t => ambience.Volume = AmbienceVolume * t));
        }
    }

    private void FadeTo(float volume, float seconds)
    {
        fade?.Stop();
        fade = StartRoutine(Fade(gameplayMusic.Volume));

        IEnumerator<Wait> Fade(float from)
        {
            yield return Wait.For(Tween.Over(seconds, t => gameplayMusic.Volume = float.Lerp(from, volume, t)));
            if (volume == 0 || !IsMusicOn)
                gameplayMusic.Stop();
            if (!IsMusicOn)
                ambience.Stop(AmbienceFadeSeconds);
        }
    }
}
