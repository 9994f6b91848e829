/*
 * Plays the castle screen's effects, menu music and ambience according to the player's two
 * switches. Effects go through Play, which checks the sound switch and the host's visibility
 * before it finds or creates the source. The music is driven by one routine at a time:
 * MenuMusicPlay starts the sequence of tunes and birdsong, and MenuMusicStop replaces it with a
 * fade. The ambience has its own source and plays on through a pause of the music.
 */
using Solvo.Game.Data;

namespace Solvo.Game.Hub.Sounds;

/// <summary>The sounds and music of the castle screen. Hiding its host silences it.</summary>
public sealed class UISoundManager : Component
{
    private const float MusicVolume = 0.2f;
    private const float FadeSeconds = 1;
    private const int MergeSounds = 3;
    private const float ManaPause = 0.2f;

    /// <summary>Seconds over which the air of the castle comes in and goes, under whatever music comes or goes.</summary>
    private const float AmbienceFadeSeconds = 3;
    private const float AmbienceVolume = 0.5f;

    /// <summary>
    /// Sources by name without the "castle/" prefix. The constructor enters the music tracks
    /// itself, because Source would create them with Mixer.Source instead of Mixer.Music.
    /// </summary>
    private readonly Dictionary<string, AudioSource> sources = [];
    private readonly AudioSource menuMusic;
    private readonly AudioSource menuMusicExtra;
    private readonly AudioSource ambience;
    /// <summary>
    /// Either the running sequence or the fade; stop it before starting another, or both would work
    /// on the same sources.
    /// </summary>
    private Routine? music;
    private int mergeNumber;
    private double nextManaTime;

    public UISoundManager(SceneObject host)
        : base(host)
    {
        // Stores 1 for a switch that was never set and rewrites a set one unchanged, because later
        // reads here give no default.
        foreach (var key in (string[])[PreferenceKeys.Sound, PreferenceKeys.Music])
            Preferences.Set(key, Preferences.GetInt(key, 1));
        foreach (string name in (string[])["menuMusic", "menuMusicExtra", "birdSong", "birdSong2"])
            sources[name] = Engine.Mixer.Music("castle/" + name);
        menuMusic = Source("menuMusic");
        menuMusicExtra = Source("menuMusicExtra");
        // The extra tune ends the sequence, so it loops until something stops it.
        menuMusicExtra.Loops = Source("creatureAppearLoop").Loops = true;

        // Not one of the effects: it goes with the music, and fades where they stop.
        ambience = Engine.Mixer.Music("castle/ambience", loops: true);
    }

    /// <summary>
    /// Looks at the two tunes only, so it is false during the pauses and the birdsong between them.
    /// </summary>
    public bool IsMusicPlaying => menuMusic.IsPlaying || menuMusicExtra.IsPlaying;

    private bool IsSoundOn => Host.IsVisible && Preferences.GetInt(PreferenceKeys.Sound) == 1;

    public void ButtonSoundPlay() => Play("buttonSound");
    public void CloudsSoundPlay() => Play("clouds");
    public void UpgradeSound() => Play("upgrade");
    public void KeysCollected() => Play("keys");
    public void CrystalPrep() => Play("crystalPrep");
    public void CrystalShoot() => Play("crystalShoot");
    public void DoorLock() => Play("doorLock");
    public void DoorOpen() => Play("doorOpen");
    public void CreatureAppear() => Play("creatureAppear");
    public void EvilTeleport() => Play("evilTeleport");
    public void FingerClick() => Play("fingerClick");
    public void FastMovement() => Play("fastMovement");
    public void Dialog() => Play("dialog");
    public void QuestCollect() => PlayAfter(0.3f, "questCollect");

    /// <summary>Called once to start the shimmer and once to stop it.</summary>
    public void CreatureAppearLoop()
    {
        // Stopping does not depend on the sound switch, so the loop can be ended after the sound
        // was turned off.
        if (Source("creatureAppearLoop") is { IsPlaying: true } loop)
            loop.Stop();
        else
            Play("creatureAppearLoop");
    }

    public void MergeSound()
    {
        // Returns before the counter moves, so a merge that is not heard does not use up a sound.
        if (!IsSoundOn)
            return;
        // Successive merges play merge1, merge2, merge3 and then merge1 again.
        Play($"merge{mergeNumber + 1}");
        mergeNumber = (mergeNumber + 1) % MergeSounds;
    }

    /// <summary>A burst of arriving icons is heard as a few chimes.</summary>
    public void ManaCollected()
    {
        if (Engine.Time < nextManaTime)
            return;
        // After a chime at 10 seconds, a call at 10.1 is dropped and one at 10.3 is heard.
        nextManaTime = Engine.Time + ManaPause;
        Play("mana");
    }

    public void RewardSound()
    {
        Play("reward");
        PlayAfter(0.2f, "rewardContinue");
    }

    public void MenuMusicPlay()
    {
        // Comes before the checks, so the old sequence ends even when the music is switched off or
        // the host is hidden.
        MenuMusicPause();
        if (!Host.IsVisible || Preferences.GetInt(PreferenceKeys.Music) == 0)
            return;

        music = StartRoutine(RestartMenuMusic());
        if (!ambience.IsPlaying)
            StartRoutine(AmbienceFadeIn());
    }

    /// <summary>Silence at once. The music always resumes from its beginning.</summary>
    public void MenuMusicPause()
    {
        music?.Stop();
        menuMusic.Stop();
        menuMusicExtra.Stop();
    }

    public void MenuMusicStop()
    {
        // The sequence has to end first, or it could start its next track during the fade.
        music?.Stop();
        music = StartRoutine(FadeOut());

        // On the way to a level the air stays until the level's own takes over.
        if (Preferences.GetInt(PreferenceKeys.Music) == 0)
            ambience.Stop(AmbienceFadeSeconds);
    }

    protected override void OnHidden() => Silence();

    protected override void OnDestroyed() => Silence();

    private IEnumerator<Wait> AmbienceFadeIn()
    {
        // Set before Play, so that the ambience does not start at its former volume.
        ambience.Volume = 0;
        ambience.Play();
        yield return Wait.For(Tween.Over(AmbienceFadeSeconds, t => ambience.Volume = AmbienceVolume * t));
    }

    private IEnumerator<Wait> RestartMenuMusic()
    {
        // An earlier FadeOut leaves both volumes lowered, so they are set again here.
        menuMusic.Volume = menuMusicExtra.Volume = MusicVolume;
        menuMusic.Play();
        yield return Wait.Until(() => !menuMusic.IsPlaying);
        foreach (var (pause, next) in ((float, string)[])[(5.3f, "birdSong"), (5.3f, "birdSong2"), (8.3f, "menuMusicExtra")])
        {
            // Nothing waits for the birdsong to end, so each pause runs from the start of the
            // sound before it. After the first tune ends, the birds start at 5.3 and 10.6 seconds
            // and the extra tune at 18.9.
            yield return Wait.Seconds(pause);
            Source(next).Play();
        }
    }

    private IEnumerator<Wait> FadeOut()
    {
        // Fading from the current volume avoids a jump when an earlier fade was cut short. From
        // 0.2, both tunes are at 0.1 halfway through.
        var start = menuMusic.Volume;
        yield return Wait.For(Tween.Over(FadeSeconds, t => menuMusic.Volume = menuMusicExtra.Volume = start * (1 - t)));
        menuMusic.Stop();
        menuMusicExtra.Stop();
    }

    private void Play(string name)
    {
        if (IsSoundOn)
            Source(name).Play();
    }

    private void PlayAfter(float seconds, string name)
    {
        if (IsSoundOn)
            StartRoutine(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(seconds);
            // Play checks the switch again, so a sound turned off during the wait is not heard.
            Play(name);
        }
    }

    /// <summary>
    /// The first request for a name creates its source and stores it; later ones reuse it.
    /// </summary>
    private AudioSource Source(string name) =>
        sources.TryGetValue(name, out var source) ? source : sources[name] = Engine.Mixer.Source("castle/" + name);

    private void Silence()
    {
        foreach (var source in sources.Values)
            source.Stop();
        // The ambience is not in the dictionary, so it is stopped on its own, with a fade.
        ambience.Stop(AmbienceFadeSeconds);
    }
}
