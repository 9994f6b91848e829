namespace Solvo.Game.Hub.Purchases;

/// <summary>Where products are paid for.</summary>
public interface IStore
{
    /// <summary>Hands over the identifier of a purchase that has gone through. A cancelled one raises nothing.</summary>
    event Action<string> Completed;

    void Buy(Product product);
}
