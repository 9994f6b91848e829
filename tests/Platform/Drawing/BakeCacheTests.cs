/*
 * Pins down when the cache may answer null, which leaves a picture out of a frame, and when it
 * must hand back a bake. One test holds the painting up with a gate and asks once a frame for five
 * frames: where leaving out is allowed, the first three answers are null and the fourth is a bake,
 * even though the gate is still shut. The other finishes a bake first and then asks for a
 * different scale.
 */
using SkiaSharp;

namespace Solvo.Tests.Platform.Drawing;

public sealed class BakeCacheTests
{
    [Theory]
    [InlineData(true, (int)Sharpness.Soon, "left out, left out, left out, drawn, drawn")]
    [InlineData(true, (int)Sharpness.Rough, "left out, left out, left out, drawn, drawn")]
    [InlineData(true, (int)Sharpness.Now, "drawn, drawn, drawn, drawn, drawn")]
    [InlineData(false, (int)Sharpness.Soon, "drawn, drawn, drawn, drawn, drawn")]
    public void A_new_picture_is_left_out_only_for_its_first_frames_and_only_where_allowed(
        bool mayLeaveOut, int sharpness, string expected)
    {
        // The bake cannot finish until the gate opens, as when the spare cores are busy.
        using var gate = new ManualResetEventSlim();
        var slow = new Picture("slow", new Rect(-5, -5, 10, 10), pen =>
        {
            gate.Wait();
            using var paint = new SKPaint { Color = SKColors.Red };
            pen.Canvas.DrawRect(SKRect.Create(-5, -5, 10, 10), paint);
        });

        using var bakes = new BakeCache();
        var frames = new List<string>();
        for (var frame = 0; frame < 5; frame++)
        {
            bakes.BeginFrame();
            frames.Add(bakes.Get(slow, 1, (Sharpness)sharpness, mayLeaveOut) is null ? "left out" : "drawn");
        }

        // Opened before the assertion, which can throw, so that a bake waiting at the gate is let
        // go either way.
        gate.Set();
        Assert.Equal(expected, string.Join(", ", frames));
    }

    [Fact]
    public void A_picture_that_has_been_baked_is_never_left_out()
    {
        var square = new Picture("square", new Rect(-5, -5, 10, 10), pen =>
        {
            using var paint = new SKPaint();
            pen.Canvas.DrawRect(-5, -5, 10, 10, paint);
        });
        using var bakes = new BakeCache();
        bakes.BeginFrame();
        bakes.Get(square, 1, Sharpness.Now, mayLeaveOut: false)!.Finish();

        // Another size of it stands in at once, even in the frames in which a new picture could be left out.
        bakes.BeginFrame();
        // The pattern fails on null as well as on an unfinished bake, so it rules out both.
        Assert.True(bakes.Get(square, 1.5f, Sharpness.Soon, mayLeaveOut: true) is { IsDone: true });
    }
}
