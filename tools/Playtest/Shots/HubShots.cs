/*
 * Walks through the main screen and the hub's windows in a row of scenes, run in order by Take.
 * Each scene begins by putting a new game in the shared field, through Launch or directly, so
 * scenes do not affect one another. Within a scene the shots do depend on order, since a click
 * needs the window that an earlier step left open. Shoot clicks if asked to, lets the game run for
 * a moment and takes the picture.
 */
using Solvo.Game;
using Solvo.Game.Castle.Families;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Rewards;
using Solvo.Game.Hub.Timers;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Hub;

namespace Solvo.Playtest.Shots;

/// <summary>The main screen, and the hub's own panels and pop-ups.</summary>
public sealed class HubShots(Album album)
{
    /// <summary>
    /// Empty until a scene sets it, so a new scene must start its own game before it shoots.
    /// </summary>
    private HeadlessGame game = null!;

    public static void Take(Album album)
    {
        var shots = new HubShots(album);
        shots.RoundTrip();
        shots.Items();
        shots.Treasury();
        shots.Offers();
        shots.Prompts();
        shots.Settings();
        shots.OtherWindows();
    }

    private void RoundTrip()
    {
        Launch(save => (save.level, save.levelChestWinStreak) = (101, 2));
        Shoot("main");
        Shoot("confirm-locked", "play");
        game.Click("confirm/start");
        var bot = game.AwaitLevel();
        bot.Play();
        bot.Leave();
        game.AwaitCastle();
        // Shoot adds 0.6 seconds of its own, so "keys" is taken 0.9 seconds after the castle is
        // back and "coins-landed" 2.8 seconds after.
        game.Run(0.3f);
        Shoot("keys");
        game.Run(1.3f);
        Shoot("coins-landed");

        // The empty stocks are what lead to the pack, and later from the level's offer to the
        // store.
        Launch(save => (save.level, save.lives, save.powerUpColumn, save.hardCurrency) = (115, 2, 0, 0));
        game.Click("play");
        Shoot("confirm", "PowerUpRow");
        Shoot("pack", "PowerUpColumn");
        game.Click("pack/close");
        game.Click("confirm/close");
        Shoot("lives", "lives");
        game.Click("watch");
        Shoot("video-eggs");
        game.Run(1);
        Shoot("video-hatched");
        // The reward has to arrive and be collected before the level is started below.
        game.RunUntil(() => game.Hub.Rewards.IsWaitingToCollect, "the life");
        Shoot("reward-life");
        game.CollectRewards();

        bot = game.StartLevel().Open();
        // Emptied only once the level is open, so that the click on the spell brings up its offer.
        game.Save.spell02 = 0;
        game.Run(1);
        game.Click("spell 2");
        Shoot("level-offer", "buy");
        Shoot("level-store", "gems/buy");
        Shoot("level-bought", "store/confirm");
    }

    private void Items()
    {
        string[] tags =
            ["Castle_Armchair_05", "Castle_Treasure_07", "Castle_Match3_Book", "Centaur02_Egg_01", "Castle_Chest_Royale"];
        // Sets the items on a diagonal, one to a tile: the first at (30, 26), the fifth at (34,
        // 22).
        game = CastleStages.Hall(tags.Select((tag, i) => new MoveableRecord(tag, 30 + i, 26 - i)), setup: album.Setup);
        foreach (var tag in tags)
        {
            game.Castle.CancelSelectAnimation();
            game.Tap(game.Castle.Items.First(item => item.Tag == tag));
            Shoot("item-" + tag);
        }
        // Opens whichever item was tapped last, so the royal chest must stay at the end of the
        // tags.
        Shoot("royal-chest", "item/open");
        game.Click("royal-chest/close");
        game.Click("collapse");
        game.Castle.ShowTreeMoneyNoText();
        Shoot("floating-text");
        game.Run(2);
        game.Castle.ShowCreaturesAsleepText();
        Shoot("floating-text-under-shop", "shop");
        game.Run(0.9f);
        // Taken without Shoot, whose further 0.6 seconds would let the text fade more. It is now
        // 1.5 seconds old.
        album.Take(game, "floating-text-fading-under-shop");
        game.Click("shop panel/close");
        game.Run(1);
        game.Hub.ShowLuckyEggInfo();
        Shoot("drops-egg");
        game.Hub.ShowBasketInfo(ItemTags.Basket);
        Shoot("drops-basket");
    }

    private void Treasury()
    {
        Launch(save => (save.treasuryLevel, save.crowns) = (6, 9));
        game.Hub.OpenTreasury();
        Shoot("treasury");
        Shoot("treasury-upgrade", "upgrade");
        Shoot("treasury-upgraded", "buy");
        Launch(save => (save.treasuryLevel, save.dailyCoinstInit) = (20, false));
        game.Hub.OpenTreasury();
        Shoot("treasury-full");
    }

    private void Offers()
    {
        Launch(save => save.level = 210);
        // The size only names the files. The same clicks are made three times in one game, so the
        // list has to follow the order in which the game makes its offers.
        foreach (var size in (string[])["small", "medium", "large"])
        {
            Shoot("offer-" + size, "offer");
            Shoot("store-" + size, "buy");
            Shoot("reward-" + size, "store/confirm");
            game.CollectRewards();
        }
        // OfType leaves out the products that have no room.
        foreach (var room in game.Setup.Content.Products.Select(product => product.Room).OfType<int>())
        {
            game.Hub.OpenPayedRoomPopup(room);
            Shoot($"room-{room}");
        }
        game.Hub.OpenTreeMoneyPopup();
        Shoot("money-tree");
    }

    private void Prompts()
    {
        Launch(save => save.roomStates[Consent.NotificationsRoom] = RoomState.Open);
        // Each name serves twice, for the picture and for the button that closes the prompt, such
        // as "rate/close".
        var hub = game.Hub;
        (string, Action)[] prompts =
            [("rate", hub.RateMe), ("notifications", hub.ShowNotificationPrompt), ("video", hub.WatchRewardedVideosPopupButton)];
        foreach (var (name, ask) in prompts)
        {
            ask();
            game.Run(1);
            Shoot(name);
            game.Click(name + "/close");
        }

        // Separate content, with a changed copy of the timers, so the album's own setup keeps its
        // timers for the scenes that follow.
        var strict = new GameContent(ContentFolder.Shipped)
        {
            Timers = album.Setup.Content.Timers with { TimerServer = TimerServer.OnlineRequired },
        };
        game = Stages.AfterTutorial(album.Setup with { Content = strict });
        game.Run(1.5f);
        Shoot("no-internet");
    }

    private void Settings()
    {
        Launch(_ => { });
        game.Click("settings");
        Shoot("settings", "music");
        game.Outside.HasNoBrowser = true;
        Shoot("settings-no-browser", "facebook");
        game.Outside.HasNoBrowser = false;
        // Lets the floating text run out so that it does not show in the next pictures. The
        // version is then clicked until its button is gone, however many clicks that takes.
        game.Run(FloatingTextView.Seconds);
        while (game.FindButton("version") is { } version)
            game.Click(version);
        Shoot("level-list");
        Shoot("test-actions", "actions");
        Shoot("test-delete", "delete");
    }

    private void OtherWindows()
    {
        foreach (var (name, window) in ((string, (int, int))[])[("tall", (540, 1140)), ("wide", (720, 960))])
        {
            game =
                CastleStages.Hall(
                    [new("Castle_Chair_02", 32, 24)], save => save.level = 130, album.Setup with { Window = window });
            game.Tap(game.Castle.Items.First());
            Shoot(name);
        }
    }

    private void Launch(Action<SaveData> edit) => game = Stages.AfterTutorial(album.Setup with
    {
        Prepare = save =>
        {
            (save.coins, save.scoreCastle) = (1234, 86);
            // Comes after the common values, so a scene can override the coins and the score as
            // well.
            edit(save);
        },
    });

    private void Shoot(string name, string? button = null)
    {
        if (button is not null)
            game.Click(button);
        game.Run(0.6f);
        album.Take(game, name);
    }
}
