/*
 * Drives a headless game with clicks, taps and simulated time, and checks what the player then
 * sees and hears in the castle: counters and the swarms that feed them, floating texts, pop-up
 * layout in both reading directions, music and the developer list. Each test builds its own game
 * through HubGames, Stages or a castle fixture, acts on it and reads back the visible objects, the
 * save or the mixer. Much of the outcome depends on time, so the lengths passed to Run belong to
 * the checks. The private helpers at the end find a text's position, compare drawing order and
 * open the lives pop-up.
 */
using Solvo.Game.Hub.Counters;
using Solvo.Game.Hub.Rewards;
using Solvo.Game.Hub.Sounds;
using Solvo.Game.Look;
using Solvo.Playtest.Castle;
using Solvo.Tests.Game.Castle;
using Solvo.Playtest.Hub;

namespace Solvo.Tests.Game.Hub;

public sealed class MainScreenTests
{
    /// <summary>
    /// Three significant digits remain and trailing zeros go, so 1999 is 1.999 and becomes 2k.
    /// Halves go to the even digit: 100.5 gives 100k but 101.5 gives 102k. The short form is chosen
    /// before rounding, which is why 999999 reads 1000k, and it ends at a million.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1234, "1.23k")]
    [InlineData(1999, "2k")]
    [InlineData(12345, "12.3k")]
    [InlineData(100500, "100k")]
    [InlineData(101500, "102k")]
    [InlineData(999999, "1000k")]
    [InlineData(1000000, "1000000")]
    public void Thousands_are_shortened(int number, string text) => Assert.Equal(text, Counter.UIFriendlyNumber(number));

    [Fact]
    public void Swarms_wait_behind_a_panel_and_their_amounts_add_up()
    {
        var game = HubGames.Launch();
        var (hub, coins) = (game.Hub, game.Hub.View.Bar.coinsPanel);
        hub.OpenTreasury();
        // The save is raised by hand by the sum of the two swarms below, 1 + 40, so that the
        // counter can end on 10 + 41 = 51.
        game.Save.coins += 41;
        hub.ShowCoinsAnimation(new Vector2(200, 600), 1, isUiAnimation: true);
        hub.ShowCoinsAnimation(new Vector2(200, 600), 40, isUiAnimation: true);
        game.Run(5);
        // Even after five seconds nothing has flown and the counter still shows the old 10,
        // because the treasury is open.
        Assert.Equal(("10", 0), (coins.Text, hub.View.flightLayer.Children.Count));

        game.Click("back");
        game.Run(0.5f);
        // Both swarms start once the panel is gone. Sixteen pictures stand for 41 coins, so the
        // amounts must add up by value and not by the number of pictures.
        Assert.Equal(16, hub.View.flightLayer.Children.Count);
        game.Run(2.5f);
        Assert.Equal(("51", "+41", 0), (coins.Text, coins.AddedText, hub.View.flightLayer.Children.Count));
    }

    [Fact]
    public void Score_from_a_merge_flies_under_a_panel_that_opens_on_its_way_and_still_adds_up()
    {
        var game = HallFixture.AboutToMerge(HallFixture.Chair, 3);
        var mana = game.Hub.View.Bar.manaPanel;
        game.Merge();
        // The shop has to open while drops are in the air, so the test waits for the first of them
        // and not for a fixed time.
        game.RunUntil(() => Drops().Any(), "the score's drops");
        game.Click("shop");
        game.Run(0.1f);
        var drawn = game.Visible<SceneObject>().ToList();
        var shop = drawn.FindIndex(thing => thing.Name == "shop panel");
        Assert.NotEmpty(Drops());
        // Visible objects are listed in drawing order, so an index below the shop's means drawn
        // beneath it. The lower bound of 0 rejects a drop missing from the list, for which IndexOf
        // gives -1.
        Assert.All(Drops(), drop => Assert.InRange(drawn.IndexOf(drop), 0, shop));

        game.Click("back");
        game.Run(0.1f);
        // The list is a snapshot, so it is taken again now that closing the shop has changed the
        // order.
        drawn = game.Visible<SceneObject>().ToList();
        Assert.NotEmpty(Drops());
        Assert.All(Drops(), drop => Assert.True(drawn.IndexOf(drop) > drawn.IndexOf(game.Hub.View.Bar.coinsPanel)));
        game.Run(4);
        Assert.Equal((Counter.UIFriendlyNumber(game.Save.scoreCastle), 0), (mana.Text, Drops().Count()));
        // Without this, a merge that scored nothing would satisfy the comparison above with zero
        // on both sides.
        Assert.NotEqual(0, game.Save.scoreCastle);

        // A drop hangs from a layer of the screen, and not from a counter or a row of a panel.
        IEnumerable<Image> Drops() => game.Visible<Image>()
            .Where(image => image.Picture?.Key == mana.Picture && image.Parent?.Parent == game.Hub.View.mainUI);
    }

    [Fact]
    public void Floating_texts_take_turns_without_repeats()
    {
        var game = HubGames.Launch();
        string[] texts = ["Alpha", "Beta", "Beta", "Alpha", "Gamma"];
        foreach (var text in texts)
            game.Hub.ShowFloatingText(text);
        game.Run(1);
        foreach (var expected in (string?[])["Alpha", "Beta", "Gamma", null])
        {
            // Looks at 1, 3, 5 and 7 seconds. Five requests give only three turns, as a text
            // already shown or waiting is not queued again, and the last look finds none.
            // SingleOrDefault throws if two different texts show together.
            Assert.Equal(expected, texts.Distinct().SingleOrDefault(game.Shows));
            game.Run(2);
        }
    }

    [Fact]
    public void A_floating_text_lies_on_a_panel_title_only_while_the_panel_is_open()
    {
        var game = HubGames.Launch();
        game.Hub.ShowFloatingText("Over the castle");
        game.Run(0.5f);
        var overTheCastle = PositionOf(game, "Over the castle");
        // Lets the first text fade, so that the next one doesn't have to wait for its turn.
        game.Run(2);

        game.Click("shop");
        game.Hub.ShowFloatingText("Arrived");
        game.Run(0.5f);
        Assert.NotEqual(overTheCastle, PositionOf(game, "Arrived"));
        Assert.False(IsUnderTheShop(game, "Arrived"));
        game.Click("shop panel/close");
        game.Run(0.2f);
        // The text that was lifted onto the panel is still showing, and closing the panel puts it
        // back at the castle's usual place.
        Assert.Equal(overTheCastle, PositionOf(game, "Arrived"));
    }

    /// <summary>
    /// The second value is the sign of the reading direction: +1 where x grows along the line, -1
    /// where it shrinks.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 1)]
    [InlineData(Language.Persian, -1)]
    public void The_hearts_left_stand_first_in_reading_order(Language language, int reading)
    {
        var game = WithTwoLivesLeft(language);
        var popup = game.Visible<Popup>().Single(popup => popup.Name.StartsWith("no-lives", StringComparison.Ordinal));
        var hearts = popup.Descendants().OfType<Image>().Where(image => image.Name == "ui/heart").ToList();
        var (full, spent) = (hearts.Where(heart => heart.Grey == 0).ToList(), hearts.Where(heart => heart.Grey > 0).ToList());
        Assert.Equal((2, 3), (full.Count, spent.Count));
        // Multiplying by the sign lets one comparison serve both languages. A spent heart 50 to
        // the right gives 50 * 1 in English, and one 50 to the left gives -50 * -1 in Persian;
        // both are positive.
        Assert.All(full, heart => Assert.All(spent, other =>
            Assert.True((other.ScreenArea.Center.X - heart.ScreenArea.Center.X) * reading > 0)));
    }

    [Theory]
    [InlineData(Language.English, 1)]
    [InlineData(Language.Persian, -1)]
    public void The_picture_on_the_button_for_a_free_life_comes_before_its_word(Language language, int reading)
    {
        var game = WithTwoLivesLeft(language);
        var button = game.FindButton("no-lives/watch")!;
        var word = button.Descendants().OfType<Label>().Single();
        var picture = button.Descendants().OfType<Image>().Single(image => image.Name == "ui/video");

        Assert.True((word.ScreenArea.Center.X - picture.ScreenArea.Center.X) * reading > 0);
        Assert.True(button.ScreenArea.Contains(picture.ScreenArea.Center));
    }

    [Theory]
    [InlineData(Language.English, 1)]
    [InlineData(Language.Persian, -1)]
    public void The_life_that_a_level_costs_follows_the_word_play(Language language, int reading)
    {
        var game = Stages.AfterTutorial(new Setup(Language: language));
        game.Click("play");
        game.RunUntil(() => game.FindButton("confirm/start") is not null, "the play button");
        var button = game.FindButton("confirm/start")!;
        // The label is picked by its text, so other labels on the button don't matter.
        var word = button.Descendants().OfType<Label>().Single(label => label.Text == game.Engine.Texts["confirm_play"]);
        var heart = button.Descendants().OfType<Image>().Single(image => image.Name == "ui/heart");

        Assert.True((heart.ScreenArea.Center.X - word.ScreenArea.Center.X) * reading > 0);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Persian)]
    public void An_answer_over_a_pop_up_covers_neither_its_title_nor_its_controls(Language language)
    {
        // An answer rises a little as it fades.
        const float Rise = 40;
        var game = Stages.AfterTutorial(new Setup(Language: language));
        var refusal = Texts.Plain(game.Engine.Texts["floating_no_browser"]);
        // Must be set before the click on facebook, since the refusal under test appears only when
        // no browser can open the page.
        game.Outside.HasNoBrowser = true;
        game.Click("settings");
        game.Click("facebook");
        game.Run(0.3f);

        var settings = game.Visible<Popup>().Single(popup => popup.Name == "settings-panel");
        var answer = game.Visible<Label>().Single(label => Texts.Plain(label.Text) == refusal).ScreenArea;
        // Extends the area upwards and keeps its lower edge: with Y 500 and height 60 it covers
        // 460 to 560, all that the text passes over while it rises.
        var swept = answer with { Y = answer.Y - Rise, Height = answer.Height + Rise };
        // Collects what must stay readable and clickable: visible buttons, text fields and the
        // strip that holds the title.
        var kept = settings.Descendants().OfType<Widget>()
            .Where(part => part.IsVisible && (part is Button or TextField || part == settings.Title.Parent))
            .ToList();
        // Proves that the list has the controls in it, as an empty list would pass the overlap
        // check.
        Assert.Contains(kept, part => part.Name == "close");
        Assert.DoesNotContain(kept, part => part.ScreenArea.Overlaps(swept));
        Assert.True(swept.Min.Y >= 0 && swept.Max.Y <= game.Engine.Screen.Size.Y, $"{swept} leaves the screen");
    }

    [Fact]
    public void News_of_the_castle_stays_in_the_castle_under_a_panel()
    {
        var game = HubGames.Launch();
        game.Hub.ShowCastleText("Before the shop");
        game.Run(0.5f);
        var overTheCastle = PositionOf(game, "Before the shop");

        game.Click("shop");
        game.Hub.ShowCastleText("In the shop");
        foreach (var text in (string[])["Before the shop", "In the shop"])
        {
            game.RunUntil(() => game.Shows(text), text);
            game.Run(0.3f);
            // Unlike a text from ShowFloatingText, this one keeps its castle position and is drawn
            // beneath the open shop.
            Assert.Equal((overTheCastle, true), (PositionOf(game, text), IsUnderTheShop(game, text)));
        }
    }

    [Fact]
    public void A_double_click_collects_one_reward_and_not_the_next()
    {
        var game = HubGames.Launch();
        game.Hub.GiveRewards(RewardCounts.Of(coins: 77, gems: 88));
        var collect = game.FindButton("reward/collect")!;
        // The button is looked up once and clicked twice with no Run between, so the second click
        // comes before the next reward is ready to be taken.
        game.Click(collect);
        game.Click(collect);
        game.Run(1);
        // Two rewards were given and the double click took one, so exactly one is left to collect.
        Assert.Equal(1, game.CollectRewards());
    }

    [Fact]
    public void A_panel_keeps_the_pointer_from_the_castle_until_it_is_closed()
    {
        var game = CastleStages.Hall([new("Castle_Chair_02", 32, 24)]);
        var chair = game.Castle.Items.Single();
        game.Click("play");
        game.Tap(chair);
        // The tap fell on the open level pop-up, so the chair was not picked up. The same tap
        // works below once the pop-up is closed.
        Assert.Null(game.Castle.itemToMove);
        game.Click("confirm/close");
        game.Tap(chair);
        game.Run(0.6f);
        Assert.Equal(chair, game.Castle.itemToMove);
    }

    [Fact]
    public void The_music_switch_is_remembered_and_a_quick_off_and_on_leaves_the_music_playing()
    {
        var game = HubGames.Launch();
        foreach (var button in (string[])["settings", "music", "music"])
            game.Click(button);
        // Waits long enough for a stop begun by the first click to take effect, if the second
        // click had failed to call it off.
        game.Run(2);
        Assert.True(game.Find<UISoundManager>().IsMusicPlaying);
        game.Click("music");
        game.Run(1.2f);
        Assert.False(game.Find<UISoundManager>().IsMusicPlaying);
        game.Relaunch();
        Assert.False(game.Find<UISoundManager>().IsMusicPlaying);
    }

    [Fact]
    public void The_developer_list_starts_any_level()
    {
        var game = HubGames.Launch();
        game.Click("settings");
        // Five clicks on the version open the developer list.
        for (var tap = 0; tap < 5; tap++)
            game.Click("version");
        // Left on the opening page must neither wrap nor count as a step, or the four steps to the
        // right would miss the page with level 104.
        foreach (var button in (string[])["left", "right", "right", "right", "right", "developer/104", "confirm/start"])
            game.Click(button);
        Assert.Equal(104, game.AwaitLevel().Board.level);
    }

    [Fact]
    public void The_developer_list_turns_its_pages_with_a_click()
    {
        var game = HubGames.Launch();
        // With the music off and three seconds before each count, no other sound starts or ends,
        // and the one extra voice is the click.
        foreach (var button in (string[])["settings", "music", "settings-panel/close"])
            game.Click(button);
        game.Hub.LevelList.OpenCheats();
        foreach (var (button, level) in ((string, string)[])[("right", "developer/25"), ("left", "developer/0")])
        {
            game.Run(3);
            var voices = game.Engine.Mixer.VoiceCount;
            game.Click(button);
            Assert.Equal(voices + 1, game.Engine.Mixer.VoiceCount);
            Assert.NotNull(game.FindButton(level));
        }
    }

    /// <summary>
    /// Every run starts with 10 coins and the money button adds 10,000. Answering keep leaves the
    /// save alone, while erase brings back the 10 of a new game.
    /// </summary>
    [Theory]
    [InlineData("money restart", 10_010)]
    [InlineData("money delete keep restart", 10_010)]
    [InlineData("money delete erase restart", 10)]
    public void The_developer_restarts_from_what_is_on_the_disk(string actions, int coins)
    {
        var game = HubGames.Launch();
        var first = game.Hub;
        first.LevelList.OpenCheats();
        foreach (var button in actions.Split(' ').Prepend("actions"))
        {
            game.Click(button);
            game.Run(1.1f);
        }
        game.EnterCastle();
        // The hub from before must be gone, which shows that the game really restarted and didn't
        // just carry on with its old state.
        Assert.False(first.Exists);
        Assert.Equal(coins, game.Save.coins);
    }

    /// <summary>
    /// Single throws unless exactly one visible label has this text, so a call also asserts that
    /// the text is showing.
    /// </summary>
    private static Vector2 PositionOf(HeadlessGame game, string text) =>
        game.Visible<Label>().Single(label => label.Text == text).ScreenPosition;

    /// <summary>The visible objects come in the order in which they are drawn.</summary>
    private static bool IsUnderTheShop(HeadlessGame game, string text)
    {
        // Needs a visible text, which callers establish with PositionOf first: FindIndex gives -1
        // for a missing one, and that would count as under the shop.
        var drawn = game.Visible<SceneObject>().ToList();
        return drawn.FindIndex(thing => thing is Label label && label.Text == text)
            < drawn.FindIndex(thing => thing.Name == "shop panel");
    }

    /// <summary>The lives pop-up, open on two lives of five.</summary>
    private static HeadlessGame WithTwoLivesLeft(Language language)
    {
        var game = Stages.AfterTutorial(new Setup(Language: language) { Prepare = save => save.lives = 2 });
        game.Click("lives");
        game.RunUntil(() => game.FindButton("no-lives/watch") is not null, "the lives");
        return game;
    }
}
