namespace Solvo.Platform.Animation;

/// <summary>Curves over a progress that runs from 0 to 1.</summary>
public static class Ease
{
    public static float In(float t) => t * t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Shoots a little past 1 and settles back.</summary>
    public static float Overshoot(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    /// <summary>Rises from 0 to 1 and returns.</summary>
    public static float Arch(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>One full swing: 0, 1, 0, -1, 0.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    /// <summary>Swings that die away.</summary>
    public static float Ring(float t, float swings) => Wave(t * swings) * (1 - t);

    /// <summary>The progress through one stretch of a longer animation: 0 before it and 1 after it.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
