using SkiaSharp;

namespace Solvo.Tests.Platform.Drawing;

public sealed class FrameTests
{
    private const int Width = 540, Height = 960;

    // Soft edges and see-through paint, which a copy made at another place or scale would blur or darken.
    private static readonly Picture Island = new("island", new Rect(-70, -45, 140, 90), pen =>
    {
        pen.Oval(new Rect(-70, -45, 140, 90), Fill.Outward(Color.Hex(0x7fb069), new Color(40, 90, 60, 120)));
        pen.RoundRect(new Rect(-30, -20, 55, 33), 9, Fill.Down(Color.Hex(0xe0c080), Color.Hex(0x806030)), Color.Black, 1.5f);
    });

    private static readonly Picture Stone = new("stone", new Rect(-12, -20, 24, 40), pen =>
        pen.Polygon([new(-12, 20), new(0, -20), new(12, 15)], Fill.Across(Color.Hex(0x8080a0), new Color(200, 40, 40, 160))));

    private readonly BareEngine bare = new();
    private readonly Space world;

    public FrameTests()
    {
        world = new Space(bare.Stage, "world");
        world.Camera.Background = Color.Hex(0x203040);
        var ground = new Backdrop(world, "ground").Sorted(0);
        for (var i = 0; i < 60; i++)
            _ = new Mural(ground, Island).At(-260 + i % 6 * 101.3f, -480 + i / 6 * 97.6f);
    }

    [Fact]
    public void A_ground_kept_in_tiles_looks_pixel_for_pixel_as_drawn_piece_by_piece_while_the_view_pans()
    {
        for (var i = 0; i < 8; i++)
            world.AddSprite(Stone).Sorted(1).At(-200 + 53.5f * i, -300 + 77.25f * i);

        // The tiles wait for the first seconds of a world, and are then painted a few a frame as the view pans.
        using var renderer = new Renderer();
        using var frame = SKSurface.Create(new SKImageInfo(Width, Height));
        for (var step = 0; step < 150; step++)
        {
            world.Camera.Position = new Vector2(step % 50 * 1.5f, -step % 30);
            bare.Step();
            renderer.Draw(bare.Engine, frame.Canvas);
        }

        var tiled = renderer.Strokes;
        var (expected, piecesByPiece) = DrawnAfresh();
        Assert.True(tiled < piecesByPiece / 2, $"the frame drew {tiled} strokes, against {piecesByPiece} piece by piece");

        // Where see-through pieces overlap, blending them onto the tile before the tile onto the frame rounds differently.
        AssertSamePixels(expected, frame, tolerance: 1);
    }

    [Fact]
    public void A_frame_painted_in_bands_on_several_cores_is_the_one_that_a_single_core_paints()
    {
        // Pictures that are mirrored, turned, squashed, faded, tinted or shifted by part of a pixel spill over a band's edge
        // in their own ways.
        Pose[] poses =
        [
            Pose.Rest, Pose.Rest.Moved(0.4f, 0.3f), Pose.Rest.Turned(33), Pose.Rest.Squashed(0.2f), Pose.Rest.Scaled(2.5f),
            Pose.Rest.Faded(0.5f), Pose.Rest.Scaled(-1, 1),
        ];
        for (var i = 0; i < 70; i++)
        {
            var stone = world.AddSprite(Stone).Sorted(1 + i % 3).At(-250 + i % 10 * 50.5f, -460 + i / 10 * 131.7f);
            stone.Pose = poses[i % poses.Length];
            stone.Scale = new Vector2(i % 4 == 0 ? -1 : 1, 1);
            stone.Tint = i % 5 == 0 ? Color.Hex(0xffa0a0) : Color.White;
        }

        using var renderer = new Renderer();
        using var frame = SKSurface.Create(new SKImageInfo(Width, Height));
        bare.Step();
        renderer.Draw(bare.Engine, frame.Canvas);

        AssertSamePixels(DrawnAfresh().Pixels, frame);
    }

    /// <summary>The frame that a new renderer paints on a single core, where no tiles are kept yet.</summary>
    private (SKBitmap Pixels, int Strokes) DrawnAfresh()
    {
        var pixels = new SKBitmap(new SKImageInfo(Width, Height));
        using var renderer = new Renderer();
        using var canvas = new SKCanvas(pixels);
        renderer.Draw(bare.Engine, canvas);
        return (pixels, renderer.Strokes);
    }

    /// <param name="tolerance">How far a channel of a pixel may be from the expected one, of 255.</param>
    private static void AssertSamePixels(SKBitmap expected, SKSurface frame, int tolerance = 0)
    {
        using var _ = expected;
        using var actual = frame.PeekPixels();
        var want = expected.GetPixelSpan();
        var got = actual.GetPixelSpan<byte>();
        var beyond = 0;
        for (var i = 0; i < want.Length; i++)
            beyond += Math.Abs(want[i] - got[i]) > tolerance ? 1 : 0;
        Assert.Equal(0, beyond);
    }
}
