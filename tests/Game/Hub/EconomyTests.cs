/*
 * Follows what the player pays and receives, in gems, crowns, coins, items, videos and bonus
 * codes, by pressing the real buttons and comparing the save afterwards. Most tests try an amount
 * just short of a price beside one that meets it, so a refusal must leave everything as it was.
 * Hub tests start from HubGames.Launch and item tests from a staged hall. The last test covers
 * prompts, which have to queue behind open panels.
 */
using Solvo.Game;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Settings;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Hub;

namespace Solvo.Tests.Game.Hub;

public sealed class EconomyTests
{
    [Theory]
    [InlineData("lives refill", 100, 5, 0)]
    [InlineData("play PowerUpRow pack/buy", 100, 1, 3)]
    public void A_price_in_gems_is_taken_whole_or_not_at_all(string buttons, int price, int lives, int rows)
    {
        foreach (var gems in (int[])[price - 1, price])
        {
            var game = HubGames.Launch(save => (save.level, save.lives, save.powerUpRow, save.hardCurrency) = (115, 1, 0, gems));
            // The text is a path of buttons separated by spaces, clicked in order: "lives refill"
            // is two clicks.
            foreach (var button in buttons.Split(' '))
                game.Click(button);
            // One gem short leaves the gems, the single life and the empty stock as they were; the
            // exact price leaves 0 gems and the full purchase.
            Assert.Equal(
                gems < price ? (gems, 1, 0) : (0, lives, rows), (game.Save.hardCurrency, game.Save.lives, game.Save.powerUpRow));
        }
    }

    /// <summary>
    /// Growing costs as many crowns as the level reached: from 19 to 20 takes 20 of 25 and leaves
    /// 5. One crown does not pay for level 2, so the first row stays as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(1, 2, 2, 0)]
    [InlineData(19, 25, 20, 5)]
    public void The_treasury_grows_for_as_many_crowns_as_its_next_level(int level, int crowns, int levelAfter, int crownsAfter)
    {
        var game = HubGames.Launch(save => (save.treasuryLevel, save.crowns) = (level, crowns));
        game.Hub.OpenTreasury();
        game.Click("upgrade");
        game.Click("buy");
        Assert.Equal((levelAfter, crownsAfter), (game.Save.treasuryLevel, game.Save.crowns));
        if (levelAfter == level)
            return;
        // The vault shows one sprite fewer than its level, and at level 20 the upgrade button is
        // gone.
        Assert.Equal(
            levelAfter - 1,
            game.Visible<Sprite>().Count(sprite => sprite.Name.StartsWith("hub/vault-", StringComparison.Ordinal)));
        Assert.Equal(levelAfter == 20, game.FindButton("upgrade") is null);
    }

    [Fact]
    public void Videos_pay_in_a_cycle_of_three_and_nothing_when_closed_early()
    {
        var game = HubGames.Launch();
        // The rows hold running totals of one game, so their order matters. The closed video adds
        // nothing; the watched ones add 25 coins and 10 gems, then 100 coins twice, and the fourth
        // pays like the first again.
        foreach (var (isWatched, coins, gems, popups) in ((bool, int, int, int)[])
            [(false, 10, 35, 0), (true, 35, 45, 2), (true, 135, 45, 1), (true, 235, 45, 1), (true, 260, 55, 2)])
        {
            game.Hub.WatchRewardedVideosPopupButton();
            game.Click("video/accept");
            if (!isWatched)
                game.Click("show/close");
            game.Run(7);
            Assert.Equal((coins, gems, popups), (game.Save.coins, game.Save.hardCurrency, game.CollectRewards()));
        }
    }

    [Theory]
    [InlineData("Castle_Chair_02", 51, "sell")]
    [InlineData("Castle_Chair_02", 12, null)]
    [InlineData("Castle_Ruins_01", 51, null)]
    [InlineData("Castle_Chest_01", 51, "open")]
    [InlineData("Castle_Match3_Scroll_V", 12, "open")]
    public void An_item_offers_at_most_one_action_which_removes_it(string tag, int step, string? action)
    {
        var game = CastleStages.Hall([new(tag, 32, 24)]);
        var item = game.Castle.Items.Single();
        game.Save.tutorialStep = step;
        game.Tap(item);
        game.Run(0.6f);
        Assert.NotNull(game.FindButton("item/collapse"));
        // Looks for sell first, then open, and yields null if neither button is there. The
        // expected action may be null too, and then the test ends, having nothing to click.
        Assert.Equal(action, (game.FindButton("item/sell") ?? game.FindButton("item/open"))?.Name);
        if (action is null)
            return;
        game.Click("item/" + action);
        Assert.False(item.Exists);
        // Selling the chair brings 2 coins on top of 10, while opening leaves the coins alone.
        // Only the scroll, whose tag ends in V, raises the column power-ups from 5 to 6.
        Assert.Equal((action == "sell" ? 12 : 10, tag.EndsWith('V') ? 6 : 5), (game.Save.coins, game.Save.powerUpColumn));
    }

    /// <summary>
    /// The price is 75 gems: at 74 the chest stays and no gem is taken. Selling removes it without
    /// touching the gems.
    /// </summary>
    [Theory]
    [InlineData(74, "open", 74, true)]
    [InlineData(75, "open", 0, false)]
    [InlineData(75, "sell", 75, false)]
    public void The_royal_chest_is_opened_for_gems_or_sold(int gems, string button, int gemsAfter, bool stays)
    {
        var game = CastleStages.Hall([new("Castle_Chest_Royale", 32, 24)], save => save.hardCurrency = gems);
        var chest = game.Castle.Items.Single();
        game.Tap(chest);
        game.Click("item/open");
        game.Click("royal-chest/" + button);
        game.AwaitResults();
        Assert.Equal((gemsAfter, stays), (game.Save.hardCurrency, chest.Exists));
        // An empty purse occurs only in the row that opens the chest, so it also marks the case in
        // which new items must appear.
        Assert.Equal(gemsAfter == 0, game.Castle.Items.Count() > 1);
        Assert.Null(game.FindButton("royal-chest/close"));
    }

    [Fact]
    public void A_bonus_code_counts_once_in_its_exact_spelling_and_from_its_level()
    {
        BonusCode[] codes = [new("Tea", LevelRequired: 102, Coins: 50, Powerups: 2, Spells: 1, Keys: 3, Mana: 7)];
        var game = Stages.AfterTutorial(new Setup { Content = new GameContent(ContentFolder.Shipped) { BonusCodes = codes } });
        // The attempts share one save and build on each other: level too low, wrong case, a match,
        // then the same code again. Only the match pays, and each refusal must show the wrong-code
        // message.
        foreach (var (level, typed, popups) in ((int, string, int)[])
            [(101, "Tea", 0), (102, "tea", 0), (102, "Tea", 9), (102, "Tea", 0)])
        {
            game.Save.level = level;
            game.Click("settings");
            game.Click(game.Visible<TextField>().Single());
            game.Send(InputEvent.Type(typed));
            game.Click("redeem");
            Assert.Equal(popups == 0, game.Shows(game.Engine.Texts["floating_wrong_code"]));
            Assert.Equal(popups, game.CollectRewards());
            game.Run(2.1f);
        }
        var save = game.Save;
        // The save now holds one payment: 10 + 50 coins, 5 + 2 row power-ups, 5 + 1 spells and 3
        // keys. Mana is added to scoreCastle.
        Assert.Equal((60, 7, 6, 3, 7), (save.coins, save.powerUpRow, save.spell05, save.levelKeys, save.scoreCastle));
    }

    [Fact]
    public void Prompts_wait_for_a_free_screen_and_stop_asking_once_accepted()
    {
        var game = HubGames.Launch();
        game.Hub.ShowNotificationPrompt();
        // Settings are opened before the rating is asked for, so the rating has to wait until the
        // panel closes.
        game.Click("settings");
        game.Hub.RateMe();
        game.Run(2);
        game.Click("settings-panel/close");
        game.Click("rate/accept");
        Assert.Single(game.Outside.OpenedPages);
        // Nothing else is waiting, so the notification request made before its room was open has
        // left no prompt behind.
        Assert.False(game.Hub.IsUIOpen);

        game.Save.roomStates[Consent.NotificationsRoom] = RoomState.Open;
        game.Hub.ShowNotificationPrompt();
        game.Click("notifications/accept");
        // Both prompts have been accepted by now, so asking for them again must open nothing.
        game.Hub.RateMe();
        game.Hub.ShowNotificationPrompt();
        game.Run(2);
        Assert.False(game.Hub.IsUIOpen);
        game.LeaveFor(TimeSpan.FromDays(6));
        Assert.Equal(4, game.Outside.Notifications.Count);
    }
}
