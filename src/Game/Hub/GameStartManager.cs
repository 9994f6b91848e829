namespace Solvo.Game.Hub;

/// <summary>The hub of the castle screen: its counters, panels and the way to a level and back.</summary>
public sealed partial class GameStartManager(SceneObject host) : CastleComponent(host)
{
}
