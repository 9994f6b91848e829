namespace Solvo.Game.Guidance.Tutorial;

/// <summary>Leads a new player through the first steps.</summary>
public sealed partial class TutorialManager(SceneObject host) : CastleComponent(host)
{
}
