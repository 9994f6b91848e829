/*
 * Plays small drawn boards and a few shipped levels through their whole course: moves, pauses,
 * wins, the reward, losses, bought moves, the clock, boosters, lessons and sounds. DrawnBoard
 * turns rows of symbols into a running game and its Picture turns the board back into such rows,
 * so a test can compare before and after. Game time passes only when a test drives it, through
 * Run, Step, RunUntil or the bot, so the order of clicks and waits is part of what is tested.
 * Listeners that count events must be attached before the step that raises them.
 */
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Game.Match3.Flow;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Sounds;
using Solvo.Game.Scenes;
using Solvo.Playtest.Levels;

namespace Solvo.Tests.Game.Match3;

public class LevelFlowTests
{
    /// <summary>"2,1 down" matches the reds at the bottom.</summary>
    internal const string Roomy = ". . . . . / . . . . . / . . . . . / v g y b r / g b r y v / r r y v g";

    /// <summary>
    /// The picture is compared right after the move. The next test shows that a swap which is later
    /// undone is already visible at that point, so an equal picture means that the swap never
    /// began.
    /// </summary>
    [Theory]
    [InlineData("r", "0,0 left")]
    [InlineData("B1", "0,0 right")]
    [InlineData("-", "0,0 right")]
    [InlineData("Po", "0,0 right")]
    [InlineData("g+C1", "0,0 right")]
    [InlineData("g+Fo", "0,0 right")]
    [InlineData("g+Wx", "1,0 left")]
    [InlineData("*c+Ic", "1,0")]
    [InlineData("*d", "1,0")]
    public void A_forbidden_move_changes_nothing(string neighbour, string move)
    {
        var drawn = new DrawnBoard($"*r {neighbour} b");
        string before = drawn.Picture();
        drawn.Do(move);
        Assert.Equal((GameState.boardAvailable, before), (drawn.Board.CurrentState, drawn.Picture()));
    }

    [Fact]
    public void A_swap_without_a_match_is_undone_and_costs_nothing()
    {
        var drawn = new DrawnBoard(Roomy);
        string before = drawn.Picture();
        // Swaps the bottom row's g and v. That gives "r r y g v", where v has only one more v
        // above it, so no line of three arises.
        drawn.Do("4,0 left");
        Assert.NotEqual(before, drawn.Picture());
        drawn.Game.Run(1);
        Assert.Equal((GameState.boardAvailable, before, 20), (drawn.Board.CurrentState, drawn.Picture(), drawn.Counter));
        Assert.Equal(["wrongMove"], drawn.Sounds);
    }

    /// <summary>
    /// Resuming has to return the board to the state its move has reached, not simply to an open
    /// one. The first pause ends while the pieces are still falling, so the board stays locked; the
    /// second outlasts the move, so resuming opens it. The counter reads 19 because the move was
    /// paid for despite the pause.
    /// </summary>
    [Fact]
    public void A_pause_neither_hands_the_board_over_in_mid_move_nor_makes_the_move_free()
    {
        var drawn = new DrawnBoard(Roomy).Do("2,1 down");
        drawn.Game.Click("pause");
        drawn.UntilCleared().Game.Click("paused/resume");
        Assert.Equal((GameState.boardLocked, 19), (drawn.Board.CurrentState, drawn.Counter));

        drawn.Game.Click("pause");
        drawn.Bot.Settle();
        Assert.Equal(GameState.pause, drawn.Board.CurrentState);
        drawn.Game.Click("paused/resume");
        Assert.Equal(GameState.boardAvailable, drawn.Board.CurrentState);
    }

    [Fact]
    public void A_win_on_the_last_move_is_final_even_under_the_pause_panel_and_is_stored_once()
    {
        // The single move both meets the goal and empties the counter, so win and loss compete.
        // The pause panel is opened before the match has been settled.
        var drawn =
            new DrawnBoard(Roomy, "moves: 1", "3 red", save => (save.levelChestWinStreak, save.lives) = (3, 4)).Do("2,1 down");
        var game = drawn.Game;
        game.Click("pause");
        game.Click("reward/continue", patience: 60);
        game.Click(game.Engine.Screen.Size / 2 + new Vector2(0, 20));

        Assert.Equal(GameState.win, drawn.Board.CurrentState);
        Assert.DoesNotContain("gameLost", drawn.Sounds);
        // The drawn level counts as 999, so one stored win gives 1000 and a second would give
        // 1001. The streak starts at 3 and stays there, while lives rise from 4 to 5.
        Assert.Equal((1000, 5, LevelStatus.Won, 3),
            (game.Save.level, game.Save.lives, game.Save.levelStatus, game.Save.levelChestWinStreak));
        game.RunUntil(() => game.Scene == MainMenuScene.Name, "the castle");
    }

    /// <summary>
    /// Covers closing the window with the reward still on show and after it was accepted. Both have
    /// to give the same save: one level further and a streak of 1.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_is_kept_once_when_the_window_is_closed_before_the_castle(bool hasContinued)
    {
        var drawn = new DrawnBoard(Roomy, goals: "3 red").Do("2,1 down");
        var game = drawn.Game;
        game.Click("skip");
        if (hasContinued)
            game.Click("reward/continue");

        // The write that this starts holds back the next one for a second.
        game.Find<GameData>().SaveData();
        game.Restart();
        Assert.Equal((1000, 1), (game.Save.level, game.Save.levelChestWinStreak));
    }

    /// <summary>
    /// The match takes one of the five moves, and the four left become four scrolls, which
    /// alternate between row and column. The timed case ends in the same four.
    /// </summary>
    [Theory]
    [InlineData("moves: 5", 4)]
    [InlineData("seconds: 35", 4)]
    public void What_is_left_on_the_counter_turns_into_scrolls(string counter, int scrolls)
    {
        var drawn = new DrawnBoard(Roomy, counter, "3 red").Do("2,1 down").UntilCleared();
        List<string> made = [];
        // Pieces that fall in during the refill raise Added too. Only what is added after the
        // refill has finished is recorded, which leaves the scrolls.
        drawn.Board.Added += thing => made.AddRange(drawn.Board.IsRefillFinished ? [thing.tag] : []);
        drawn.Game.RunUntil(() => drawn.Game.FindButton("reward/continue") is not null, "the reward", patience: 90);
        Assert.Equal(Enumerable.Range(0, scrolls).Select(index => index % 2 == 0 ? Tags.Row : Tags.Column), made);
        Assert.Equal(0, drawn.Counter);
    }

    /// <summary>
    /// Each of the five power-ups lies under a different cover, and none of them may keep its piece
    /// from firing. With one move there is nothing left on the counter to add further scrolls.
    /// </summary>
    [Fact]
    public void A_win_sets_off_every_bomb_and_then_every_scroll_whatever_lies_on_them()
    {
        var drawn = new DrawnBoard($"*a+C1 *c+Fo . *r+Iv *c+Wx / . . *r+Ic . . / {Roomy}", "moves: 1", "3 red");
        List<string> bursts = [];
        drawn.Board.findMatches.Burst += (tag, _) => bursts.Add(tag);
        drawn.Do("2,1 down").Game.RunUntil(() => drawn.Game.FindButton("reward/continue") is not null, "the reward", 90);
        // The bomb has to come first. The order among the scrolls is left open, so the rest is
        // sorted before the comparison with two columns and two rows.
        Assert.Equal([Tags.Area, Tags.Column, Tags.Column, Tags.Row, Tags.Row], [bursts[0], .. bursts.Skip(1).Order()]);
    }

    /// <summary>
    /// The streak goes from 1 to 2 with this win, hence "x2" after only two steps. The counter
    /// still reads 19, as the skip passes over turning moves into scrolls.
    /// </summary>
    [Fact]
    public void Skipping_goes_straight_to_the_reward()
    {
        var drawn = new DrawnBoard(Roomy, goals: "3 red", prepare: save => save.levelChestWinStreak = 1).Do("2,1 down");
        drawn.Game.Click("skip");
        drawn.Game.Step(2);
        Assert.True(drawn.Game.Shows("x2"));
        Assert.Equal(19, drawn.Counter);
    }

    /// <summary>
    /// A skip must not cut off scrolls that have already fired, because their clears belong in the
    /// total. The test waits for the first fired piece before it skips, then proves that clears
    /// still came afterwards, that none came once the score was on show, and that the final score
    /// equals the count of Cleared events.
    /// </summary>
    [Fact]
    public void A_skip_in_the_fireworks_lets_them_land_before_the_reward_counts_what_was_cleared()
    {
        var drawn = new DrawnBoard($"*c . *c . *c / {Roomy}", "moves: 1", "3 red");
        var (cleared, afterSkip, whileCounted) = (0, 0, 0);
        var isSkipped = false;
        drawn.Board.Cleared += _ =>
        {
            cleared++;
            afterSkip += isSkipped ? 1 : 0;
            // The text is formatted with an empty number, since the test cannot know how far the
            // count on the screen has got.
            whileCounted += drawn.Game.Shows(drawn.Game.Engine.Texts.Format("level_score", "")) ? 1 : 0;
        };
        drawn.Do("2,1 down").Game.RunUntil(() => drawn.Board.allDots.All.ToArray().Any(dot => dot?.hasFired == true), "the fireworks");
        drawn.Game.Click("skip");
        isSkipped = true;
        drawn.Game.RunUntil(() => drawn.Game.FindButton("reward/continue") is not null, "the reward", 90);
        drawn.Game.Run(5);

        Assert.True(afterSkip > 0);
        Assert.Equal(0, whileCounted);
        Assert.True(drawn.Game.Shows(drawn.Game.Engine.Texts.Format("level_score", cleared)));
    }

    [Fact]
    public void The_reward_tells_how_many_pieces_were_cleared()
    {
        var drawn = new DrawnBoard(Roomy, "moves: 3", "3 red");
        int cleared = 0;
        // Attached before the move, so the player's own match is counted along with what the
        // scrolls from the two remaining moves clear.
        drawn.Board.Cleared += _ => cleared++;
        drawn.Do("2,1 down").Game.RunUntil(() => drawn.Game.FindButton("reward/continue") is not null, "the reward", 90);
        drawn.Game.Run(2);
        Assert.True(drawn.Game.Shows($"Pieces cleared: {cleared}"));
    }

    /// <summary>
    /// Five more moves first cost 100, so 250 gems become 150. After those are played, the same
    /// button opens the gem shop instead, which shows that the second price is above 150. Closing
    /// the shop leaves the gems and the loss as they were, and the level number stays at 999.
    /// </summary>
    [Fact]
    public void More_moves_cost_more_each_time_and_bring_the_music_back()
    {
        var drawn = new DrawnBoard(Roomy, "moves: 1", prepare: save => save.hardCurrency = 250).Do("2,1 down");
        var (game, music) = (drawn.Game, drawn.Game.Find<SoundManager>().gameplayMusic);
        drawn.Bot.Settle();
        Assert.False(drawn.Board.AcceptsMoves);
        game.Run(1);
        // Losing turns the music down instead of cutting it off at once. Buying moves has to bring
        // it back to exactly its full volume.
        Assert.True(music.Volume < SoundManager.MusicVolume / 2);

        game.Click("lose/buy");
        game.Run(1);
        Assert.Equal((150, 5, true), (game.Save.hardCurrency, drawn.Counter, music.IsPlaying));
        Assert.Equal(SoundManager.MusicVolume, music.Volume);

        drawn.Bot.Play();
        game.Click("lose/buy");
        game.Click("gems/close");
        Assert.Equal((150, GameState.lose), (game.Save.hardCurrency, drawn.Board.CurrentState));
        drawn.Bot.Leave();
        Assert.Equal(999, game.Save.level);
    }

    /// <summary>
    /// Multiplying by reading turns "further right" into "later in reading order", so one
    /// comparison serves both directions. The words come before the gem in either language.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 1)]
    [InlineData(Language.Persian, -1)]
    public void The_price_of_more_moves_follows_their_words_in_reading_order(Language language, int reading)
    {
        var drawn = new DrawnBoard(Roomy, "moves: 1", prepare: save => save.hardCurrency = 250, language: language);
        drawn.Do("2,1 down").Bot.Settle();
        drawn.Game.RunUntil(() => drawn.Game.FindButton("lose/buy") is not null, "the offer of more moves");
        var button = drawn.Game.FindButton("lose/buy")!;
        var words = button.Descendants().OfType<Label>().Single(label => label.Text.Contains('5', StringComparison.Ordinal));
        var price = button.Descendants().OfType<Label>().Single(label => label.Text == "100");
        var gem = button.Descendants().OfType<Image>().Single();

        Assert.True((gem.ScreenArea.Center.X - words.ScreenArea.Center.X) * reading > 0);
        // Not multiplied by reading: the number stands to the right of the gem in Persian as well.
        Assert.True(price.ScreenArea.Center.X > gem.ScreenArea.Center.X);
        drawn.Bot.Leave();
    }

    [Theory]
    [InlineData(Language.English, 1)]
    [InlineData(Language.Persian, -1)]
    public void The_goals_and_their_counts_follow_in_reading_order(Language language, int reading)
    {
        var drawn = new DrawnBoard(Roomy, goals: "30 red, 20 green", language: language);
        // Mirrors the position for right-to-left text, so a smaller value means read earlier. A
        // row with a single goal would fail, because its first and last goal are the same widget.
        float Across(SceneObject thing) => thing.ScreenPosition.X * reading;
        var rows = drawn.Game.Visible<Widget>().Where(widget => widget.Name == "goal").GroupBy(goal => goal.Parent).ToArray();

        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            var (first, second) = (row.First(), row.Last());
            var (picture, count) = (first.Children.OfType<Image>().First(), first.Children.OfType<Label>().Single());
            Assert.True(Across(first) < Across(second));
            Assert.True(Across(picture) < Across(count));
        }
    }

    /// <summary>
    /// The gaps leave r and g as the only neighbours, too few for a line, so just the two power-ups
    /// keep the board playable. Once they are gone, the loss offers no purchase although 500 gems
    /// would cover the price of 100, as more moves would be of no use here.
    /// </summary>
    [Fact]
    public void A_board_that_no_deal_can_open_is_lost_once_its_power_ups_are_spent_and_no_moves_are_sold()
    {
        var drawn = new DrawnBoard("r g - *x - *x", prepare: save => save.hardCurrency = 500);
        Assert.True(drawn.Board.AcceptsMoves);
        drawn.Bot.Play();
        drawn.Game.Step();
        Assert.Equal(GameState.lose, drawn.Board.CurrentState);
        Assert.Null(drawn.Game.FindButton("lose/buy"));
        drawn.Bot.Leave();
    }

    /// <summary>
    /// Ten seconds of play and a pause of 30 leave 1:19 on the clock; had it run on, it would show
    /// about 0:49. Another 78 seconds leave about one, so the board is still open, and then time
    /// runs out and the castle follows without a click.
    /// </summary>
    [Fact]
    public void The_clock_stops_for_a_pause_and_its_end_leaves_the_level()
    {
        var drawn = new DrawnBoard(Roomy, "seconds: 90");
        drawn.Game.Run(10);
        drawn.Game.Click("pause");
        drawn.Game.Run(30);
        Assert.True(drawn.Game.Shows("1:19"));
        drawn.Game.Click("paused/resume");
        drawn.Game.Run(78);
        Assert.Equal(GameState.boardAvailable, drawn.Board.CurrentState);
        drawn.Game.RunUntil(() => drawn.Game.Scene == MainMenuScene.Name, "the castle", patience: 3);
    }

    /// <summary>
    /// The payout is the collected coins times the treasury level of 3. Quitting without a move
    /// counts as one coin and so pays 3.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_coin_level_pays_its_coins_times_the_treasury_and_at_least_one_on_quitting(bool isPlayed)
    {
        var game = LevelStages.Shipped(new Setup { Prepare = save => save.treasuryLevel = 3 }, 0);
        var bot = new LevelBot(game).Open();
        Assert.Null(game.FindButton("spell 2"));
        int coins = isPlayed ? bot.Play().Collected : 1;
        if (!isPlayed)
        {
            game.Click("pause");
            game.Click("paused/exit");
        }

        game.Step();
        // Without this check a game that collected nothing would also pass the next line, with 0
        // on both sides.
        Assert.True(coins > 0);
        Assert.Equal(3 * coins, game.Engine.Preferences.GetInt(PreferenceKeys.CoinsAfterLevel));
        bot.Leave();
    }

    /// <summary>
    /// The taught move uses 2,1 and 2,0, and the hint names 0,0 and 1,0. That leaves only 0,1 and
    /// 1,1 for the two boosters. Which goes where is open, so the tags are sorted.
    /// </summary>
    [Fact]
    public void Chosen_boosters_are_placed_once_and_spare_the_taught_move()
    {
        var game = LevelStages.Drawn(
            new Setup(), "moves: 9\ncolours: red green blue\ngoals: 9 red\nteach: down 2,1\nhint: 0,0 1,0\ng b r\nr r g");
        // Set before Open, because the board it returns already carries the boosters. Both marks
        // are back at 0 afterwards, so the next level does not get them again.
        game.Engine.Preferences.Set(PreferenceKeys.RowPowerUp, 1);
        game.Engine.Preferences.Set(PreferenceKeys.BombPowerUp, 1);
        var board = new LevelBot(game).Open().Board;

        Assert.Equal([Tags.Row, Tags.Area], new[] { board.allDots[new(0, 1)]!.tag, board.allDots[new(1, 1)]!.tag }.Order());
        Assert.Equal(0, game.Engine.Preferences.GetInt(PreferenceKeys.RowPowerUp));
        Assert.Equal(0, game.Engine.Preferences.GetInt(PreferenceKeys.BombPowerUp));
    }

    [Theory]
    // With no free crystal left, the booster takes the corner's crystal, chain and all.
    [InlineData("g+C1 r+C1 *c / r+C1 g+C1 r+C1", "g+C1 r+C1 *c / *r+C1 g+C1 r+C1", 5)]
    // A corner without a bare crystal cannot take it, so it goes back into stock.
    [InlineData("g+C1 r+C1 *c / B1 g+C1 r+C1", "g+C1 r+C1 *c / B1 g+C1 r+C1", 6)]
    [InlineData("g+C1 r+C1 *c / r+Wx g+C1 r+C1", "g+C1 r+C1 *c / r+Wx g+C1 r+C1", 6)]
    [InlineData("g+C1 r+C1 *c / *a g+C1 r+C1", "g+C1 r+C1 *c / *a g+C1 r+C1", 6)]
    public void A_booster_that_finds_no_free_crystal_is_never_lost(string rows, string after, int stock)
    {
        // The stock of 5 is what remains with the booster already chosen. A placed booster leaves
        // it at 5, and a returned one raises it to 6.
        var drawn = new DrawnBoard(rows, prepare: save => save.powerUpRow = 5, boosters: PreferenceKeys.RowPowerUp);
        Assert.Equal((after, stock), (drawn.Picture(), drawn.Game.Save.powerUpRow));
    }

    /// <summary>
    /// "2,0 up" would swap the same two cells as the lesson but starts from the other piece, and it
    /// is refused as well. After eight idle seconds the marks are on the cells the hint names, even
    /// though 0,0 is not part of the move. Making the taught move ends the lesson.
    /// </summary>
    [Fact]
    public void A_lesson_takes_only_its_own_move_and_the_hint_marks_its_cells()
    {
        var drawn = new DrawnBoard(Roomy, "moves: 9\nteach: down 2,1\nhint: 2,1 0,0");
        drawn.Do("2,0 up").Do("2,1 left");
        drawn.Game.Click("spell 2");
        Assert.Equal(GameState.boardAvailable, drawn.Board.CurrentState);
        drawn.Game.Run(8);
        Assert.Equal("0,0 2,1", drawn.Cells(cell => drawn.Board.allDots[cell]!.isHinted));
        Assert.Null(drawn.Do("2,1 down").Board.tutorialMove);
    }

    /// <summary>
    /// The red at 2,1 can drop to 2,0 and complete the bottom row. The marks show the three reds
    /// where they lie now, not where the line will be.
    /// </summary>
    [Fact]
    public void The_idle_hint_marks_a_line_until_a_piece_is_touched()
    {
        var drawn = new DrawnBoard("b y r / r r g");
        drawn.Game.Run(8);
        Assert.Equal("0,0 1,0 2,1", drawn.Cells(cell => drawn.Board.allDots[cell]!.isHinted));
        Assert.Equal("", drawn.Do("0,1").Cells(cell => drawn.Board.allDots[cell]!.isHinted));
    }

    /// <summary>
    /// The spell is taught only if its dialog appears on this visit and there is stock to cast.
    /// With no stock the dialog still comes, but without a lesson.
    /// </summary>
    [Theory]
    [InlineData(false, 5, true)]
    [InlineData(false, 0, false)]
    [InlineData(true, 5, false)]
    public void A_dialog_is_shown_once_and_its_spell_is_taught_only_then(bool wasSeen, int stock, bool isTaught)
    {
        var game =
            LevelStages.Shipped(new Setup { Prepare = save => (save.dialogs[109], save.spell02) = (wasSeen, stock) }, 109);
        game.Run(2);
        Assert.Equal(!wasSeen, game.FindButton("dialog/continue") is not null);
        // The dialog counts as seen while its button is still unpressed, so leaving at this point
        // does not bring it back.
        Assert.True(game.Save.dialogs[109]);
        Assert.Equal(isTaught, new LevelBot(game).Open().Board.tutorialMove is not null);
    }

    [Fact]
    public void The_switches_silence_the_level_and_the_music_returns_at_full_volume()
    {
        var drawn = new DrawnBoard(Roomy);
        var (game, music) = (drawn.Game, drawn.Game.Find<SoundManager>().gameplayMusic);
        game.Click("pause");
        // Drops the sound of opening the pause panel, so the list can show that nothing is heard
        // from the switch onwards.
        drawn.Sounds.Clear();
        game.Click("paused/sound");
        game.Click("paused/music");
        game.Run(0.5f);
        game.Click("paused/music");
        game.Run(2);
        Assert.Equal((true, SoundManager.MusicVolume), (music.IsPlaying, music.Volume));
        Assert.Empty(drawn.Sounds);

        game.Click("paused/exit");
        game.RunUntil(() => game.Engine.Stage.TryFind<GameplayFadeIn>() is null, "the level to close");
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Waves_in_quick_succession_climb_the_scale_and_a_lull_resets_it()
    {
        var drawn = new DrawnBoard(Roomy);
        // Each gap follows its wave. Four short gaps carry the notes from 1 to 4, the fifth wave
        // stays at 4 as the top, and the 3 seconds after it send the sixth back to 1.
        foreach (float gap in (float[])[0.5f, 0.5f, 0.5f, 0.5f, 3, 0])
        {
            drawn.Game.Find<SoundManager>().MatchingPlaySound();
            drawn.Game.Run(gap);
        }

        Assert.Equal("123441", string.Concat(drawn.Sounds.Select(sound => sound[^1])));
    }
}
