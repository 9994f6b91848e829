/*
 * Keeps one selected item in itemToMove, on which the panel's actions work; they do nothing while
 * it is null. Selling and removing finish at once, while chests and baskets are emptied by
 * routines that wait between creations. A container is broken before its own contents appear
 * around its tile, and the moveables are saved at the end of each action.
 */
using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Items;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle;

// The selected item, and what its panel's buttons do with it.
public sealed partial class BoardCastle
{
    public const int TreasuresInChest = 3;
    public const int ItemsInChest = 20;

    private const int EggsInRoyaleChest = 3;
    private const int ChestsInRoyaleChest = 2;
    private const int EggsInBasket = 29;
    private const float BasketSceneSeconds = 2;
    private const float BasketSceneZoom = 400;

    /// <summary>The selected item.</summary>
    public MoveableInCastle? itemToMove;

    public void Select(MoveableInCastle item)
    {
        // Without this check, selecting the same item again would deselect it first and hide its
        // panel.
        if (item == itemToMove)
            return;
        CancelSelectAnimation();
        itemToMove = item;
        item.View.IsMarked = true;
    }

    public void CancelSelectAnimation()
    {
        if (itemToMove is not { } item)
            return;
        // Cleared before the calls below, so a nested call from them finds nothing selected and
        // returns.
        itemToMove = null;
        item.View.IsMarked = false;
        item.OnDeselected();
        Hub.HideItemInfoPanel();
    }

    public void SellMoveableItem()
    {
        if (itemToMove is not { } item)
            return;
        var price = Tables.loadMoveables.GetSellSC(item.Tag);
        SaveBounds.Add(ref Save.coins, price);
        Hub.ShowCoinsAnimation(item.Center, price, false);
        // Reads itemToMove again, so the selection must still stand here.
        RemoveMoveable();
    }

    public void RemoveMoveable()
    {
        if (itemToMove is not { } item)
            return;
        Break(item);
        GameData.SaveMoveables();
    }

    public void RotateMoveableItem() => itemToMove?.Rotate();

    public void OpenMoveableChest()
    {
        if (itemToMove is { } chest)
            Owed.Start(EmptyChest(chest));
    }

    /// <summary>
    /// Asks for 3 eggs and 2 chests, then opens like a plain chest for 3 treasures, 1 shell and 20
    /// items: 29 in all.
    /// </summary>
    public void OpenRoyaleChest()
    {
        if (itemToMove is not { } chest)
            return;
        for (var i = 0; i < EggsInRoyaleChest; i++)
            CreateNewMoveables(chest.column, chest.row, 1, Catalog.RandomMoveableEgg(), saveAfterCreate: false);
        CreateNewMoveables(chest.column, chest.row, ChestsInRoyaleChest, ItemTags.FirstChest, saveAfterCreate: true);
        OpenMoveableChest();
    }

    public void OpenMoveableBasket()
    {
        if (itemToMove is { } basket)
            Owed.Start(EmptyBasket(basket));
    }

    /// <summary>Breaks a cage and sets its creature free.</summary>
    public void OpenMoveableCage(MoveableInCastle? prison)
    {
        if (prison is not { Exists: true })
            return;
        Break(prison);
        // A tag without a prisoner frees nobody, but the cage is still gone and saved.
        if (Catalog.PrisonerOf(prison.Tag) is { } prisoner)
            CreateNewCreatures(prison.column, prison.row, 1, prisoner, noDelay: prison.Tag == ItemTags.FirstCage);
        GameData.SaveMoveables();
    }

    /// <summary>Removes every item of a kind whose event is over.</summary>
    /// <returns>What they are worth in coins.</returns>
    public int CleanUpEventMoveables(string itemTag)
    {
        // Items walks the live grid lazily, so the list is completed before Break starts removing.
        var leftovers = Items.Where(item => item.Tag == itemTag).ToList();
        leftovers.ForEach(Break);

        // The caller saves the coins, so the items must leave the save too, or a crash would have them paid for twice.
        GameData.SaveMoveables();
        return leftovers.Count * Tables.loadMoveables.GetSellSC(itemTag);
    }

    /// <summary>
    /// Does not save, so the caller must, once its whole change is made.
    /// </summary>
    private void Break(MoveableInCastle item)
    {
        Effects.Shatter(item.View, item.Center, item.Family.Debris);
        item.Remove();
    }

    private IEnumerator<Wait> EmptyChest(MoveableInCastle chest)
    {
        var (column, row, level) = (chest.column, chest.row, chest.levelFurniture);
        Break(chest);
        // The last item is requested after 1 + 1 + 20 = 22 beats; the fountain's 23 beats and
        // CreationDelay outlast it.
        Effects.Fountain(chest.Center, CreationDelay + (ItemsInChest + 3) * CreationBeat);
        CreateNewMoveables(column, row, TreasuresInChest, Tables.loadMoveables.GetTagByTypeAndLevel(TreasureType, level), false);
        yield return Wait.Seconds(CreationBeat);
        CreateNewMoveables(column, row, 1, Catalog.GetRandomShellTag(), saveAfterCreate: false);
        yield return Wait.Seconds(CreationBeat);
        for (var i = 1; i <= ItemsInChest; i++)
        {
            yield return Wait.Seconds(CreationBeat);
            // Only the twentieth call asks for a save, which spares one for each item.
            CreateNewMoveables(column, row, 1, Catalog.RandomMoveableTagOfLevel(level), saveAfterCreate: i == ItemsInChest);
        }
    }

    private IEnumerator<Wait> EmptyBasket(MoveableInCastle basket)
    {
        const float Afterglow = 0.5f;
        var spot = basket.Center;
        // Hides the panel, so its buttons no longer act on the basket during the scene.
        CancelSelectAnimation();
        Cinematics.StartRoutine(Cinematics.EpicEffect(BasketSceneSeconds, spot, BasketSceneZoom));
        yield return Wait.Until(() => !Cinematics.waitingForCamera || Cinematics.CutsceneFinished);
        // The basket may have left the board while the camera moved, and then it must yield
        // nothing.
        if (!basket.Exists)
            yield break;

        Break(basket);
        Sounds.CreatureAppearLoop();
        // Matches the 29 beats of the loop and the pause after it, so the fountain ends as the
        // score is given.
        Effects.Fountain(spot, EggsInBasket * CreationBeat + Afterglow);
        for (var i = 0; i < EggsInBasket; i++)
        {
            yield return Wait.Seconds(CreationBeat);
            var egg = Catalog.RandomMoveableEgg(basket.Tag);
            // Eggs add no score of their own, because the basket's score is paid once at the end.
            CreateNewMoveableNear(basket.column, basket.row, egg, isAddingScore: false);
            Collection.TryAddTagInCollection(egg);
        }

        yield return Wait.Seconds(Afterglow);
        Sounds.CreatureAppearLoop();
        AddScore(spot, basket.score);
        GameData.SaveMoveables();
    }
}
