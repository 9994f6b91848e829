using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle;

// Putting new items on the board, or in the reserve when there is no room for them.
public sealed partial class BoardCastle
{
    private const float CreationDelay = 0.3f;
    private const float CreationBeat = 0.1f;

    private ItemLayers itemLayers = null!;

    /// <summary>The columns and rows that an item covers. The table gives them for an item that faces left.</summary>
    public (int sizeX, int sizeY) FootprintOf(string tag, bool isLeft)
    {
        var (length, breadth) = (Tables.loadMoveables.GetSizeX(tag), Tables.loadMoveables.GetSizeY(tag));
        return isLeft ? (length, breadth) : (breadth, length);
    }

    /// <summary>Makes items one after another, with their score, and notes the kind in the collection.</summary>
    public void CreateNewMoveables(int column, int row, int newItems, string newItemsTag, bool saveAfterCreate)
    {
        Owed.Start(Create());

        IEnumerator<Wait> Create()
        {
            yield return Wait.Seconds(CreationDelay);
            for (var i = 0; i < newItems; i++)
            {
                yield return Wait.Seconds(CreationBeat);
                CreateNewMoveableNear(column, row, newItemsTag, isAddingScore: true);
            }

            if (saveAfterCreate)
                GameData.SaveMoveables();
            Collection.TryAddTagInCollection(newItemsTag);
        }
    }

    /// <summary>Makes an item that springs from a tile to the nearest free place. Null: it went to the reserve.</summary>
    public MoveableInCastle? CreateNewMoveableNear(int column, int row, string tagHolder, bool isAddingScore)
    {
        var origin = TileGeometry.PositionOf(column, row);
        if (PlaceFor(tagHolder, origin) is not { } place)
        {
            Save.itemsInReserve.Add(tagHolder);
            GameData.SaveMoveables();
            reserveItem.UpdateReserveItems();
            ShowNoSpaceText();
            return null;
        }

        var item = Create(place, origin);
        if (isAddingScore)
            AddScore(item.Center, item.score);
        Hints.Welcome(item);
        return item;
    }

    /// <summary>Places the item that has waited longest in the reserve.</summary>
    public void CreateItemFromReserve()
    {
        if (Save.itemsInReserve is not [var tag, ..])
            return;
        if (!Catalog.IsItem(tag))
        {
            Log.LogError("Item in the reserve - tag not found = {Tag}", tag);
        }
        else if (PlaceFor(tag, reserveItem.Host.Position) is { } place)
        {
            Create(place, reserveItem.Host.Position);
            ShowShopCreatedText(Tables.loadMoveables.GetName(tag));
        }
        else
        {
            ShowNoSpaceText();
            return;
        }

        Save.itemsInReserve.RemoveAt(0);
        GameData.SaveMoveables();
        reserveItem.UpdateReserveItems();
    }

    private void AddScore(Vector2 position, int score)
    {
        if (score == 0)
            return;
        SaveBounds.Add(ref Save.scoreCastle, score);
        Hub.ShowManaAnimation(position, score, false);
        UpdateCrystals();
    }

    private MoveableInCastle Create(MoveableRecord place, Vector2 origin)
    {
        var (sizeX, sizeY) = FootprintOf(place.Tag, place.IsLeft);
        var item = new MoveableInCastle(itemLayers.For(sizeX, sizeY), place);
        item.AppearFrom(origin);
        return item;
    }

    // A new item faces right, unless it only fits the other way round.
    private MoveableRecord? PlaceFor(string tag, Vector2 origin) => PlaceFor(tag, origin, false) ?? PlaceFor(tag, origin, true);

    private MoveableRecord? PlaceFor(string tag, Vector2 origin, bool isLeft)
    {
        var (sizeX, sizeY) = FootprintOf(tag, isLeft);
        return FindEmptySlot(origin, sizeX, sizeY) is var (column, row) ? new MoveableRecord(tag, column, row, isLeft) : null;
    }
}
