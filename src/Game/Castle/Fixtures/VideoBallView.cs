/*
 * Builds the ball with a gift bubble and hangs the light from that bubble, so showing or hiding
 * statusBar switches both.
 */
namespace Solvo.Game.Castle.Fixtures;

/// <summary>The seer's ball, dim or shining under a gift.</summary>
public sealed class VideoBallView : FixtureView
{
    private const float BallHeight = 82;

    public readonly SceneObject statusBar;

    public VideoBallView(SceneObject host)
        : base(host, "fixtures/video-ball")
    {
        const float BubbleHeight = 112;
        statusBar = AddBubble(BubbleHeight, "ui/gift");
        // The offset of -112 cancels the bubble's height, so the light's children are placed from
        // the ball's origin.
        var light = statusBar.AddChild("light").At(0, -BubbleHeight).Sorted(host.Order.GetValueOrDefault() + 1);
        light.AddSprite("fixtures/video-ball-light").Animated(Shimmering);
        light.AddParticles(Glints with { Count = 7, Area = new(90, 80) }).At(0, BallHeight);
    }
}
