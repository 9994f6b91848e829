/*
 * Checks that a bake can forget its pixels and get them back unchanged, while its info, corner and
 * size stay known throughout. The pixels come back in two ways, by Recall ahead of need or by
 * reading Image, and both must give the same bytes. After Dispose, Recall must not bring them
 * back.
 */
using SkiaSharp;

namespace Solvo.Tests.Platform.Drawing;

public sealed class BakeTests
{
    // Red on the left half, blue on the right, so that a bake painted wrong or shifted shows.
    private static readonly Picture Halves = new("halves", new Rect(-20, -10, 40, 20), pen =>
    {
        using var paint = new SKPaint { Color = SKColors.Red };
        pen.Canvas.DrawRect(SKRect.Create(-20, -10, 20, 20), paint);
        paint.Color = SKColors.Blue;
        pen.Canvas.DrawRect(SKRect.Create(0, -10, 20, 20), paint);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pixels_that_were_let_go_are_painted_again_alike(bool isRecalled)
    {
        using var bake = new Bake(Halves, 1.5f);
        var (first, info, corner, size) = (Read(bake.Image), bake.Info, bake.Corner, bake.Pixels);

        bake.Forget();
        Assert.False(bake.HasPixels);
        Assert.Equal((info, corner, size), (bake.Info, bake.Corner, bake.Pixels));
        // Without a recall, the read of Image below has to paint the pixels itself.
        if (isRecalled)
        {
            bake.Recall();
            SpinWait.SpinUntil(() => bake.HasPixels, TimeSpan.FromSeconds(10));
        }

        Assert.Equal(first, Read(bake.Image));
        Assert.True(bake.HasPixels);
        // Equal bytes could be equally wrong, so the colours are checked too, in the middle of
        // either half.
        Assert.Equal([SKColors.Red, SKColors.Blue], [Colour(first, info, 0.25f), Colour(first, info, 0.75f)]);
    }

    [Fact]
    public void A_bake_dropped_before_its_recall_is_painted_stays_without_pixels()
    {
        var bake = new Bake(Halves, 2);
        bake.Finish();
        bake.Forget();
        bake.Dispose();
        bake.Recall();

        // That nothing happens cannot be polled for, so a late painting gets a fixed time to show
        // itself.
        Thread.Sleep(100);
        Assert.False(bake.HasPixels);
    }

    private static byte[] Read(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    private static SKColor Colour(byte[] pixels, SKImageInfo info, float across)
    {
        using var bitmap = new SKBitmap(info);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap.GetPixel((int)(info.Width * across), info.Height / 2);
    }
}
