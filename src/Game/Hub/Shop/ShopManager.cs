namespace Solvo.Game.Hub.Shop;

/// <summary>The shop.</summary>
public sealed partial class ShopManager(SceneObject host) : CastleComponent(host)
{
}
