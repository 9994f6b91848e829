/*
 * Answers events of the board with particles, flashes, beams and camera shakes. The constructor
 * subscribes a handler to each event, and after that the object works only through those handlers,
 * which choose effects by tag and hand them to Flourishes. The static effects are templates:
 * 'with' copies them for a use, so a tint or picture set for one event does not carry over to the
 * next.
 */
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Game.Match3.Looks;

/// <summary>The shards, flashes and blasts that go with what happens on the board.</summary>
public sealed class BoardEffects
{
    private const float CometSeconds = 0.45f;
    /// <summary>
    /// More than the 9 columns and 10 rows that LevelLint allows, so a comet runs past the edge
    /// from any cell of such a board.
    /// </summary>
    private const float CometCells = 11;

    /// <summary>The length of the bright part of the beam's picture.</summary>
    private const float BeamCore = 210;

    private static readonly ParticleEffect Debris = new()
    {
        Count = 8,
        Life = (0.5f, 0.85f),
        Speed = (110, 270),
        Spread = 230,
        Gravity = 900,
        Size = (15, 27),
        EndSize = 0.6f,
        Spin = 420,
        Area = new(22),
    };

    private static readonly ParticleEffect Glow = new("effects/glow")
    {
        Count = 1,
        Life = (0.3f, 0.3f),
        Speed = (0, 0),
        Size = (70, 70),
        EndSize = 1.5f,
    };

    private static readonly ParticleEffect BlastSmoke =
        Flourishes.Smoke with { Count = 14, Speed = (260, 440), Size = (40, 64), Tints = [Color.Hex(0xffc9a0).Faded(0.7f)] };

    /// <summary>
    /// The fade factor 4 - 4t passes 1 at t = 0.75 and reaches 0 at t = 1.
    /// </summary>
    private static readonly Motion Whirl =
        new(1, t => Pose.Rest.Scaled(Ease.Arch(t * 0.9f)).Turned(620 * Ease.InOut(t)).Faded(4 - 4 * t));

    private readonly Board board;
    private readonly CameraControler camera;
    private readonly Flourishes show;

    public BoardEffects(Board board, CameraControler camera, Flourishes show)
    {
        this.board = board;
        this.camera = camera;
        this.show = show;
        board.Cleared += OnCleared;
        board.Hit += OnHit;
        board.Added += OnAdded;
        board.Uncoated += (dot, coat) => Break(coat, dot.position);
        board.Shuffling += PlayShuffleFX;
        board.spreading.Waxed += dot => Break(Tags.Wax, dot.position);
        board.findMatches.Burst += OnBurst;
        board.findMatches.Zapped += OnZapped;
    }

    /// <summary>
    /// Returns the particles so that OnHit can tint them; the other callers ignore the result.
    /// </summary>
    private Particles Break(string tag, Vector2 at) => show.Scatter(Debris with { Pictures = TileArt.DebrisOf(tag) }, at);

    private void OnCleared(Dot dot)
    {
        // A power-up's show comes from OnBurst, so it gets no shards or glow here.
        if (Tags.IsPowerUp(dot.tag))
            return;

        Break(dot.tag, dot.position);
        show.Scatter(Glow with { Tints = [TileArt.ColorOf(dot.tag)] }, dot.position);
        show.Flash(dot.position, 30, 0.22f);
    }

    private void OnHit(Tile tile)
    {
        if (tile.tag == Tags.Potion)
        {
            show.Ring(tile.position, 70);
            show.Scatter(Flourishes.Sparks, tile.position);
            return;
        }

        // Fog smokes at each hit, a blocker only once it is gone.
        if (tile.tag == Tags.Fog || (tile.isGone && tile.kind.Slot == TileSlot.Blocker))
            show.Scatter(Flourishes.Smoke, tile.position);
        // A box that still has 3 or more hit points when the event arrives sheds nothing; one with
        // 2 does. The tint is looked up by the kind's Color, not its tag, so an uncoloured
        // obstacle passes AnyColor.
        if (tile.tag != Tags.Fog && (tile.tag != Tags.Box || tile.hitPoints < 3))
            Break(tile.tag, tile.position).Tinted(TileArt.ColorOf(tile.kind.Color));
    }

    private void OnAdded(BoardThing thing)
    {
        if (thing is not Dot { isPowerUp: true })
            return;

        show.Ring(thing.position, 52);
        show.Scatter(Flourishes.Sparks, thing.position);
    }

    private void OnBurst(string tag, Cell cell)
    {
        var at = Board.PositionOf(cell);
        switch (tag)
        {
            case Tags.Row or Tags.Column:
                ShootParticles(at, isHorizontal: tag == Tags.Row);
                break;
            case Tags.Cross:
                camera.CameraStomp();
                show.Ring(at, 80);
                // PositionOf is given a step here, not a place, so its result serves as an offset
                // from the burst, scaled by 1.6 for the beams and 1.3 for the comets.
                foreach (var side in Cell.Sides)
                {
                    show.Beam(at, at + 1.6f * Board.PositionOf(side), 1.1f, 0.35f);
                    show.Shoot("comet", at, at + 1.3f * Board.PositionOf(side), 0.25f);
                }

                break;
            case Tags.Area:
                Explode(at);
                break;
            default:
                show.Ring(at, 220, 0.5f);
                break;
        }

        // Runs for every tag, on top of what the switch chose.
        show.Flash(at, 70);
        show.Scatter(Flourishes.Sparks, at);
    }

    private void ShootParticles(Vector2 at, bool isHorizontal)
    {
        var axis = isHorizontal ? Vector2.UnitX : Vector2.UnitY;
        // The unit axis zeroes the other component, so a row gets the board's width and a column
        // its height.
        var length = axis * new Vector2(board.Width, board.Height) * Board.CellSize;
        // Slides along the axis to the board's middle but stays on the line: with a half span of
        // (300, 400), a row burst at (100, 250) is centred on (300, 250).
        var middle = at + (Board.SpanOf(board.design) / 2 - at) * axis;
        // The first factor stretches the picture until its bright part spans the board, so a
        // length of 420 needs a scale of 2; the second thins the beam as t grows.
        var sweep = new Motion(0.5f, t =>
            Pose.Rest.Scaled(length.Length() / BeamCore * Ease.Out(Ease.Between(t, -0.1f, 0.3f)), 1.5f * (1 - Ease.In(t))));
        show.Once("beam", middle, sweep).Turned(isHorizontal ? 0 : 90);
        show.Scatter(Flourishes.Sparks with { Count = 26, Area = length + new Vector2(20), Speed = (20, 110) }, middle);
        foreach (int way in (ReadOnlySpan<int>)[-1, 1])
            show.Shoot("comet", at, at + axis * way * CometCells * Board.CellSize, CometSeconds).Scaled(1.4f);
    }

    private void Explode(Vector2 at)
    {
        camera.CameraShake();
        show.Scatter(BlastSmoke, at);
        show.Scatter(Flourishes.Flames with { Count = 26, Spread = 360, Speed = (140, 560), Drag = 4.5f, Size = (44, 76) }, at);
        show.Scatter(Flourishes.Sparks with { Count = 24, Speed = (300, 760) }, at);
        show.Ring(at, 190, 0.3f);
        show.Flash(at, 170, 0.22f);
    }

    private void OnZapped(Dot destroyer, Dot dot)
    {
        var target = Board.PositionOf(dot.cell);
        // Both ends come from cells, not from the dots' own positions as in OnCleared, so the beam
        // joins places on the grid. Beam, glow and ring share the value 0.55; change it in all
        // three to keep them in step.
        show.Beam(Board.PositionOf(destroyer.cell), target, 0.36f, 0.55f);
        show.Scatter(Glow with { Tints = [TileArt.ColorOf(dot.tag).Faded(0.4f)], Life = (0.55f, 0.55f) }, target);
        show.Ring(target, 36, 0.55f);
    }

    private void PlayShuffleFX()
    {
        var centre = Board.SpanOf(board.design) / 2;
        show.Once("swirl", centre, Whirl).Scaled(3.2f);
        show.Scatter(Flourishes.Sparks with { Count = 40, Life = (0.6f, 1), Speed = (150, 620), Drag = 3 }, centre);
    }
}
