using Solvo.Game.Hub.Purchases;
using Solvo.Game.Hub.Rewards;

namespace Solvo.Game.Hub.Shop;

/// <summary>One pack of the bank: its picture, all that it holds, and its price.</summary>
public sealed class BankRow : ListCard
{
    public BankRow(ScrollList shelves, Product product, Action onBuy)
        : base(shelves, product.Key)
    {
        picture.SetPicture(product.Picture);
        AddText(Texts[product.NameTerm], Lettering.Heading(22), -32, 220);
        Place(this.AddButton("buy", product.PriceText, Palette.Green, 108, 50, onBuy), 162, 12);

        // Every spell and booster comes in the same number, so one of each stands for them all.
        var goods = product.Contents().Entries
            .Where(entry => entry.Kind is <= RewardKind.Spell01 or > RewardKind.Spell05)
            .Where(entry => entry.Kind is not (RewardKind.PowerUpRow or RewardKind.PowerUpColumn))
            .ToArray();
        var pitch = MathF.Min(64, 228f / goods.Length);
        foreach (var (index, (kind, amount)) in goods.Index())
        {
            var good = Place(this.AddBox(kind.ToString()), -122 + pitch * (index + 0.5f), 4);
            if (kind is RewardKind.Spell01 or RewardKind.PowerUpArea)
            {
                good.AddImage((kind + 1).Picture(), 26).At(-11, -3);
                good.AddImage((kind + 2).Picture(), 26).At(11, -3);
            }

            good.AddImage(kind.Picture(), 36);
            good.AddLabel(Texts.InReadingOrder(amount), Lettering.Heading(17), pitch - 8).At(0, 28);
        }
    }
}
