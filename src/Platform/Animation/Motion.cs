namespace Solvo.Platform.Animation;

/// <summary>A pose for each moment of a progress from 0 to 1. One that does not loop holds its last pose.</summary>
public sealed record Motion(float Seconds, Func<float, Pose> At, bool Loops = false)
{
    public static Motion Still { get; } = new(0, _ => Pose.Rest);

    public static Motion PopIn { get; } = new(0.3f, t => Pose.Rest.Scaled(0.6f + 0.4f * Ease.Overshoot(t)).Faded(t * 4));

    public static Motion PopOut { get; } = new(0.2f, t => Pose.Rest.Scaled(1 - 0.5f * Ease.In(t)).Faded(1 - t));

    public static Motion FadeIn { get; } = new(0.2f, t => Pose.Rest.Faded(t));

    public static Motion FadeOut { get; } = new(0.2f, t => Pose.Rest.Faded(1 - t));

    /// <summary>Swells once, to say that something changed.</summary>
    public static Motion Bump { get; } = new(0.25f, t => Pose.Rest.Scaled(1 + 0.2f * Ease.Arch(t)));

    /// <summary>Wobbles like jelly, as after a landing.</summary>
    public static Motion Squash { get; } = new(0.35f, t => Pose.Rest.Squashed(0.16f * Ease.Ring(t, 1.5f)));

    /// <summary>Shakes its head.</summary>
    public static Motion Shake { get; } = new(0.4f, t => Pose.Rest.Moved(6 * Ease.Ring(t, 3), 0));

    public static Motion Pulse(float amount = 0.04f, float seconds = 1.2f) =>
        new(seconds, t => Pose.Rest.Scaled(1 + amount * Ease.Wave(t)), Loops: true);

    public static Motion Bob(float height = 4, float seconds = 2) =>
        new(seconds, t => Pose.Rest.Moved(0, -height * Ease.Wave(t)), Loops: true);

    public static Motion Sway(float degrees = 4, float seconds = 2) =>
        new(seconds, t => Pose.Rest.Turned(degrees * Ease.Wave(t)), Loops: true);

    public static Motion Shimmer(float seconds) => new(seconds, t => Pose.Rest.Faded(0.82f + 0.18f * Ease.Wave(t)), Loops: true);

    public static Motion Spin(float seconds) => new(seconds, t => Pose.Rest.Turned(360 * t), Loops: true);

    public static Motion SlideIn(float fromX, float fromY, float seconds = 0.35f) =>
        new(seconds, t => Pose.Rest.Moved(fromX * (1 - Ease.Overshoot(t)), fromY * (1 - Ease.Overshoot(t))).Faded(t * 5));

    /// <summary>The same loop, entered at another point, so that neighbours do not move in step.</summary>
    public Motion Shifted(float phase) => this with { At = t => At((t + phase) % 1) };

    /// <summary>The same motion, after holding its first pose for a while.</summary>
    public Motion Delayed(float seconds) =>
        new(Seconds + seconds, t => At(Ease.Between(t * (Seconds + seconds), seconds, Seconds + seconds)), Loops);
}
