namespace Solvo.Game.Hub.Purchases;

/// <summary>The part of a scene that hands a bought product to the player.</summary>
public interface IPurchaseReceiver
{
    void Grant(Product product);
}
