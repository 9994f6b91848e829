using Solvo.Game.Data.Saves;

namespace Solvo.Game.Hub.Rewards;

/// <summary>An amount for each kind of reward: the one form in which rewards travel.</summary>
public sealed class RewardCounts
{
    private readonly int[] counts = new int[(int)RewardKind.SuperEgg + 1];

    public int this[RewardKind kind]
    {
        get => counts[(int)kind];
        set => counts[(int)kind] = value;
    }

    /// <summary>The kinds of which there is something.</summary>
    public IEnumerable<(RewardKind Kind, int Amount)> Entries =>
        counts.Select((amount, index) => ((RewardKind)index, amount)).Where(entry => entry.amount > 0);

    /// <param name="spells">Of each of the five.</param>
    /// <param name="powerUps">Of each of the three.</param>
    public static RewardCounts Of(int coins = 0, int gems = 0, int spells = 0, int powerUps = 0, int crowns = 0)
    {
        var rewards = new RewardCounts { [RewardKind.Coins] = coins, [RewardKind.Gems] = gems, [RewardKind.Crowns] = crowns };
        for (var kind = RewardKind.Spell01; kind <= RewardKind.PowerUpColumn; kind++)
            rewards[kind] = kind <= RewardKind.Spell05 ? spells : powerUps;
        return rewards;
    }

    /// <summary>Adds all that the save counts. Things for the castle are left to the caller.</summary>
    public void AddTo(SaveData save)
    {
        foreach (var (kind, amount) in Entries.Where(entry => entry.Kind.CastleTag() is null))
            SaveBounds.Add(ref kind.StockIn(save), amount);
    }
}
