using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Hub.Quests;

namespace Solvo.Game.Castle;

// Items that are bought in the shop or given as rewards.
public sealed partial class BoardCastle
{
    /// <summary>Buys an item or a creature, if the player has the price and the castle has the room.</summary>
    /// <returns>It was bought, so a price in coins has gone up.</returns>
    public bool CreateShopItem(string tag, int priceCoins, int priceGems)
    {
        if (Save.hardCurrency < priceGems || Save.coins < priceCoins)
        {
            Hub.BackButton();
            Hub.CoinsButton();
            if (Save.hardCurrency < priceGems)
                ShowNotEnoughGemsText();
            else
                ShowNotEnoughCoinsText();
            return false;
        }

        var isItem = Catalog.IsItem(tag);
        if (isItem ? PlaceFor(tag, Camera.Position) is null : FindEmptyPlaceOnAllBoard(1, 1) is null)
        {
            // The shop is still open, so this is its answer, and not the overflow of the castle.
            Answer("floating_no_space");
            return false;
        }

        Save.hardCurrency -= priceGems;
        Save.coins -= priceCoins;
        if (priceCoins > 0)
            Shop.IncreasePrice(tag);
        if (isItem)
            CreateNewMoveableFromShop(tag, isFromShop: true);
        else
            CreateNewCreatureFromShop(tag);
        Hub.UpdateCurrencyNumber();
        return true;
    }

    /// <summary>Puts an item down near the middle of the view, or in the reserve when the castle is full.</summary>
    public void CreateNewMoveableFromShop(string tagHolder, bool isFromShop)
    {
        var (column, row) = FindEmptySlot(Camera.Position, 1, 1) ?? TileGeometry.TileAt(Camera.Position);
        var item = CreateNewMoveableNear(column, row, tagHolder, isAddingScore: true);
        GameData.SaveMoveables();
        Collection.TryAddTagInCollection(tagHolder);
        if (!isFromShop)
            return;

        if (tagHolder == ItemTags.LuckyEgg)
            Quests.IncrementDailyQuest(QuestType.BuyEggDaily);
        else if (!Catalog.Lists.cagesTags.Contains(tagHolder))
            Quests.IncrementDailyQuest(QuestType.BuyItemDaily);
        if (item is null)
            return;
        Camera.Position = item.Center;
        ShowShopCreatedText(Tables.loadMoveables.GetName(tagHolder));
    }
}
