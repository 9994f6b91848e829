namespace Solvo.Platform.Animation;

/// <summary>How far an animation has carried a picture from rest. The offset is as seen on the screen: y points down.</summary>
public readonly record struct Pose(Vector2 Offset, Vector2 Scale, float Rotation, float Alpha)
{
    public static Pose Rest => new(Vector2.Zero, Vector2.One, 0, 1);

    public Pose Moved(float x, float y) => this with { Offset = Offset + new Vector2(x, y) };

    public Pose Scaled(float scale) => Scaled(scale, scale);

    public Pose Scaled(float x, float y) => this with { Scale = Scale * new Vector2(x, y) };

    /// <summary>Wider and flatter for a positive amount, taller and thinner for a negative one.</summary>
    public Pose Squashed(float amount) => Scaled(1 + amount, 1 - amount);

    public Pose Turned(float degrees) => this with { Rotation = Rotation + degrees };

    public Pose Faded(float alpha) => this with { Alpha = Alpha * Math.Clamp(alpha, 0, 1) };
}
