/*
 * Keeps one ThingView for each thing on the board, in a dictionary that the other methods share.
 * The constructor shows what is already there, and board events then add views, play landings and
 * show damage. LateUpdate moves the views after their things, drops those whose thing is gone, and
 * places the selection mark. Two routines run beside this: the wandering glint and the shading for
 * a lesson.
 */
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Game.Match3.Looks;

/// <summary>Shows a board: its floor and frame, and a picture for everything that comes onto it.</summary>
public sealed class BoardView : Component
{
    private const float HideSeconds = 0.45f;
    private const float SpotlightSeconds = 0.25f;

    private readonly Board board;
    private readonly BoardInput input;
    private readonly SceneObject underlays;
    private readonly SceneObject pieces;
    private readonly SceneObject covers;
    private readonly Sprite itmeSelection;
    private readonly float[] ceilings;
    private readonly Dictionary<BoardThing, ThingView> views = [];

    public BoardView(Board board, BoardInput input)
        : base(board.Host)
    {
        this.board = board;
        this.input = input;
        // Worked out once, so a later change to a column's blank top would not be noticed.
        ceilings = [.. Enumerable.Range(0, board.Width).Select(CeilingOf)];

        Host.AddSprite(BoardFrame.DrawFrame(board));
        underlays = Host.AddChild("underlays");
        itmeSelection = Host.AddSprite(TileArt.Key("selection")).Hidden().Animated(Motion.PopIn);
        pieces = Host.AddChild("pieces");
        covers = Host.AddChild("covers");

        foreach (var thing in board.Things())
            Show(thing);
        board.Added += OnAdded;
        // Landed and Hit index the dictionary directly, so a thing needs its view before either is
        // raised for it; a missing one throws.
        board.Landed += thing => views[thing].PlayLandingAnimation();
        board.Hit += tile => views[tile].ShowDamage(tile);
    }

    /// <summary>Where the centre of a cell is on the screen.</summary>
    public Vector2 ScreenPositionOf(Cell cell) =>
        ((Space)Host.Root).Camera.WorldToScreen(Host.WorldPosition + Board.PositionOf(cell));

    /// <summary>Puts all but the cells of a taught move in the shade, until the lesson is over.</summary>
    public IEnumerator<Wait> Spotlight(HashSet<Cell> lit)
    {
        // The views are picked once, by the cells their things hold now. Pieces that arrive during
        // the lesson stay unshaded. The tutorial move must already be set, or the wait below ends
        // at once.
        ThingView[] others = [.. views.Where(view => !lit.Contains(view.Key.cell)).Select(view => view.Value)];
        yield return Wait.For(Tween.Over(SpotlightSeconds, t => Array.ForEach(others, view => view.Shade(t))));
        yield return Wait.Until(() => board.tutorialMove is null);
        yield return Wait.For(Tween.Over(SpotlightSeconds, t => Array.ForEach(others, view => view.Shade(1 - t))));
    }

    /// <summary>Shrinks the board away, up and out of the camera.</summary>
    public void HideBoard()
    {
        // Scaling works about the host's origin, not the board's middle. Moving by centre * t * t
        // makes up for it: at t = 0.5 the scale is 0.75 and the shift a quarter of the centre. Y
        // is negated because poses count it downward.
        var centre = Board.SpanOf(board.design) / 2 * new Vector2(1, -1);
        Host.Animator.Play(new Motion(HideSeconds, t =>
            Pose.Rest.Scaled(1 - t * t).Moved(centre.X * t * t, centre.Y * t * t - 320 * Ease.In(t)).Faded(4 - 4 * t)));
    }

    protected override void Start() => StartRoutine(BlinkRandomCrystal());

    protected override void LateUpdate()
    {
        // Removing the current entry inside this loop is allowed for a Dictionary and does not end
        // the enumeration.
        foreach (var (thing, view) in views)
        {
            view.Follow(ceilings[thing.cell.Column]);
            if (!thing.isGone)
                continue;

            view.Leave();
            views.Remove(thing);
        }

        if (input.Held is { } held)
            StartSelectAnimation(held);
        else
            itmeSelection.Hide();
    }

    private void StartSelectAnimation(Cell cell) => itmeSelection.At(Board.PositionOf(cell)).Show();

    /// <summary>A glint wanders from crystal to crystal while the player thinks. It keeps out of a lesson's way.</summary>
    private IEnumerator<Wait> BlinkRandomCrystal()
    {
        while (true)
        {
            // The checks run from left to right, so the dice are left alone while no glint is
            // wanted. The glint lasts as long as the wait below, so one ends about when the next
            // may begin.
            if (board.AcceptsMoves && board.tutorialMove is null && board.FindRandomCrystal(Engine.EffectDice) is { } cell)
                views[board.allDots[cell]!].BlinkCrystal(board.tuning.BlinkDelay);
            yield return Wait.Seconds(board.tuning.BlinkDelay);
        }
    }

    /// <summary>
    /// With 9 rows and 2 blanks on top, the highest tile is in row 6, so the result is six cell
    /// sizes.
    /// </summary>
    private float CeilingOf(int column) => (board.Height - 1 - board.CountBlankTilesOnTop(column)) * Board.CellSize;

    private void OnAdded(BoardThing thing)
    {
        var view = Show(thing);
        // A moving thing gets no pop, since Follow already squeezes it out from under the frame.
        if (!thing.isMoving)
            view.Play(ThingView.Appear);
    }

    /// <summary>
    /// Things that are not a Tile give a null slot and fall through to the pieces layer.
    /// </summary>
    private ThingView Show(BoardThing thing) => views[thing] = new ThingView(
        (thing as Tile)?.kind.Slot switch
        {
            TileSlot.Underlay => underlays,
            TileSlot.Chain or TileSlot.Cover or TileSlot.Blocker => covers,
            _ => pieces,
        },
        thing);
}
