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
