/*
 * Checks two questions asked of the scene: whether a point hits the opaque part of a sprite, and
 * which of two objects is drawn over the other. Both are put to small trees built on a bare
 * engine's stage, with no frame rendered by the tests.
 */
namespace Solvo.Tests.Platform.Drawing;

public sealed class InkTests
{
    // A ring round a faint disc, with a solid tab below it: the hole, the faint part and the upside-down world all show.
    private static readonly Picture Ring = new("ring", new Rect(-40, -40, 80, 100), pen =>
    {
        pen.Oval(Rect.Centered(new(60)), null, Color.White, 10);
        pen.Oval(Rect.Centered(new(30)), Color.White.Faded(0.3f));
        pen.RoundRect(new Rect(-10, 44, 20, 12), 0, Color.White);
    });

    /// <summary>
    /// The ring's stroke covers radii 25 to 35, so 30 hits and 50 misses. The tab spans 44 to 56
    /// down the picture, which is -44 to -56 in the world.
    /// </summary>
    [Theory]
    [InlineData(30, 0, true)]
    [InlineData(0, -30, true)]
    [InlineData(0, 0, false)]
    [InlineData(15, 0, false)]
    [InlineData(50, 0, false)]
    [InlineData(0, -50, true)]
    [InlineData(0, 50, false)]
    [InlineData(500, 500, false)]
    public void A_sprite_is_inked_where_its_picture_is_opaque_at_rest(float x, float y, bool isInked)
    {
        var space = new Space(new BareEngine().Stage, "space");
        var holder = space.AddChild("holder").At(60, 20);
        var sprite = holder.AddSprite(Ring).At(40, 30);

        // A squash or a bob moves only the picture, and a press is judged by the rules' place.
        sprite.Pose = Pose.Rest.Moved(25, 25);
        holder.Scale = new Vector2(2);
        // The sprite is judged to be at 60 + 40 and 20 + 30; the pose's shift of 25 and the
        // holder's scale of 2 do not count.
        var point = new Vector2(100 + x, 50 + y);
        Assert.Equal(isInked, sprite.HasInkAt(point));

        holder.Hide();
        Assert.False(sprite.HasInkAt(point));
    }

    /// <summary>
    /// "in back" lies over its parent at 5, so it takes on that order, but "unsorted" lies under 1,
    /// so the space's 50 is not passed down. Equal orders go to the later sibling.
    /// </summary>
    [Fact]
    public void What_is_drawn_over_what_follows_the_orders_and_then_the_tree()
    {
        var space = new Space(new BareEngine().Stage, "space").Sorted(50);
        var back = space.AddChild("back").Sorted(5);
        var inBack = back.AddChild("in back");
        var front = space.AddChild("front").Sorted(5);
        var lowered = front.AddChild("lowered").Sorted(1);
        var unsorted = space.AddChild("unsorted");
        var raised = unsorted.AddChild("raised").Sorted(9);

        (SceneObject Upper, SceneObject Lower)[] pairs =
        [
            (front, back), (inBack, back), (front, inBack), (back, lowered), (lowered, unsorted), (raised, front), (raised, unsorted),
        ];
        foreach (var (upper, lower) in pairs)
            Assert.Equal((true, false), (upper.IsDrawnOver(lower), lower.IsDrawnOver(upper)));
        Assert.False(back.IsDrawnOver(back));
    }
}
