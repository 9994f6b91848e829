namespace Solvo.Game.Hub.Sounds;

/// <summary>The sounds and music of the castle screen.</summary>
public sealed partial class UISoundManager(SceneObject host) : CastleComponent(host)
{
}
