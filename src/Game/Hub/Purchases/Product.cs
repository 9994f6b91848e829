using System.Globalization;
using Solvo.Game.Hub.Rewards;

namespace Solvo.Game.Hub.Purchases;

/// <summary>One thing that the store sells.</summary>
/// <param name="Price">In US dollars.</param>
/// <param name="Tier">The spender level that buying it leads to.</param>
/// <param name="PowerUps">Of each spell and each booster.</param>
/// <param name="Gifts">Items and creatures, given only in the castle.</param>
/// <param name="TreeDays">Above zero for the money tree.</param>
/// <param name="Room">The paid room that it opens.</param>
/// <param name="Worth">What the goods in that room would cost in gems.</param>
/// <param name="Event">Its name in the analytics, where that is not its key.</param>
public sealed record Product(
    string Key,
    decimal Price,
    int Tier,
    string Picture,
    int Coins = 0,
    int HardCurrency = 0,
    int PowerUps = 0,
    int Crowns = 0,
    IReadOnlyDictionary<RewardKind, int>? Gifts = null,
    int TreeDays = 0,
    int? Room = null,
    int Worth = 0,
    string? Event = null)
{
    public string Identifier => "com.brenvik.merge.solvo." + Key;

    /// <summary>The rest are sold by their own offers.</summary>
    public bool IsInBank => TreeDays == 0 && Room is null && !Key.StartsWith("offer", StringComparison.Ordinal);

    public string NameTerm => $"product_{Key}";

    public string PriceText => "$" + Price.ToString("0.00", CultureInfo.InvariantCulture);

    public RewardCounts Contents()
    {
        var contents = RewardCounts.Of(Coins, HardCurrency, PowerUps, PowerUps, Crowns);
        foreach (var (kind, amount) in Gifts ?? Enumerable.Empty<KeyValuePair<RewardKind, int>>())
            contents[kind] += amount;
        return contents;
    }
}
