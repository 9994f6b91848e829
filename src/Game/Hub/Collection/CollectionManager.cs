namespace Solvo.Game.Hub.Collection;

/// <summary>Remembers the best find of each family.</summary>
public sealed partial class CollectionManager(SceneObject host) : CastleComponent(host)
{
}
