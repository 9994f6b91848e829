/*
 * Checks what purchases grant, when they are granted and which offers the player meets. Buy takes
 * a short key and opens a store dialog that the test confirms or cancels, while Complete takes the
 * full product id and reports a payment as done, without a dialog. A launched game holds 10 coins,
 * 35 gems and 5 of each booster, so expected totals are these plus the grant. Later tests cover
 * purchases completed before the castle is open, rooms, the daily gems of the money tree and the
 * special offer.
 */
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Purchases;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Hub;

namespace Solvo.Tests.Game.Hub;

public sealed class PurchaseTests
{
    private const string Prefix = "com.brenvik.merge.solvo.";

    [Theory]
    [InlineData("offer_002", "$1.99", 1, 330, 330, 1, 0)]
    [InlineData("offer_010", "$9.99", 3, 1700, 1700, 3, 0)]
    [InlineData("offer_050", "$49.99", 5, 8500, 8500, 15, 0)]
    [InlineData("bundle_005", "$4.99", 2, 400, 400, 1, 0)]
    [InlineData("bundle_020", "$19.99", 4, 1500, 1500, 5, 2)]
    [InlineData("bundle_100", "$99.99", 6, 8500, 8500, 30, 10)]
    [InlineData("creat_010", "$9.99", 3, 750, 750, 0, 1, "Mage02_01 1, Super_Egg_Shell 2")]
    [InlineData("creat_050", "$49.99", 5, 4000, 4000, 0, 5, "Centaur02_03 1, Centaur02_Egg_01 2")]
    [InlineData("creat_100", "$99.99", 6, 8500, 8500, 0, 10, "Castle_Chest_07 2, Super_Egg 4")]
    [InlineData("gems_005", "$4.99", 2, 0, 500, 0, 0)]
    [InlineData("gems_010", "$9.99", 3, 0, 1050, 0, 1)]
    [InlineData("gems_020", "$19.99", 4, 0, 2200, 0, 2)]
    [InlineData("gems_050", "$49.99", 5, 0, 5700, 0, 5)]
    [InlineData("gems_100", "$99.99", 6, 0, 11500, 0, 10)]
    [InlineData("iap_tree", "$4.99", 2, 0, 1000, 0, 0)]
    [InlineData("iap_room01", "$4.99", 2, 0, 0, 0, 0, "", 33)]
    [InlineData("iap_room02", "$9.99", 2, 0, 0, 0, 0, "", 34)]
    [InlineData("iap_room03a", "$14.99", 2, 0, 0, 0, 0, "", 35)]
    public void Each_product_grants_its_contents_in_the_castle_and_in_a_level(
        string key, string price, int tier, int coins, int gems, int powerUps, int crowns, string gifts = "", int room = 0)
    {
        // A purchase can be made from the castle or in the middle of a level, and the two differ
        // for gifts and for the tree.
        foreach (var inLevel in (bool[])[false, true])
        {
            var game = HubGames.Launch();
            if (inLevel)
                game.StartLevel();
            // Gifts are measured as the difference from this count, so what the castle already
            // holds doesn't matter.
            var before = game.Belongings();
            game.Find<PurchaseManager>().Buy(key);
            Assert.True(game.Shows(price) && game.Shows("No money is charged"));
            game.Click("store/confirm");
            game.Run(1.1f);

            // Reads the disk and not the live save, so the grant must also have been written by
            // now.
            var save = game.OnDisk();
            var isTree = key == "iap_tree";
            // The tree brings 1000 gems in the castle but 400 in a level: 35 + 1000 = 1035 against
            // 35 + 400 = 435. In both places it sets 30 days.
            Assert.Equal(
                (10 + coins, 35 + (isTree && inLevel ? 400 : gems), crowns, tier, isTree ? 30 : 0),
                (save.coins, save.hardCurrency, save.crowns, save.spenderLevel, save.treeMoneyDaysLeft));
            Assert.All(
                [save.spell01, save.spell02, save.spell03, save.spell04, save.spell05,
                    save.powerUpArea, save.powerUpRow, save.powerUpColumn],
                stock => Assert.Equal(5 + powerUps, stock));
            // Of the three paid rooms only the one bought may have reached Fogged. The default of
            // 0 matches none, so for other products all three must stay below it.
            Assert.All([33, 34, 35], paid => Assert.Equal(paid == room, save.roomStates[paid] >= RoomState.Fogged));
            var gained = game.Belongings().Select(own => (own.Key, Count: own.Value - before.GetValueOrDefault(own.Key)));
            // In a level the castle's belongings must not change, so no gifts are expected there.
            Assert.Equal(
                inLevel ? "" : gifts,
                string.Join(", ", gained.Where(gain => gain.Count != 0).Select(gain => $"{gain.Key} {gain.Count}").Order()));
            // The event drops a trailing a from the key, so iap_room03a is reported as iap_room03.
            // No other key here ends in that letter.
            Assert.Single(game.Outside.Analytics, sent => sent.Name == key.TrimEnd('a'));
        }
    }

    [Fact]
    public void A_cancelled_or_unknown_purchase_grants_nothing_and_a_cheap_one_keeps_the_tier()
    {
        var game = HubGames.Launch(save => save.spenderLevel = 4);
        var purchases = game.Find<PurchaseManager>();
        purchases.Buy("gems_100");
        game.Click("store/cancel");
        purchases.Complete(Prefix + "gems_999");
        purchases.Complete(Prefix + "gems_005");
        game.Run(1);
        // Only gems_005 counts: 35 + 500 = 535. It is a tier 2 product, and the spender level
        // stays at 4 because a purchase can raise it but not lower it.
        Assert.Equal((535, 4), (game.Save.hardCurrency, game.Save.spenderLevel));
    }

    [Fact]
    public void A_purchase_completed_on_the_title_screen_waits_for_the_castle()
    {
        var game = new HeadlessGame();
        game.Find<PurchaseManager>().Complete(Prefix + "gems_005");
        game.Run(2);
        // Two seconds on the title screen change nothing. The purchase is held until EnterCastle,
        // which then shows 35 + 500.
        Assert.Equal(35, game.Save.hardCurrency);
        Assert.Equal(535, game.EnterCastle().Save.hardCurrency);
    }

    [Fact]
    public void A_room_product_opens_the_room_last_offered_while_that_is_still_closed()
    {
        var game = HubGames.Launch();
        game.Hub.OpenPayedRoomPopup(35);
        // The same product is completed twice. Room 35 was offered last and is closed, so it opens
        // first; once it is open, the product falls back to its own room, 33.
        foreach (var open in (int[][])[[35], [33, 35]])
        {
            game.Find<PurchaseManager>().Complete(Prefix + "iap_room01");
            game.Run(8);
            Assert.Equal(open, Enumerable.Range(33, 3).Where(room => game.Save.roomStates[room] == RoomState.Open));
        }
    }

    [Fact]
    public void The_tree_bears_at_once_and_then_daily_until_its_days_are_over()
    {
        var game = HubGames.Launch(save => (save.treeMoneyDaysLeft, save.roomStates[6]) = (2, RoomState.Open));
        // Hours are counted from the previous visit. The first visit pays 100 at once, 23 hours
        // later nothing is due, 2 more hours complete a day and pay the second 100, and after that
        // both days are used up.
        foreach (var (hoursAway, gems) in ((int, int)[])[(0, 135), (23, 135), (2, 235), (48, 235)])
        {
            game.Relaunch(TimeSpan.FromHours(hoursAway));
            // Brings the tree under the middle of the screen, where the next line clicks.
            game.Castle.Camera.Position = game.Castle.treeMoney.Host.WorldPosition + new Vector2(0, 40);
            game.Click(game.Engine.Screen.Size / 2);
            game.Run(1);
            Assert.Equal(gems, game.Save.hardCurrency);
        }
        Assert.NotNull(game.FindButton("money-tree/buy"));
    }

    /// <summary>
    /// Banner and pop-up are independent: level 111 opens a kit without a banner, 120 has only the
    /// banner, and 141 has both.
    /// </summary>
    [Theory]
    [InlineData(111, 0, false, "Apprentice's Kit")]
    [InlineData(119, 0, false, null)]
    [InlineData(120, 0, true, null)]
    [InlineData(121, 1, false, null)]
    [InlineData(141, 2, true, "Wizard's Trunk")]
    [InlineData(281, 4, true, "King's Ransom")]
    [InlineData(301, 4, true, null)]
    [InlineData(201, 5, false, null)]
    public void The_special_offer_follows_the_level_and_the_spender(int level, int spender, bool hasBanner, string? opened)
    {
        var game = HubGames.Launch(save => (save.level, save.spenderLevel) = (level, spender));
        Assert.Equal(hasBanner, game.Visible<Button>().Any(button => button.Name == "offer"));
        Assert.Equal(opened is not null, game.FindButton("special-offer/buy") is not null && game.Shows(opened ?? ""));
    }
}
