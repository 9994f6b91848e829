namespace Solvo.Game.Castle;

/// <summary>How far the hand can pull one of the camera's numbers, and the softer limits that it springs back to.</summary>
public sealed record CameraRange(float Min, float MinSoft, float MaxSoft, float Max)
{
    public float Held(float value) => Math.Clamp(value, Min, Max);

    public float AtRest(float value) => Math.Clamp(value, MinSoft, MaxSoft);
}
