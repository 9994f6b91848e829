/*
 * Turns game events into named effects and plays them if the sound switch is on. The public
 * methods choose a name, and the private Play method drops a null one, fetches the audio source
 * from a shared cache and then tells listeners of Played. Two effects depend on time as well:
 * crystal waves climb through a streak that lapses after a pause, and line blasts are spaced
 * apart. The other half of the class runs the music and stops the cached sources when the
 * component is destroyed.
 */
using Solvo.Game.Data;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Game.Match3.Sounds;

/// <summary>Every sound of a level. The rules say what happened; this decides what is heard.</summary>
public sealed partial class SoundManager : Component
{
    private const float StreakSeconds = 2.5f;
    private const float LineBlastSeconds = 0.5f;

    private static readonly string[] DestroyCrystals =
        ["destroyCrystals1", "destroyCrystals2", "destroyCrystals3", "destroyCrystals4"];

    private readonly Dictionary<string, AudioSource> sources = [];
    private int matchStreak;
    private double nextLineBlast;

    public SoundManager(SceneObject host)
        : base(host)
    {
        // Writes 1 for a switch that has no stored value yet and leaves a stored one as it is, so
        // that both switches start out on.
        foreach (string key in (string[])[PreferenceKeys.Sound, PreferenceKeys.Music])
            Preferences.Set(key, Preferences.GetInt(key, 1));
        gameplayMusic = Engine.Mixer.Music("level/gameplayMusic", MusicVolume, loops: true);
        ambience = Engine.Mixer.Music("level/ambience", loops: true);
    }

    /// <summary>An effect has started; the text is its name.</summary>
    public event Action<string>? Played;

    public bool IsSoundOn => Preferences.GetInt(PreferenceKeys.Sound) == 1;

    public void LevelWin() => Play("gameWin");

    public void LevelFailed() => Play("gameLost");

    public void AddPowerUp() => Play("powerUpAdd");

    public void ChainUpSoundPlay() => Play("gameWinChains");

    public void CloudsSoundPlay() => Play("clouds");

    public void GoalComplete() => Play("goalComplete");

    public void WrongMove() => Play("wrongMove");

    public void Fog() => Play("fog");

    public void BoxDestroy() => Play("boxDestroy");

    public void LightningSoundPlay() => Play("spellLightning");

    public void StarSoundPlay() => Play("spellStar");

    public void DragonSoundPlay() => Play("spellDragon");

    public void FireballCastSoundPlay() => Play("spellFireballCast");

    public void ButtonSoundPlay() => Play("buttonSound");

    public void ShuffleSoundPlay()
    {
        // A second call during the sound leaves it running instead of starting it over.
        if (!Source("spellShuffle").IsPlaying)
            Play("spellShuffle");
    }

    /// <summary>One wave of cleared crystals. Each wave of a cascade sounds higher than the last.</summary>
    public void MatchingPlaySound()
    {
        // The streak is used before it is raised and stops at the last index, so five quick waves
        // play sounds 1, 2, 3, 4 and 4.
        Play(DestroyCrystals[matchStreak]);
        matchStreak = Math.Min(matchStreak + 1, DestroyCrystals.Length - 1);
        StartRoutine(ResetCrystalsStreak());
    }

    public void PowerUpFired(string tag)
    {
        if (tag is Tags.Row or Tags.Column)
            PowerUp4SoundPlay();
        else
            Play(tag switch { Tags.Area => "spellFireballExp", Tags.Cross => "powerUp2x2", _ => "powerUp6" });
    }

    public void CoatHit(string tag) => Play(tag == Tags.Wax ? "waxHit" : "iceHit");

    /// <summary>
    /// Null means silence. A box is judged by the points it has left at the call: 0 or fewer sounds
    /// destroyed, 1 and 2 have their own sounds, and 3 or more is silent.
    /// </summary>
    public void TileHit(Tile tile) => Play(tile.tag switch
    {
        Tags.Fog => "fog",
        Tags.Ivy => "ivyHit",
        Tags.Chain => "chain",
        Tags.GrassGreen or Tags.GrassViolet => "grassHit",
        Tags.Amber => "amberHit",
        Tags.Amber2 => "amber2Hit",
        Tags.Bell => "bell",
        Tags.Crow => "crowHit",
        Tags.Candle => "waxHit",
        Tags.Mushroom => "mushroomHit",
        Tags.Potion => "potion",
        Tags.Box => tile.hitPoints switch { <= 0 => "boxDestroy", 1 => "boxHit", 2 => "boxMetal", _ => null },
        _ => tile.kind.Slot == TileSlot.Underlay ? "paper" : null,
    });

    public void Spawn(string tag) => Play(tag switch
    {
        Tags.Ivy => "ivySpawn",
        Tags.Wax => "waxSpawn",
        Tags.Ice => "iceSpawn",
        Tags.Amber => "amberSpawn",
        Tags.Amber2 => "amber2Spawn",
        _ => "fog",
    });

    /// <summary>Keeps a volley of scrolls from cutting its own sound short again and again.</summary>
    private void PowerUp4SoundPlay()
    {
        // A blast at 10.0 seconds silences further ones until 10.5. Dropped calls do not extend
        // the wait.
        if (Engine.Time < nextLineBlast)
            return;

        nextLineBlast = Engine.Time + LineBlastSeconds;
        Play("powerUp4");
    }

    private IEnumerator<Wait> ResetCrystalsStreak()
    {
        // Taken after the wave has raised the streak. If the first wave sets it to 1 and another
        // makes it 2 a second later, the first timer finds 2 instead of 1 and leaves it alone.
        int streak = matchStreak;
        yield return Wait.Seconds(StreakSeconds);
        if (matchStreak == streak)
            matchStreak = 0;
    }

    private void Play(string? name)
    {
        if (name is null || !IsSoundOn)
            return;

        Source(name).Play();
        // Raised only for an effect that was really started, so listeners hear nothing while sound
        // is off.
        Played?.Invoke(name);
    }

    private AudioSource Source(string name) =>
        sources.TryGetValue(name, out var source) ? source : sources[name] = Engine.Mixer.Source("level/" + name);
}
