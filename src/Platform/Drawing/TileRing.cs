using System.Runtime.InteropServices;

namespace Solvo.Platform.Drawing;

/// <summary>
/// Tells which square tiles of a <see cref="Backdrop"/>, fixed to the world at the scale that it is shown, are painted and
/// which must be painted next. The tiles go round a grid a little larger than the view: a tile always takes the same place
/// on it, where it replaces one that has left the view. All are let go when the backdrop changes its looks or its scale.
/// </summary>
internal sealed class TileRing
{
    public const int TileSide = 256;

    /// <summary>New tiles painted in a frame at most, so that a zoom that settles, or a castle that first shows, costs a few
    /// frames a little each.</summary>
    private const int TilesPerFrame = 4;

    /// <summary>Tiles painted ahead in a frame in which all in view are there, on the side towards which the view moves.</summary>
    private const int TilesAheadPerFrame = 2;

    /// <summary>How finely the backdrop's place within a pixel is told apart: finer than any picture would show.</summary>
    private const float PlaceSteps = 64;

    private readonly List<Look> looks = [];
    private readonly List<Look> shownLooks = [];
    private Tile?[] slots = [];
    private Key shownKey;
    private Vector2 shift;
    private Vector2 lastShift;

    /// <summary>The tiles to paint in this frame, those in view first.</summary>
    public List<(int X, int Y)> Requests { get; } = [];

    /// <summary>How many tiles the grid has across and down.</summary>
    public (int Columns, int Rows) Grid { get; private set; }

    /// <summary>The tiles that the view touches, from the first column and row to the last.</summary>
    public (int X0, int Y0, int X1, int Y1) InView { get; private set; }

    /// <summary>How many tiles in view are not painted.</summary>
    public int Missing { get; private set; }

    /// <summary>Sees whether the backdrop can be drawn from tiles in this frame, and which tiles are to be painted.</summary>
    /// <param name="placement">The backdrop's own.</param>
    /// <param name="viewShift">The whole pixels by which panning has moved the world in the frame.</param>
    /// <param name="viewport">The pixels of the frame that may be painted.</param>
    public bool Begin(Backdrop backdrop, in Placement placement, Vector2 viewShift, Rect viewport)
    {
        Requests.Clear();
        looks.Clear();
        if (!Survey(backdrop))
            return false;

        var size = viewport.Size / TileSide;
        var grid = ((int)size.X + 3, (int)size.Y + 3);
        var matrix = placement.Matrix;
        var offset = Vector2.Round((matrix.Translation - viewShift) * PlaceSteps);
        var key = new Key(backdrop, matrix.M11, matrix.M12, matrix.M21, matrix.M22, offset, placement.Alpha, placement.Tint,
            placement.Grey, placement.Highlight);
        if (grid != Grid)
        {
            Grid = grid;
            slots = new Tile?[Grid.Columns * Grid.Rows];
        }
        else if (key != shownKey || !CollectionsMarshal.AsSpan(looks).SequenceEqual(CollectionsMarshal.AsSpan(shownLooks)))
        {
            Clear();
        }

        shownKey = key;
        shownLooks.Clear();
        shownLooks.AddRange(looks);
        (lastShift, shift) = (shift, viewShift);

        var (min, max) = (viewport.Min - viewShift, viewport.Max - viewShift);
        InView = (Floor(min.X), Floor(min.Y), Floor(MathF.BitDecrement(max.X)), Floor(MathF.BitDecrement(max.Y)));
        Missing = 0;
        for (var y = InView.Y0; y <= InView.Y1; y++)
        {
            for (var x = InView.X0; x <= InView.X1; x++)
            {
                if (Holds(x, y))
                    continue;

                Missing++;
                if (Requests.Count < TilesPerFrame)
                    Requests.Add((x, y));
            }
        }

        if (Missing == 0)
            RequestAhead();
        return true;
    }

    /// <summary>Lets go of all tiles, as when the texture that held them is new.</summary>
    public void Clear() => Array.Clear(slots);

    /// <summary>Notes a tile as painted.</summary>
    /// <param name="isBlank">Nothing of the backdrop lies on it, so it need not be drawn.</param>
    public void Hold(int x, int y, bool isBlank)
    {
        Slot(x, y) = new Tile(x, y, isBlank);
        if (x >= InView.X0 && x <= InView.X1 && y >= InView.Y0 && y <= InView.Y1)
            Missing--;
    }

    public bool Holds(int x, int y) => Slot(x, y) is { } tile && tile.X == x && tile.Y == y;

    /// <summary>Whether a tile is painted and shows something.</summary>
    public bool Shows(int x, int y) => Holds(x, y) && Slot(x, y) is { IsBlank: false };

    /// <summary>The tile's pixels in the frame.</summary>
    public Rect Area(int x, int y) => new(shift.X + x * TileSide, shift.Y + y * TileSide, TileSide, TileSide);

    /// <summary>Where on the grid a tile lies, in tiles.</summary>
    public (int Column, int Row) Place(int x, int y) => (Wrap(x, Grid.Columns), Wrap(y, Grid.Rows));

    private static int Floor(float value) => (int)MathF.Floor(value / TileSide);

    private static int Wrap(int value, int count) => ((value % count) + count) % count;

    // Only still murals and the plain objects that hold them can be painted once: anything else may change unseen.
    private bool Survey(SceneObject parent)
    {
        foreach (var thing in parent.ChildSpan)
        {
            if ((thing is not Mural && thing.GetType() != typeof(SceneObject)) || thing.Order is not null || thing.Pose != Pose.Rest)
                return false;

            looks.Add(new Look(thing, thing.IsShown, thing.ToParent(Pose.Rest), thing.Alpha, thing.Tint, thing.Grey, thing.Highlight,
                thing.Reach));
            if (thing.IsShown && !Survey(thing))
                return false;
        }

        return true;
    }

    private ref Tile? Slot(int x, int y) => ref slots[Wrap(x, Grid.Columns) + Wrap(y, Grid.Rows) * Grid.Columns];

    // The view moves by whole pixels, so the next tiles on its way come from the side it moves towards.
    private void RequestAhead()
    {
        var (dx, dy) = (MathF.Sign(lastShift.X - shift.X), MathF.Sign(lastShift.Y - shift.Y));
        var column = dx > 0 ? InView.X1 + 1 : InView.X0 - 1;
        var row = dy > 0 ? InView.Y1 + 1 : InView.Y0 - 1;
        for (var y = InView.Y0; y <= InView.Y1 && dx != 0; y++)
            RequestAhead(column, y);
        for (var x = InView.X0; x <= InView.X1 && dy != 0; x++)
            RequestAhead(x, row);
        if (dx != 0 && dy != 0)
            RequestAhead(column, row);
    }

    private void RequestAhead(int x, int y)
    {
        if (Requests.Count < TilesAheadPerFrame && !Holds(x, y))
            Requests.Add((x, y));
    }

    private readonly record struct Key(
        Backdrop Backdrop, float M11, float M12, float M21, float M22, Vector2 Offset, float Alpha, Color Tint, float Grey,
        float Highlight);

    /// <summary>What of one object decides how the backdrop looks.</summary>
    private readonly record struct Look(
        SceneObject Thing, bool IsShown, Matrix3x2 Matrix, float Alpha, Color Tint, float Grey, float Highlight, float? Reach);

    private readonly record struct Tile(int X, int Y, bool IsBlank);
}
