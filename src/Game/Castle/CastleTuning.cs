namespace Solvo.Game.Castle;

/// <summary>How the castle answers the hand. The content file explains each number.</summary>
public sealed record CastleTuning(
    float ItemsMovementSpeed,
    float QuickSingleTapTime,
    float DoubleTapTime,
    CameraRange CameraX,
    CameraRange CameraY,
    CameraRange CameraZoom,
    float LowestInView,
    float CameraInertia,
    float OrthoZoomSpeed)
{
    public static CastleTuning Load(ContentFolder content) =>
        content.ReadJson("tuning/castle.json", CastleJson.Default.CastleTuning);
}

/// <summary>How far the hand can pull one of the camera's numbers, and the softer limits that it springs back to.</summary>
public sealed record CameraRange(float Min, float MinSoft, float MaxSoft, float Max)
{
    public float Held(float value) => Math.Clamp(value, Min, Max);

    public float AtRest(float value) => Math.Clamp(value, MinSoft, MaxSoft);
}
