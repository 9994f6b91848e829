namespace Solvo.Game.Hub.Events;

/// <summary>Opens and closes the timed events.</summary>
public sealed partial class EventManager(SceneObject host) : CastleComponent(host)
{
}
