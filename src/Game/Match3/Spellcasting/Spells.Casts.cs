/*
 * Runs the timed part of a cast as routines. Cast picks the routine for the spell and waits for
 * it; a targeted spell then goes through a common clean-up of the board, which a shuffle skips,
 * and both end by taking the armed mark off the bar. Each targeted routine plays its sound, raises
 * Launched, hits the board and leaves time for the aftermath, so listeners hear of the cast before
 * the hit.
 */
using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Spellcasting;

// What each spell does, from the tap on its target.
public sealed partial class Spells
{
    /// <summary>
    /// The wait between Launched and the hit, so whatever is drawn from Launched has this long to
    /// land.
    /// </summary>
    public const float StarFallSeconds = 0.5f;
    public const float FireballFlightSeconds = 0.7f;

    private const float WindUpSeconds = 0.3f;
    private const float AftermathSeconds = 0.5f;
    private const float StarAftermathSeconds = 0.4f;
    private const float ShuffleSpellSeconds = 0.7f;

    /// <summary>A spell sets out for its target.</summary>
    public event Action<Spell, Cell>? Launched;

    private IEnumerator<Wait> Cast(Spell spell, Cell cell)
    {
        if (spell == Spell.Shuffle)
        {
            yield return Wait.For(ShuffleSpell());
        }
        else
        {
            // The last branch has no test: a spell added without its own case here would be cast
            // as a fireball.
            yield return Wait.For(
                spell == Spell.Lightning ? LightningSpell(cell)
                : spell == Spell.DragonBreath ? DragonBreathSpell(cell)
                : spell == Spell.ShootingStar ? ShootingStarSpell(cell)
                : FireballSpell(cell));
            board.spreading.DontSpawnAnything();
            board.DestroyMatches();
        }

        ReturnToDefaultState();
    }

    /// <summary>The shuffle ends the turn itself, once it has dealt.</summary>
    private IEnumerator<Wait> ShuffleSpell()
    {
        // Not waited for: Cast goes on after ShuffleSpellSeconds, however long the board's own
        // routine takes.
        StartRoutine(board.ShuffleBoard(hasDelays: true));
        yield return Wait.Seconds(ShuffleSpellSeconds);
    }

    private IEnumerator<Wait> LightningSpell(Cell cell)
    {
        yield return Wait.Seconds(WindUpSeconds);
        soundManager.LightningSoundPlay();
        Launched?.Invoke(Spell.Lightning, cell);
        board.HitTile(cell);
        yield return Wait.Seconds(AftermathSeconds);
    }

    private IEnumerator<Wait> DragonBreathSpell(Cell cell)
    {
        yield return Wait.Seconds(WindUpSeconds);
        soundManager.DragonSoundPlay();
        Launched?.Invoke(Spell.DragonBreath, cell);
        board.findMatches.HitPattern(Tags.Row, cell);
        yield return Wait.Seconds(AftermathSeconds);
    }

    private IEnumerator<Wait> ShootingStarSpell(Cell cell)
    {
        soundManager.StarSoundPlay();
        Launched?.Invoke(Spell.ShootingStar, cell);
        yield return Wait.Seconds(StarFallSeconds);
        board.findMatches.HitPattern(Tags.Column, cell);
        yield return Wait.Seconds(StarAftermathSeconds);
    }

    /// <summary>
    /// The hit comes about 0.3 + 0.7 = 1 second after the start, and the routine ends at about 1.5.
    /// </summary>
    private IEnumerator<Wait> FireballSpell(Cell cell)
    {
        yield return Wait.Seconds(WindUpSeconds);
        soundManager.FireballCastSoundPlay();
        Launched?.Invoke(Spell.Fireball, cell);
        yield return Wait.Seconds(FireballFlightSeconds);
        board.findMatches.Fire(Tags.Area, cell);
        yield return Wait.Seconds(AftermathSeconds);
    }
}
