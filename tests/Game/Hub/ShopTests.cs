/*
 * Plays the hub's shop in a headless game and checks prices, row order, unlocking and the badge.
 * The purchase and secret-ware tests go through OpenItems, which starts with a given purse and
 * clicks through to the items tab; the others build their own stage and ask ShopManager for its
 * tabs and prices. What a purchase or a load did is then read from the save or from GetPrice.
 */
using Solvo.Game.Hub.Collection;
using Solvo.Game.Hub.Shop;
using Solvo.Playtest.Castle;
using Solvo.Tests.Game.Castle;

namespace Solvo.Tests.Game.Hub;

public sealed class ShopTests
{
    [Fact]
    public void A_ware_bought_for_coins_costs_ten_more_for_good()
    {
        // The chair costs 20, then 30, so 50 coins are left and the next one costs 40. Restarting
        // before the asserts makes them read what was saved.
        var game = OpenItems(coins: 100);
        game.Click("Castle_Chair_01/buy");
        game.Click("Castle_Chair_01/buy");
        game.Restart();
        game.EnterCastle();
        Assert.Equal((100 - 20 - 30, 2), (game.Save.coins, game.Owns(HallFixture.Chair)));
        Assert.Equal(new Price(40, IsInCoins: true), game.Find<ShopManager>().GetPrice(HallFixture.Chair));
    }

    [Fact]
    public void Without_enough_coins_nothing_is_paid_or_granted_and_the_bank_opens()
    {
        // One coin short of the chair's first price of 20.
        var game = OpenItems(coins: 19);
        game.Click("Castle_Chair_01/buy");
        Assert.Equal((19, 0), (game.Save.coins, game.Owns(HallFixture.Chair)));
        Assert.True(game.Find<ShopManager>().View.bank.page.IsVisible);
    }

    [Fact]
    public void A_tap_on_a_secret_ware_says_how_to_unlock_it()
    {
        var game = OpenItems(coins: 100);
        // Measured once, before the list moves, so that each drag runs between the same two points
        // of the screen, 300 apart, until the button turns up or five drags are spent.
        var scroll = game.Find<ShopManager>().ItemsTab.itemInstances[0].ScreenPosition + new Vector2(0, 300);
        for (var i = 0; i < 5 && game.FindButton("secret") is null; i++)
            game.Drag(scroll, scroll - new Vector2(0, 300));
        game.Run(2);

        game.Click("secret");
        game.Run(0.3f);
        Assert.True(game.Shows(game.Engine.Texts["floating_play_unlock"]));
    }

    [Fact]
    public void Bargains_follow_the_two_egg_wares_the_last_listed_first()
    {
        var game = EventStages.InJanuary(22, new Setup());
        game.Click("event panel/close");
        var shop = game.Find<ShopManager>();
        shop.OpenCreaturesTab();
        Assert.Equal(
            ["Random_Egg", "Basket_Eggs", "Jinn_Egg_01", "Basket_Eggs2", "Super_Egg"],
            shop.CreaturesTab.itemInstances.Take(5).Select(row => row.itemInstanceTag));
    }

    [Fact]
    public void A_discovery_unlocks_its_family_up_to_its_level_and_is_badged_once()
    {
        var game = CastleStages.Hall([]);
        var shop = game.Find<ShopManager>();
        // Finding level 03 brings 01 and 02 with it; a fourth sofa on sale would fail the list
        // below.
        game.Find<CollectionManager>().TryAddTagInCollection("Castle_Sofa_03");
        Assert.True(shop.View.mainMenuBadge.IsShown);

        shop.OpenItemsTab();
        var sofas = shop.ItemsTab.itemInstances
            .Where(row => row.buyButton is not null && row.Name.Contains("Sofa", StringComparison.Ordinal));
        Assert.Equal(["Castle_Sofa_01", "Castle_Sofa_02", "Castle_Sofa_03"], sofas.Select(row => row.itemInstanceTag));
        Assert.False(shop.View.mainMenuBadge.IsShown);
    }

    [Fact]
    public void An_update_renews_gem_prices_and_missing_wares_but_keeps_coin_prices()
    {
        var game = CastleStages.Hall([], save =>
        {
            // The tag and price arrays run in parallel, so a tag's index finds its price. A tag
            // missing from the save gives index -1, and the test throws here.
            save.gameVersionPrices = true;
            save.shopItemPrice[Array.IndexOf(save.shopItemTag, "Random_Egg")] = 99;
            save.shopItemPrice[Array.IndexOf(save.shopItemTag, HallFixture.Chair)] = 70;
            save.shopItemTag[Array.IndexOf(save.shopItemTag, HallFixture.Vase)] = null;
        });
        Assert.Contains(HallFixture.Vase, game.Save.shopItemTag);
        Assert.Equal(
            [25, 70], new[] { "Random_Egg", HallFixture.Chair }.Select(tag => game.Find<ShopManager>().GetPrice(tag).Amount));
    }

    private static HeadlessGame OpenItems(int coins)
    {
        var game = CastleStages.Hall([], save => save.coins = coins);
        game.Click("shop");
        game.Click("items tab");
        return game;
    }
}
