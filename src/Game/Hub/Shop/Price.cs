namespace Solvo.Game.Hub.Shop;

/// <summary>What a ware costs, in coins or else in gems.</summary>
public readonly record struct Price(int Amount, bool IsInCoins, int DiscountPercent = 0)
{
    public Price Discounted(int percent) => new(Amount - Amount * percent / 100, IsInCoins, percent);
}
