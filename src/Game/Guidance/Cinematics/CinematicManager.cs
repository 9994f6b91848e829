namespace Solvo.Game.Guidance.Cinematics;

/// <summary>Takes the camera for cutscenes.</summary>
public sealed partial class CinematicManager(SceneObject host) : CastleComponent(host)
{
}
