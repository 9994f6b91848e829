/*
 * Listens for launched spells and plays the matching show, purely as pictures and camera jolts.
 * The lightning is set off in one go, while the other three run as routines over several frames.
 * The falling star and the fireball take their durations from constants in Spells, which keeps the
 * pictures tied to the spell's timing. Places are in the host's coordinates, so the Flourishes
 * layer must share them.
 */
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Spellcasting;

namespace Solvo.Game.Match3.Looks;

/// <summary>The bolt, the dragon, the star and the fireball.</summary>
public sealed class SpellEffects : Component
{
    /// <summary>
    /// The sign of the wave mirrors the bolt from side to side, which makes it flicker. The fade
    /// stays at 1 or more until t = 2/3, that is for 0.3 seconds.
    /// </summary>
    private static readonly Motion Strike = new(0.45f, t => Pose.Rest.Scaled(Ease.Wave(t * 3) < 0 ? -1 : 1, 1).Faded(3 - 3 * t));

    /// <summary>
    /// The picture slides in from up to 120 to the left, rests in place from t = 0.15 to 0.6, and
    /// slides back out by t = 1. Starting the first range at -0.05 means it is already a quarter
    /// through at t = 0.
    /// </summary>
    private static readonly Motion Lunge = new(0.9f, t => Pose.Rest
        .Moved(120 * (Ease.Out(Ease.Between(t, -0.05f, 0.15f)) - 1 - Ease.In(Ease.Between(t, 0.6f, 1))), 0)
        .Turned(4 * Ease.Ring(t, 5)));

    private static readonly ParticleEffect Breath =
        Flourishes.Flames with { Direction = 70, Speed = (60, 160), Life = (0.45f, 0.8f) };

    private readonly Board board;
    private readonly CameraControler camera;
    private readonly Flourishes show;

    public SpellEffects(Board board, Spells spells, CameraControler camera, Flourishes show)
        : base(board.Host)
    {
        this.board = board;
        this.camera = camera;
        this.show = show;
        spells.Launched += (spell, cell) => Play(spell, cell, spells.bar.ButtonOf(spell).ScreenPosition);
    }

    /// <summary>
    /// Only the last branch uses the button. It also takes any spell not named above it, so a new
    /// spell would fly as a fireball until it gets its own case.
    /// </summary>
    private void Play(Spell spell, Cell cell, Vector2 button)
    {
        if (spell == Spell.Lightning)
            Lightning(Board.PositionOf(cell));
        else if (spell == Spell.DragonBreath)
            StartRoutine(DragonBreath(cell.Row));
        else if (spell == Spell.ShootingStar)
            StartRoutine(MoveParticleDown(cell.Column));
        else
            StartRoutine(MoveParticleToCrystal(button, Board.PositionOf(cell)));
    }

    private void Lightning(Vector2 target)
    {
        camera.CameraStomp();
        show.Once("bolt", target, Strike).Scaled(1.7f);
        show.Ring(target, 85);
        show.Flash(target, 110, 0.4f).Tinted(Color.Hex(0xcfeaff));
        show.Scatter(
            Flourishes.Sparks with { Count = 22, Speed = (160, 480), Tints = [Color.White, Color.Hex(0x9fdcff)] }, target);
    }

    private IEnumerator<Wait> DragonBreath(int row)
    {
        Vector2 mouth = Board.PositionOf(new Cell(0, row)), end = Board.PositionOf(new Cell(board.Width + 1, row));
        show.Beam(mouth, end, 1.8f, 0.7f).Tinted(Color.Hex(0xff9a4a));
        show.Shoot("fireball", mouth, end, 0.35f).Scaled(1.2f);
        show.Once("spell-3", mouth + new Vector2(-6, 10), Lunge).Scaled(1.7f).Sorted(1);
        // Flames advance one column a frame, starting next to the dragon: a board 7 wide gets 6
        // bursts.
        for (int column = 1; column < board.Width; column++)
        {
            show.Scatter(Breath, Board.PositionOf(new Cell(column, row)));
            yield return Wait.Frame;
        }
    }

    /// <summary>The star reaches the bottom of the column just as the column is hit.</summary>
    private IEnumerator<Wait> MoveParticleDown(int column)
    {
        Vector2 bottom = Board.PositionOf(new Cell(column, 0)), top = Board.PositionOf(new Cell(column, board.Height));
        var sky = top + new Vector2(0, 220);
        var star = Host.AddSprite(TileArt.Key("shooting-star")).Scaled(1.6f);
        yield return Wait.For(Tween.Over(Spells.StarFallSeconds, t =>
        {
            // The factor makes the star gather speed yet still end exactly at the bottom: at t =
            // 0.5 it has covered 0.375 of the way.
            star.Position = Vector2.Lerp(sky, bottom, t * (0.5f + 0.5f * t));
            show.Scatter(Flourishes.Sparks with { Count = 5, Speed = (40, 150), Area = new(30, 50) }, star.Position);
        }));

        star.Destroy();
        camera.CameraStomp();
        show.Beam(bottom - new Vector2(0, Board.CellSize), sky, 1.8f);
        show.Ring(bottom, 100);
        show.Flash(bottom, 110);
    }

    private IEnumerator<Wait> MoveParticleToCrystal(Vector2 button, Vector2 to)
    {
        // The button lies in screen space, so it is taken to the world and then made relative to
        // the host, the reverse of BoardView.ScreenPositionOf.
        var from = ((Space)Host.Root).Camera.ScreenToWorld(button) - Host.WorldPosition;
        Vector2 peak = new((from.X + to.X) / 2, to.Y + 300);
        var ball = Host.AddSprite(TileArt.Key("fireball")).At(from).Scaled(1.2f);
        yield return Wait.For(Tween.Over(Spells.FireballFlightSeconds, t =>
        {
            // Blending the two blends gives a quadratic curve that bends toward the peak without
            // reaching it. If the button is 400 below the target, the ball is 50 above the target
            // at t = 0.5.
            Vector2 rising = Vector2.Lerp(from, peak, t), falling = Vector2.Lerp(peak, to, t);
            ball.Position = Vector2.Lerp(rising, falling, t);
            // The difference of the two points is the direction of flight. Heading expects Y to
            // run down, but here it runs up, hence the minus.
            ball.Rotation = -Flourishes.Heading(falling - rising);
            show.Scatter(Flourishes.Flames with { Count = 2, Size = (18, 34), Life = (0.25f, 0.45f) }, ball.Position);
        }));

        ball.Destroy();
        show.Flash(to, 80);
    }
}
