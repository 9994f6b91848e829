namespace Solvo.Game.Match3.Looks;

/// <summary>The short-lived pictures that blasts and spells are composed of. Places are in the layer's coordinates.</summary>
public sealed class Flourishes(SceneObject layer)
{
    private const float RingRadius = 60;
    private const float FlashRadius = 50;
    private const float BeamLength = 256;

    public static ParticleEffect Sparks { get; } = new(TileArt.Key("sparkle"))
    {
        Count = 10,
        Speed = (90, 260),
        Drag = 4,
        Size = (10, 22),
        EndSize = 0.1f,
        Spin = 200,
        Tints = [Color.White, Color.Hex(0xffe680)],
    };

    public static ParticleEffect Flames { get; } = new(TileArt.Key("flame"))
    {
        Count = 5,
        Life = (0.35f, 0.65f),
        Speed = (20, 70),
        Spread = 90,
        Gravity = -160,
        Size = (30, 54),
        Area = new(44, 26),
        Spin = 14,
    };

    public static ParticleEffect Smoke { get; } = new(TileArt.Key("smoke"))
    {
        Count = 6,
        Life = (0.45f, 0.75f),
        Speed = (30, 90),
        Drag = 3,
        Gravity = -40,
        Size = (18, 30),
        EndSize = 1.5f,
        Area = new(26),
        Tints = [Color.White.Faded(0.8f)],
    };

    /// <summary>Shows a picture for the length of one motion.</summary>
    public Sprite Once(string name, Vector2 at, Motion motion)
    {
        var sprite = layer.AddSprite(TileArt.Key(name)).At(at).Animated(motion);
        sprite.DestroyAfter(motion.Seconds);
        return sprite;
    }

    public Particles Scatter(ParticleEffect effect, Vector2 at) => layer.AddParticles(effect).At(at);

    public Sprite Flash(Vector2 at, float radius, float seconds = 0.3f) =>
        Once("flash", at, new Motion(seconds, t => Pose.Rest.Scaled(0.5f + 0.5f * Ease.Out(t)).Turned(30 * t).Faded(2 - 2 * t)))
            .Scaled(radius / FlashRadius);

    public Sprite Ring(Vector2 at, float radius, float seconds = 0.35f) =>
        Once("shock-ring", at, new Motion(seconds, t => Pose.Rest.Scaled(0.2f + 0.8f * Ease.Out(t)).Faded(1.6f - 1.6f * t)))
            .Scaled(radius / RingRadius);

    /// <summary>A ray that shoots from one place to another, and thins away.</summary>
    public Sprite Beam(Vector2 from, Vector2 to, float thickness, float seconds = 0.45f)
    {
        var way = (to - from) * new Vector2(1, -1);
        return Once("beam", from, new Motion(seconds, Shoot)).Turned(Heading(way));

        Pose Shoot(float t)
        {
            float reach = Ease.Out(Ease.Between(t, -0.05f, 0.3f));
            return Pose.Rest.Moved(way.X * reach / 2, way.Y * reach / 2)
                .Scaled(reach * way.Length() / BeamLength, thickness * (1 - Ease.In(t)));
        }
    }

    /// <summary>Sends a picture that faces right along a straight way.</summary>
    public Sprite Shoot(string name, Vector2 from, Vector2 to, float seconds)
    {
        var way = (to - from) * new Vector2(1, -1);
        return Once(name, from, new Motion(seconds, t => Pose.Rest.Moved(way.X * t, way.Y * t).Faded(5 - 5 * t)))
            .Turned(Heading(way));
    }

    /// <summary>The clockwise turn that points a right-facing picture along a way on the screen.</summary>
    public static float Heading(Vector2 way) => float.RadiansToDegrees(MathF.Atan2(way.Y, way.X));
}
