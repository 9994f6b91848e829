/*
 * Follows the start of the game from the terms to the castle, along with what surrounds it: links,
 * a damaged save, the timing of writes and the reminders sent while the player is away. The tests
 * run a HeadlessGame with its files in a folder they can read and overwrite, and with the outside
 * world, such as opened pages and notifications, recorded. Restart and Crash begin a new run on
 * the same folder, so what they find there is what was really stored.
 */
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Game.Scenes;
using Solvo.Tests.Game.Hub;
using SkiaSharp;

namespace Solvo.Tests.Game.Start;

public sealed class StartTests
{
    [Fact]
    public void A_new_player_can_read_the_terms_and_is_let_in_by_ok()
    {
        var game = new HeadlessGame();
        // The save file exists before the player has pressed anything.
        Assert.True(game.Folder.Exists(SaveFile.Name));
        game.Click("terms");
        game.Click("privacy");
        Assert.Equal(["terms.html", "privacy.html"], game.Outside.OpenedPages.Select(page => page.Segments[^1]));
        Assert.Equal(StartScene.Name, game.Scene);

        game.EnterCastle();
        game.Restart();
        Assert.Equal(101, game.Engine.Preferences.GetInt(PreferenceKeys.CurrentLevel));
    }

    /// <summary>
    /// The refusal is a passing notice: it is visible half a second after the click and gone two
    /// seconds later. The link is tried both on the start screen and in the castle's settings.
    /// </summary>
    [Theory]
    [InlineData(false, "terms")]
    [InlineData(true, "facebook")]
    public void A_link_that_no_browser_can_open_tells_the_player_so(bool isInCastle, string link)
    {
        var game = isInCastle ? HubGames.Launch() : new HeadlessGame();
        var refusal = game.Engine.Texts["floating_no_browser"];
        game.Outside.HasNoBrowser = true;
        if (isInCastle)
            game.Click("settings");
        game.Click(link);
        game.Run(0.5f);
        Assert.True(game.Shows(refusal));
        game.Run(2);
        Assert.False(game.Shows(refusal));
    }

    [Fact]
    public void The_way_into_the_castle_shows_the_loading_sign_with_its_words_and_then_the_curtain_whole()
    {
        var game = new HeadlessGame();
        using var renderer = new Renderer();
        // Accepts the drawing calls without producing pixels, which is enough here because the
        // test asks only whether things were drawn.
        using var window = new SKNoDrawCanvas(540, 960);
        game.Click("ok");

        var (framesOfTheSign, wordsFrom) = (0, 0);
        while (game.Scene == StartScene.Name)
        {
            // As the window does: every step is followed by its frame, and the last one stays up while the castle is built.
            renderer.Draw(game.Engine, window);
            if (game.Visible<Label>().SingleOrDefault(label => label.Text == game.Engine.Texts["loading"]) is { } words)
            {
                framesOfTheSign++;
                // Keeps the number of the first frame in which the words were really drawn, not
                // just present. 1 means from the sign's first frame on, and 0 would mean never.
                wordsFrom = wordsFrom == 0 && words.IsDrawn ? framesOfTheSign : wordsFrom;
            }

            game.Step();
        }

        // The bar is never drawn without its words.
        Assert.Equal(1, wordsFrom);

        // The loop ends with the step that changes the scene, so the castle has not been drawn
        // yet. This is its first frame, and the clouds must already be complete in it.
        renderer.Draw(game.Engine, window);
        var clouds = game.Visible<Image>().Where(image => image.Picture?.Key == "effects/curtain-cloud").ToList();
        Assert.NotEmpty(clouds);
        Assert.All(clouds, cloud => Assert.True(cloud.IsDrawn));
    }

    /// <summary>
    /// The border lies between steps 1 and 2: a save at step 1 still stops at the start screen,
    /// while one at step 2 goes straight on to the castle.
    /// </summary>
    [Theory]
    [InlineData(1, StartScene.Name)]
    [InlineData(2, MainMenuScene.Name)]
    public void The_terms_come_back_until_the_first_merge(int step, string scene)
    {
        var game = new HeadlessGame(new Setup { Prepare = save => save.tutorialStep = step });
        game.Step(5);
        Assert.Equal(scene, game.Scene);
    }

    [Fact]
    public void The_player_is_told_when_the_backup_was_loaded()
    {
        var game = new HeadlessGame(new Setup { Prepare = save => save.coins = 777 });
        // A complete run comes first, so that there is a good copy to fall back on before the main
        // file is overwritten. The game is then ended by Crash, since the next start has to meet
        // the damaged file as it is.
        game.Restart();
        game.Folder.Write(SaveFile.Name, "not a save"u8);
        game.Crash();
        Assert.True(game.Shows(game.Engine.Texts["save_damaged_backup"]));
        Assert.Equal(777, game.Save.coins);
        game.Click("damage/ok");
        Assert.NotNull(game.FindButton("terms"));
    }

    [Fact]
    public void Requests_during_a_hold_become_one_write_at_its_end()
    {
        var game = new HeadlessGame();
        // Lets the hold from the start's own write run out. Otherwise the first request below
        // would be held back as well.
        game.Run(2);
        for (var coins = 1; coins <= 5; coins++)
        {
            game.Save.coins = coins;
            game.Find<GameData>().SaveData();
        }

        // The first request is written at once with 1 coin, and the other four wait. After 0.9
        // seconds the file still says 1; after 1.1 seconds the hold of one second is over and a
        // write brings the latest value, 5.
        game.Run(0.9f);
        Assert.Equal(1, StoredCoins());
        game.Run(0.2f);
        Assert.Equal(5, StoredCoins());

        // Reads the file and not the running game, whose own count is already 5 after the loop.
        int StoredCoins() => SaveCodec.Read(game.Folder.Read(SaveFile.Name, long.MaxValue)).coins;
    }

    [Fact]
    public void A_returning_player_is_called_back_in_their_own_language()
    {
        var game = Stages.AfterTutorial(new Setup(Language: Language.Persian)
        {
            Prepare = save => save.notificationsConcent = Consent.Answered,
        });
        game.LeaveFor(TimeSpan.FromDays(2.1));
        Assert.Contains("جوایزت رو جمع آوری کن", game.Outside.Notifications.Select(shown => shown.Title));
    }

    /// <summary>
    /// The words are spelled out here instead of being looked up, so a changed translation fails
    /// the test. The two reminders to come back share one text.
    /// </summary>
    [Theory]
    [InlineData(Reminder.DailyCoins, "سکه های روزانه در دسترس هستند",
        "برگرد تا مرحله خزانه رو بازی کنی و سکه های رایگان برنده بشی")]
    [InlineData(Reminder.LivesRestored, "جانها بازیابی شده",
        "پازلهای جدید منتظرند. برگرد و به تامرل و استروا کمک کن اونها رو حل کنند")]
    [InlineData(Reminder.MoneyTree, "گوهرهارو جمع کن",
        "درخت جادویی گوهرهای جدید ساخته، برگرد تا اونها رو جمع آوری کنی")]
    [InlineData(Reminder.CreaturesRested, "استراحت موجودات تموم شده",
        "برگرد و به اونها بگو چه کاری انجام بدن، اونها پر از انرژی هستند")]
    [InlineData(Reminder.ComeBackLater, "جوایزت رو جمع آوری کن",
        "پاداش روزانه آماده است، خزانه بازه و همه موجودات تو بیدار هستند")]
    [InlineData(Reminder.ComeBackSoon, "جوایزت رو جمع آوری کن",
        "پاداش روزانه آماده است، خزانه بازه و همه موجودات تو بیدار هستند")]
    [InlineData(Reminder.DailyQuests, "ماموریتهای جدید آماده هستند",
        "همین حالا برگرد تا اونها رو کامل کنی و جایزه بگیری")]
    public void A_persian_reminder_carries_its_own_fixed_words(Reminder reminder, string title, string body)
    {
        var game = Stages.AfterTutorial(new Setup(Language: Language.Persian));
        game.Find<GameData>().SetNotification(reminder, 60);
        game.LeaveFor(TimeSpan.FromMinutes(2));
        // Assert.Single also shows that no other reminder falls due within the two minutes away.
        Assert.Equal((title, body), Assert.Single(game.Outside.Notifications));
    }
}
