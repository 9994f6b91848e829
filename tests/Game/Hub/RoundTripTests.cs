/*
 * Follows the player from the castle into a level and back, and checks what each ending does to
 * lives, coins, keys, streak and boosters. StartLevel takes a life and returns a bot that plays
 * the board and leaves it; AwaitCastle then waits for the castle, where the results are shown and
 * saved. A launched game has 5 lives and 10 coins unless the test edits its save. The last test
 * makes the same trip with a disk that refuses to be written.
 */
using Solvo.Game;
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Game.Match3.Levels;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Hub;

namespace Solvo.Tests.Game.Hub;

public sealed class RoundTripTests
{
    /// <summary>
    /// One move can't collect 999 red pieces on a board of 15 cells, so this level is lost whatever
    /// the bot plays.
    /// </summary>
    private const string Hopeless = "moves: 1\ncolours: red green blue yellow\ngoals: 999 red\n. . . . .\n. . . . .\n. . . . .";

    /// <summary>
    /// The shipped content with its world replaced by one that has only level 115, so tests that
    /// use it must set the save to that level.
    /// </summary>
    private static readonly GameContent OneMoveLevels = new(ContentFolder.Shipped)
    {
        World = new World(new Dictionary<int, Level> { [115] = LevelFile.Parse("hopeless", Hopeless) }),
    };

    /// <summary>
    /// A win pays one key more than the streak before it, up to three: 0 gives 1, 1 gives 2, and 3
    /// still gives 3. The badge shows what the next win would pay, with the same limit.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "x2")]
    [InlineData(1, 2, "x3")]
    [InlineData(3, 3, "x3")]
    public void A_win_returns_the_life_and_pays_its_coins_and_keys_once(int streak, int keys, string badge)
    {
        var game = HubGames.Launch(save => save.levelChestWinStreak = streak);
        var bot = game.StartLevel();
        Assert.Equal(4, game.Save.lives);
        Assert.Null(game.FindButton("play"));
        Assert.True(bot.Play().IsWon);
        bot.Leave();
        game.AwaitCastle();
        var bar = game.Hub.View.Bar;
        // On arrival the bar still shows the amounts from before the level. The 30 coins and the
        // keys are added in view over the next seconds.
        Assert.Equal(("10", "0"), (bar.coinsPanel.Text, bar.keyPanel.Text));

        game.Run(3);
        Assert.Equal(("40", "+30", $"{keys}"), (bar.coinsPanel.Text, bar.coinsPanel.AddedText, bar.keyPanel.Text));
        Assert.True(game.Shows(badge) && game.Shows("LEVEL 2") && game.Shows("Full!"));
        Assert.True(game.IsInCastle && !game.Hub.IsUIOpen);
        // Entering the castle a second time must not pay the win again, and the life must be back
        // in the save.
        game.Relaunch();
        Assert.Equal((5, 40, keys), (game.Save.lives, game.Save.coins, game.Save.levelKeys));
    }

    [Theory]
    [InlineData("lost")]
    [InlineData("left")]
    [InlineData("closed")]
    public void Any_other_end_costs_the_life_and_the_streak(string end)
    {
        var game = HubGames.Launch(save => (save.level, save.lives, save.levelChestWinStreak) = (115, 2, 2), OneMoveLevels);
        var bot = game.StartLevel().Open();
        if (end == "lost")
        {
            Assert.False(bot.Play().IsWon);
            bot.Leave();
        }
        else if (end == "left")
        {
            game.Click("pause");
            game.Click("paused/exit");
        }
        else
        {
            // The game stops in mid-level with no chance to leave properly, so the loss must
            // follow from what was already saved.
            game.Crash();
        }
        game.AwaitCastle();
        game.Step();

        var save = game.Save;
        Assert.Equal((115, 1, 0, 0, 10), (save.level, save.lives, save.levelChestWinStreak, save.levelKeys, save.coins));
        Assert.Equal(LevelStatus.None, save.levelStatus);
        // One life is left, and still the offer to refill comes up after a loss.
        Assert.NotNull(game.FindButton("no-lives/refill"));
    }

    [Fact]
    public void The_coin_level_costs_no_life_pays_by_the_treasury_and_waits_a_day()
    {
        // A stored coinLevelToPlay of 9 leads to board 0, and the coin level of the next day is 1.
        var game = HubGames.Launch(save => (save.treasuryLevel, save.coinLevelToPlay, save.levelChestWinStreak) = (3, 9, 2));
        game.Hub.OpenTreasury();
        game.Click("daily-coins");
        var bot = game.AwaitLevel();
        Assert.Equal(0, bot.Board.level);
        // Each piece collected is worth the treasury level, here 3, on top of the first 10 coins:
        // 20 pieces would make 70.
        var coins = 10 + 3 * bot.Play().Collected;
        bot.Leave();
        game.Run(2);
        Assert.Equal(1, game.CollectRewards());
        Assert.False(game.Hub.Treasury.View.dailyCoinsButton.IsInteractable);
        Assert.True(game.Hub.Treasury.View.treasuryPanel.IsVisible && game.Shows("LEVEL 1"));

        game.Relaunch(TimeSpan.FromDays(1));
        // The coin level has touched neither the 5 lives nor the streak of 2.
        Assert.Equal((coins, 5, 2), (game.Save.coins, game.Save.lives, game.Save.levelChestWinStreak));
        game.Hub.OpenTreasury();
        game.Click("daily-coins");
        game.AwaitLevel();
        Assert.Equal(1, game.Engine.Preferences.GetInt(PreferenceKeys.CurrentLevel));
    }

    [Fact]
    public void Chosen_boosters_are_paid_for_once_however_often_play_is_pressed()
    {
        var game = HubGames.Launch(save => (save.level, save.powerUpArea, save.hardCurrency) = (115, 0, 150));
        // Row is chosen, column is chosen and dropped again, and area has no stock, so its click
        // offers a pack to buy.
        foreach (var button in (string[])["play", "PowerUpRow", "PowerUpColumn", "PowerUpColumn", "PowerUpArea", "pack/buy"])
            game.Click(button);
        // The position is kept and not the button, so the second press lands on the same spot even
        // if the button has gone.
        var start = game.FindButton("confirm/start")!.ScreenPosition;
        game.Click(start);
        game.Click(start);

        var (save, preferences) = (game.Save, game.Engine.Preferences);
        // One life and one row booster are used, while the column stock stays at 5. The pack costs
        // all 150 gems and brings 3 area boosters, of which one is used, leaving 2.
        Assert.Equal((4, 4, 5, 2, 0), (save.lives, save.powerUpRow, save.powerUpColumn, save.powerUpArea, save.hardCurrency));
        string[] keys = [PreferenceKeys.RowPowerUp, PreferenceKeys.ColumnPowerUp, PreferenceKeys.BombPowerUp];
        Assert.Equal([1, 0, 1], keys.Select(key => preferences.GetInt(key)));
    }

    [Fact]
    public void The_play_button_refuses_during_the_tutorial_and_without_lives()
    {
        var game = HubGames.Launch(save => save.lives = 0);
        // Set after the launch, because Launch hands over a game that is already past the
        // tutorial.
        game.Save.tutorialStep = TutorialStep.BuyEgg;
        game.Click("play");
        // The tutorial is checked before the lives: with none left, the answer is still the locked
        // text and no pop-up.
        Assert.True(game.Shows(game.Engine.Texts["LOCKED"]) && !game.Hub.IsUIOpen);
        game.Save.tutorialStep = 51;
        game.Click("play");
        Assert.NotNull(game.FindButton("no-lives/refill"));
    }

    [Fact]
    public void A_disk_that_fills_up_is_told_of_in_the_castle_and_again_after_each_level_and_play_goes_on()
    {
        var disk = new FullFolder(new MemoryFolder());
        var game = Stages.AfterTutorial(new Setup { Folder = disk });
        var warning = game.Engine.Texts["floating_not_saved"];
        List<string> failures = [];
        // Moves write errors out of the game's list after each step but keeps repeats. The check
        // for exactly two at the end therefore also shows that a lasting failure is reported once
        // and not at each attempt.
        game.Stepped += () =>
        {
            failures.AddRange(game.Outside.Errors.Where(error => error.StartsWith("Could not write", StringComparison.Ordinal)));
            game.Outside.Errors.RemoveAll(failures.Contains);
        };
        game.Run(3);
        Assert.False(game.Shows(warning));

        disk.IsFull = true;
        game.Save.coins = 77;
        game.Find<GameData>().SaveData();
        game.Run(0.5f);
        Assert.True(game.Shows(warning));
        game.Run(4);
        // The warning fades although the disk is still full, so the one after the level is a new
        // warning.
        Assert.False(game.Shows(warning));

        var bot = game.StartLevel();
        Assert.True(bot.Play().IsWon);
        bot.Leave();
        game.AwaitCastle();
        game.RunUntil(() => game.Shows(warning), "the warning again", patience: 3);

        disk.IsFull = false;
        game.Save.coins = 78;
        game.Find<GameData>().SaveData();
        game.Run(2);
        // With space again, the next save succeeds by itself and ends the failing state.
        Assert.Equal(78, game.OnDisk().coins);
        Assert.False(game.Find<GameData>().IsFailingToSave);
        // Sorting puts preferences before save, so the two checks don't depend on which write
        // failed first.
        Assert.Collection(
            failures.Order(),
            line => Assert.StartsWith("Could not write the preferences", line, StringComparison.Ordinal),
            line => Assert.StartsWith("Could not write the save", line, StringComparison.Ordinal));
    }
}
