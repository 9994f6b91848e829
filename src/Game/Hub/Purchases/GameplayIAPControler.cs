using Solvo.Game.Data.Saves;
using Solvo.Game.Match3.Spellcasting;

namespace Solvo.Game.Hub.Purchases;

/// <summary>Receives a purchase inside a level, where there is no castle to put anything into.</summary>
public sealed class GameplayIAPControler : GameComponent, IPurchaseReceiver
{
    /// <summary>The product that a level sells to a player who is short of gems.</summary>
    public const string Bundle = "bundle_005";

    private const int GemsWithTheTree = 400;

    private readonly Spells spells;

    public GameplayIAPControler(SceneObject host, Spells spells)
        : base(host)
    {
        this.spells = spells;
        spells.notEnoughGoldPopup.BuyPressed += () => Find<PurchaseManager>().Buy(Bundle);
    }

    public void Grant(Product product)
    {
        if (product.Room is { } room)
        {
            Save.roomStates[room] = RoomState.Open;
        }
        else if (product.TreeDays > 0)
        {
            Save.treeMoneyDaysLeft = product.TreeDays;
            SaveBounds.Add(ref Save.hardCurrency, GemsWithTheTree);
        }
        else
        {
            product.Contents().AddTo(Save);
            spells.UpdateSpellNumbers();
            if (product.Key == Bundle)
                spells.notEnoughGoldPopup.ShowPurchased();
        }
    }
}
