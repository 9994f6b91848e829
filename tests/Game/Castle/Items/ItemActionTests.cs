/*
 * Checks what the board's actions on items yield: opening, damaging, buying, selling and drawing
 * from the reserve. The actions work on the board's selected item, so a test taps or selects it
 * first, then calls the board and waits until the results it owes have been handed out. The
 * results are counted over all belongings or read from the save.
 */
using Solvo.Game.Castle;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;
using static Solvo.Tests.Game.Castle.HallFixture;

namespace Solvo.Tests.Game.Castle.Items;

public sealed class ItemActionTests
{
    /// <summary>
    /// Every action here finds its target through the board's selection, so the item must be tapped
    /// before its opener runs. The ruin is opened by damage equal to all its remaining hit points.
    /// </summary>
    private static readonly Dictionary<string, Action<BoardCastle>> Openers = new()
    {
        ["Castle_Chest_02"] = board => board.OpenMoveableChest(),
        ["Castle_Chest_Royale"] = board => board.OpenRoyaleChest(),
        ["Basket_Eggs2"] = board => board.OpenMoveableBasket(),
        ["Castle_Ruins_03"] = board => board.itemToMove!.Damage(board.itemToMove.hitPoints),
        ["Prison_Green"] = board => board.OpenMoveableCage(board.itemToMove),
    };

    [Theory]
    [InlineData("Castle_Chest_02", 24)]
    [InlineData("Castle_Chest_Royale", 29)]
    [InlineData("Basket_Eggs2", 29)]
    [InlineData("Castle_Ruins_03", 3)]
    [InlineData("Prison_Green", 1)]
    public void Opening_gives_the_same_number_of_things_even_if_the_game_is_closed_meanwhile(string tag, int things)
    {
        foreach (var quits in (bool[])[false, true])
        {
            var game = CastleStages.Hall([new(tag, 32, 24)]);
            game.Tap(game.At(32, 24));
            Openers[tag](game.Castle);
            game.Step(5);
            // The restart comes five steps after the opening, so whatever is still owed must
            // survive in the save. The total must match that of the run without a restart.
            if (quits)
                game.Restart();
            game.RunUntil(() => game.IsInCastle && game.Castle.Owed.IsSettled, "the results");

            Assert.Equal((0, things), (game.Owns(tag), game.Belongings().Values.Sum()));
        }
    }

    [Fact]
    public void Work_chips_garbage_off_a_ruin_and_draws_a_curse_out_as_essence()
    {
        var game = CastleStages.Hall([new("Castle_Ruins_03", 30, 22), new MoveableRecord(Vase, 34, 26).Greyed(2)]);
        var (ruin, vase) = (game.At(30, 22), game.At(34, 26));
        game.Tap(vase);
        Assert.False(vase.IsSelected);

        ruin.Damage(2);
        vase.Damage(5);
        game.AwaitResults();
        game.Tap(vase);

        // Two points of damage take the ruin from 15 to 13 and give two pieces of garbage, one for
        // each point.
        Assert.Equal((13, 2), (ruin.hitPoints, game.Castle.Catalog.Lists.garbageTags.Sum(tag => game.Owns(tag))));
        // Five points against a curse of 2 stop at zero and yield a single essence; only then can
        // the vase be selected.
        Assert.Equal((0, 1, true), (vase.greyPoints, game.Owns("Essence_Dark_01"), vase.IsSelected));
    }

    [Fact]
    public void A_full_castle_refuses_a_purchase_and_keeps_a_gift_in_the_reserve_until_there_is_room()
    {
        var game = Full(new MoveableRecord(Chair, 31, 24));
        var board = game.Castle;
        Assert.False(board.CreateShopItem(Vase, priceCoins: 5, priceGems: 0));
        board.CreateNewMoveableFromShop(Vase, isFromShop: false);
        // With no free tile this call must leave the vase in the reserve, not lose it.
        board.CreateItemFromReserve();
        Assert.Equal([Vase], game.Save.itemsInReserve);
        Assert.Equal(10, game.Save.coins);

        board.Select(game.At(31, 24));
        // The sale brings one coin, from 10 to 11, and frees (31, 24), the only place where the
        // vase can then go.
        board.SellMoveableItem();
        board.CreateItemFromReserve();
        Assert.Equal((Vase, 0, 11), (game.At(31, 24).Tag, game.Save.itemsInReserve.Count, game.Save.coins));
    }

    [Fact]
    public void A_long_item_that_is_bought_turns_to_fit_the_only_gap()
    {
        var game = Full(new MoveableRecord(Sofa, 31, 24, IsLeft: true));
        // The removed sofa lay along the column, so the gap is (31, 24) and (31, 25). A new sofa
        // fits only when turned to the left.
        game.At(31, 24).Remove();

        Assert.True(game.Castle.CreateShopItem(Sofa, priceCoins: 0, priceGems: 5));
        Assert.Equal((true, 30), (game.At(31, 24).isLeft, game.Save.hardCurrency));
    }
}
