using Solvo.Game.Hub.Rewards;

namespace Solvo.Game.Hub.Purchases;

/// <summary>Shows what a bundle holds.</summary>
public static class GoodsRow
{
    /// <summary>A well with the coins and gems on one line, and the spells and boosters below them.</summary>
    public static Widget AddGoods(this Widget parent, Product product)
    {
        var well = parent.AddWell(420, 150);
        var (money, tools) = (well.AddRow(190).At(0, -36), well.AddRow(50).At(0, 30));
        foreach (var (kind, amount) in product.Contents().Entries)
        {
            if (kind is RewardKind.Coins or RewardKind.Gems)
            {
                var cell = money.AddBox("goods");
                cell.AddImage(kind.Picture(), 54).At(-52, 0);
                cell.AddLabel($"{amount}", Lettering.Outlined(36), 104).At(34, -1).Aligned(TextAlign.Left);
            }
            else
            {
                tools.AddImage(kind.Picture(), 45).AddLabel($"x{amount}", Lettering.Outlined(19), 46).At(0, 25);
            }
        }
        return well;
    }
}
