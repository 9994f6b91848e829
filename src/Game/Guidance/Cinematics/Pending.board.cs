#pragma warning disable CA1822, IDE0060
namespace Solvo.Game.Guidance.Cinematics;

public sealed partial class CinematicManager
{
    public bool waitingForCamera, cutsceneFinished;
    public IEnumerator<Wait> EpicEffect(float showTime, Vector2 position, float cameraZoom) { yield break; }
}
