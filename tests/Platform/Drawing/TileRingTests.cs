namespace Solvo.Tests.Platform.Drawing;

public sealed class TileRingTests
{
    private const int Side = TileRing.TileSide;

    // Three tiles across and four down touch a view of this size when it starts on a tile's edge.
    private static readonly Rect Viewport = new(0, 0, 540, 960);

    private static readonly Picture Field = new("field", new Rect(-2000, -2000, 4000, 4000), _ => { });

    private readonly BareEngine bare = new();
    private readonly Backdrop backdrop;
    private readonly Mural first;

    public TileRingTests()
    {
        backdrop = new Backdrop(new SceneObject(bare.Stage, "world"), "ground");
        first = new Mural(backdrop, Field);
    }

    [Fact]
    public void Panning_by_whole_pixels_keeps_the_painted_tiles_and_asks_for_those_that_come_into_view()
    {
        // The first frames paint the view a few tiles at a time.
        var ring = new TileRing();
        Assert.Equal(4, Begin(ring, shift: Vector2.Zero).Count);
        Assert.Equal(12, ring.Missing);
        PaintView(ring);

        // Held still, nothing is wanted.
        Assert.Empty(Begin(ring, shift: Vector2.Zero));

        // While it moves right, the next column is painted ahead, a few tiles a frame, before it comes into view.
        Assert.Equal([(3, 0), (3, 1)], Begin(ring, shift: new Vector2(-10, 0)));
        PaintAll(ring);
        Assert.Equal([(3, 2), (3, 3)], Begin(ring, shift: new Vector2(-20, 0)));
        PaintAll(ring);
        Assert.Empty(Begin(ring, shift: new Vector2(-30, 0)));
        Assert.Equal(0, ring.Missing);

        // The column that it leaves gives its place on the grid to the next; a tile not painted ahead is wanted once in view.
        Assert.Equal([(4, 0), (4, 1)], Begin(ring, shift: new Vector2(-Side - 10, 0)));
        Assert.Equal(0, ring.Missing);
        Assert.Equal([(4, 0), (4, 1), (4, 2), (4, 3)], Begin(ring, shift: new Vector2(-2 * Side - 10, 0)));
        Assert.Equal(4, ring.Missing);
        PaintAll(ring);
        Assert.Equal(0, ring.Missing);

        // A column on, the grid of five has come round to the place of the first column.
        Assert.Equal(4, Begin(ring, shift: new Vector2(-3 * Side - 10, 0)).Count);
        Assert.Equal((0, 3), ring.Place(5, 3));
        PaintAll(ring);

        // Back where it began, only the first column has been lost.
        Assert.Equal([(0, 0), (0, 1), (0, 2), (0, 3)], Begin(ring, shift: Vector2.Zero));
    }

    [Theory]
    [InlineData("zoomed")]
    [InlineData("moved by part of a pixel")]
    [InlineData("faded")]
    [InlineData("mural moved")]
    [InlineData("mural hidden")]
    [InlineData("mural added")]
    [InlineData("mural taken away")]
    public void A_change_of_scale_or_of_looks_lets_all_tiles_go(string change)
    {
        var ring = new TileRing();
        PaintView(ring);

        var placement = Placement.Root(Matrix3x2.CreateScale(0.5f));
        switch (change)
        {
            case "zoomed":
                placement = Placement.Root(Matrix3x2.CreateScale(0.55f));
                break;
            case "moved by part of a pixel":
                placement = Placement.Root(Matrix3x2.CreateScale(0.5f) * Matrix3x2.CreateTranslation(0.5f, 0));
                break;
            case "faded":
                placement = placement with { Alpha = 0.5f };
                break;
            case "mural moved":
                first.Position = new Vector2(0, 1);
                break;
            case "mural hidden":
                first.Hide();
                break;
            case "mural added":
                _ = new Mural(backdrop, Field);
                break;
            case "mural taken away":
                first.Destroy();
                bare.Step();
                break;
        }

        Assert.True(ring.Begin(backdrop, placement, Vector2.Zero, Viewport));
        Assert.Equal(12, ring.Missing);
    }

    [Fact]
    public void A_backdrop_that_holds_anything_that_may_change_unseen_is_drawn_as_it_is()
    {
        var ring = new TileRing();
        Assert.True(ring.Begin(backdrop, Placement.Root(Matrix3x2.Identity), Vector2.Zero, Viewport));

        first.Pose = Pose.Rest with { Offset = new Vector2(0, 3) };
        Assert.False(ring.Begin(backdrop, Placement.Root(Matrix3x2.Identity), Vector2.Zero, Viewport));

        first.Pose = Pose.Rest;
        var sprite = backdrop.AddSprite(Field);
        Assert.False(ring.Begin(backdrop, Placement.Root(Matrix3x2.Identity), Vector2.Zero, Viewport));

        sprite.Destroy();
        bare.Step();
        first.Order = 5;
        Assert.False(ring.Begin(backdrop, Placement.Root(Matrix3x2.Identity), Vector2.Zero, Viewport));
    }

    private List<(int X, int Y)> Begin(TileRing ring, Vector2 shift)
    {
        // The world moves with the view, by whole pixels.
        var placement = Placement.Root(Matrix3x2.CreateScale(0.5f) * Matrix3x2.CreateTranslation(shift));
        Assert.True(ring.Begin(backdrop, placement, shift, Viewport));
        return [.. ring.Requests];
    }

    private void PaintView(TileRing ring)
    {
        for (var frame = 0; frame < 3; frame++)
        {
            Begin(ring, shift: Vector2.Zero);
            PaintAll(ring);
        }

        Assert.Equal(0, ring.Missing);
    }

    private static void PaintAll(TileRing ring)
    {
        foreach (var (x, y) in ring.Requests)
            ring.Hold(x, y, isBlank: false);
    }
}
