/*
 * Takes purchases from the store's Completed event into a queue and hands them out one per Update,
 * as soon as a scene can receive them. Deliver finds the product, raises the spender level, lets
 * the receiver grant it, then saves and reports the sale.
 */
namespace Solvo.Game.Hub.Purchases;

/// <summary>Keeps completed purchases until the castle or a level can receive them, and records each sale.</summary>
public sealed class PurchaseManager : GameComponent
{
    private readonly IStore store;
    private readonly Queue<string> rewardsToGive = new();

    public PurchaseManager(SceneObject host, IStore store)
        : base(host)
    {
        this.store = store;
        store.Completed += Complete;
    }

    /// <summary>
    /// Null keeps purchases queued: in an active castle while a trip is under way, or where there
    /// is neither an active castle nor a level's receiver.
    /// </summary>
    private IPurchaseReceiver? Receiver => TryFind<GameStartManager>() is { isActive: true } hub
        ? hub.Trip.IsUnderWay ? null : hub.Offers
        : TryFind<GameplayIAPControler>();

    public void Buy(string productKey) => store.Buy(Content.Products[productKey]);

    /// <summary>The store reports a purchase, possibly one begun long ago.</summary>
    public void Complete(string identifier) => rewardsToGive.Enqueue(identifier);

    protected override void Update()
    {
        if (rewardsToGive.Count > 0 && Receiver is { } receiver)
            Deliver(rewardsToGive.Dequeue(), receiver);
    }

    private void Deliver(string identifier, IPurchaseReceiver receiver)
    {
        // An identifier that matches no product is dropped, since it has already left the queue.
        if (Content.Products.FirstOrDefault(known => known.Identifier == identifier) is not { } product)
            return;
        // Max keeps a cheaper purchase from lowering the level. It is set before Grant because
        // OfferManager picks its next offer by it.
        Save.spenderLevel = Math.Max(Save.spenderLevel, product.Tier);
        receiver.Grant(product);
        GameData.SaveData();
        Analytics.Send("transaction", ("product", "store"), ("amount", product.Price), ("currency", "USD"));
        Analytics.Send(product.Event ?? product.Key, ("revenue", product.Price));
    }
}
