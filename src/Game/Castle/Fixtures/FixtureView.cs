using Solvo.Game.Castle.Looks;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>What every fixed object has: a picture that gives under a press, and room for signs above it.</summary>
public abstract class FixtureView
{
    protected static readonly ParticleEffect Glints = new("effects/spark")
    {
        Count = 4,
        Loops = true,
        Life = (0.8f, 1.5f),
        Speed = (2, 10),
        Spread = 60,
        Size = (8, 15),
        Area = new(50, 40),
        Spin = 60,
    };

    protected static readonly Motion Shimmering = Motion.Shimmer(2.4f);

    protected readonly SceneObject host;

    /// <summary>The picture, and all that squashes with it.</summary>
    protected readonly SceneObject body;

    private readonly Collider bodyArea;
    private readonly List<(SceneObject Sign, Collider Collider)> signs = [];

    private const string IsClicked = "isClicked";
    private const float SignReach = 130;

    private static readonly Motion Pressed = new(0.08f, t => Pose.Rest.Squashed(0.07f * t));
    private static readonly Motion Released =
        new(0.3f, t => Pose.Rest.Squashed(0.07f * MathF.Cos(t * 1.5f * MathF.Tau) * (1 - t)));

    /// <param name="extraOrder">How far it is drawn in front of the other things on its tile.</param>
    /// <param name="pressArea">Where it can be pressed, if that is not simply its picture.</param>
    protected FixtureView(SceneObject host, string picture, int extraOrder = 0, Rect? pressArea = null)
    {
        this.host = host;
        host.Order += extraOrder;
        body = host.AddChild("body");
        Picture = body.AddSprite(picture);
        body.Animator.State("pressed", Pressed).State("released", Released).Parameter(IsClicked, "pressed", "released");

        var inked = Picture.Picture.Bounds.Grown(-4);
        var area = pressArea ?? inked with { Y = -inked.Max.Y };
        host.Reach = area.Max.Y + SignReach;
        bodyArea = new Collider(host, ColliderShape.Box, area);
    }

    protected Sprite Picture { get; }

    protected Texts Texts => host.Engine.Texts;

    /// <summary>One of its bars or buttons covers this point of the world.</summary>
    public bool HasSignAt(Vector2 point) => signs.Any(entry => entry.Sign.IsVisible && entry.Collider.WorldArea.Contains(point));

    /// <summary>A press here is for it: on the object itself, or on a bar or button of its that shows.</summary>
    public bool TakesPressAt(Vector2 point) => bodyArea.WorldArea.Contains(point) || HasSignAt(point);

    /// <summary>The topmost of its pictures that is inked at this point of the world; its bars and buttons do not count.</summary>
    public Sprite? InkAt(Vector2 point)
    {
        Sprite? top = null;
        foreach (var thing in body.Descendants())
        {
            if (thing is Sprite picture && picture.HasInkAt(point) && (top is null || picture.IsDrawnOver(top)))
                top = picture;
        }

        return top;
    }

    /// <summary>Fades its bars and buttons one frame's way in or out.</summary>
    public void FadeSigns(bool isWanted)
    {
        const float FadePerFrame = 0.1f;
        foreach (var (sign, _) in signs)
            sign.Alpha = Math.Clamp(sign.Alpha + (isWanted ? FadePerFrame : -FadePerFrame), 0, 1);
    }

    public void ClickAnimation() => host.StartRoutine(body.Animator.Hold(IsClicked, 0.1f));

    /// <summary>A bar over the object. A press on it is a press on the object.</summary>
    protected Gauge AddGauge(float height, Color color, float width, string? icon = null) =>
        Pressable(new Gauge(host, color, width, icon).At(0, height), height, width);

    /// <summary>A hidden button over the object that beckons once it is shown.</summary>
    protected SceneObject AddCallToAction(float height, string term, Color color, string icon)
    {
        const float Width = 108;
        var call = Pressable(AddSign(term, height), height, Width).KeptClear();
        var plate = call.AddPlate(color, Width, 34).Animated(Motion.Pulse(0.05f, 0.9f));
        // The picture leads the word, on whichever side the reader starts.
        var direction = Texts.Direction;
        plate.AddImage(icon, 26).At(Anchor.Left * direction, 17 * direction, -2);
        plate.AddLabel(Texts[term], Lettering.Outlined(17), Width - 40).At(12 * direction, -2);
        return call;
    }

    /// <summary>A hidden speech bubble with a picture in it, whose tail points at this height.</summary>
    protected SceneObject AddBubble(float height, string icon)
    {
        var sign = Pressable(AddSign("bubble", height), height + 32, 56).KeptClear();
        sign.AddSprite("fixtures/bubble").Animated(Motion.Bob(3, 1.6f)).AddChild("icon").At(0, 34).AddImage(icon, 38, 34);
        return sign;
    }

    protected void Burst(ParticleEffect effect, float height) =>
        host.Parent!.AddParticles(effect).At(host.Position + new Vector2(0, height)).Sorted(SortingOrders.Gauges - 1);

    private SceneObject AddSign(string name, float height) =>
        host.AddChild(name).At(0, height).Sorted(SortingOrders.Gauges).Animated(Motion.PopIn).Hidden();

    private T Pressable<T>(T sign, float height, float width) where T : SceneObject
    {
        signs.Add((sign, new Collider(host, ColliderShape.Box, Rect.Around(new(0, height), new(width, 38)))));
        return sign;
    }
}
