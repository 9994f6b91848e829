/*
 * Tests the spells on drawn boards: which cells they hit, what they cost, how their buttons arm
 * and disarm, and how they are bought. A button press arms a spell and a cell then receives it;
 * the bot's Cast does both. Stock and gems are read from the save, while the state of the board
 * tells whether a cast is still under way.
 */
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Spellcasting;

namespace Solvo.Tests.Game.Match3;

public class SpellTests
{
    /// <summary>
    /// The target is the bottom-left cell. Spell 2 hits that cell, 3 its row, 4 its column, and 5
    /// the three by three cells in that corner. The box survives with B1 because a cast takes only
    /// one from B2. The picture is taken before new pieces fill the gaps.
    /// </summary>
    [Theory]
    [InlineData(2, "b y r v / r r g y / g b y r / B1 _ v g")]
    [InlineData(3, "b y r v / r r g y / g b y r / B1 _ _ _")]
    [InlineData(4, "_ y r v / _ r g y / _ b y r / B1 _ v g")]
    [InlineData(5, "b y r v / _ _ _ y / _ _ _ r / B1 _ _ g")]
    public void A_spell_hits_its_pattern_and_costs_stock_but_no_move(int number, string after)
    {
        var drawn = new DrawnBoard("b y r v / r r g y / g b y r / B2 _ v g");
        Spell spell = Spell.Numbered(number);
        int stock = spell.Stock(drawn.Game.Save);
        drawn.Bot.Cast(spell, new Cell(0, 0));
        Assert.Equal(after, drawn.UntilCleared().Picture());
        Assert.Equal((stock - 1, 20), (spell.Stock(drawn.Game.Save), drawn.Counter));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_press_during_a_cast_neither_frees_the_board_nor_locks_it_for_good(int number)
    {
        var drawn = new DrawnBoard(LevelFlowTests.Roomy);
        drawn.Bot.Cast(Spell.Numbered(number), new Cell(2, 2));
        for (int press = 0; press < 12; press++)
        {
            drawn.Game.Click($"spell {number}");
            // The cast has to outlast all twelve presses, so a much shorter cast would fail here
            // without any fault in the button.
            Assert.Equal(GameState.castingSpell, drawn.Board.CurrentState);
        }

        drawn.Bot.Settle();
        Assert.True(drawn.Board.AcceptsMoves);
    }

    /// <summary>
    /// At level 109 spell 3 is still locked. Its button cannot arm anything, yet it does disarm
    /// spell 2 and gives the board back.
    /// </summary>
    [Fact]
    public void A_locked_spell_does_not_arm_and_any_button_disarms()
    {
        var drawn = new DrawnBoard(LevelFlowTests.Roomy, prepare: save => save.level = 109);
        var spells = drawn.Game.Find<Spells>();
        drawn.Game.Click("spell 3");
        Assert.False(spells.IsArmed);
        drawn.Game.Click("spell 2");
        Assert.True(spells.IsArmed);
        drawn.Game.Click("spell 3");
        Assert.Equal((false, true), (spells.IsArmed, drawn.Board.AcceptsMoves));
    }

    [Fact]
    public void A_spell_shows_its_stock_as_a_number_even_when_none_is_left()
    {
        var drawn = new DrawnBoard(LevelFlowTests.Roomy, prepare: save => (save.spell01, save.spell02) = (0, 1));
        Assert.Equal(("0", "1"), (StockOf(1), StockOf(2)));
        drawn.Bot.Cast(Spell.Numbered(2), new Cell(2, 2));
        drawn.Bot.Settle();
        Assert.Equal("0", StockOf(2));

        string StockOf(int number) => Texts.Plain(
            drawn.Game.FindButton($"spell {number}")!.Descendants().OfType<Label>().Single(label => label.IsVisible).Text);
    }

    [Fact]
    public void A_spell_that_has_run_out_is_sold_in_threes_to_those_who_can_pay()
    {
        var drawn =
            new DrawnBoard(LevelFlowTests.Roomy, prepare: save => (save.spell01, save.spell05, save.hardCurrency) = (0, 0, 450));
        var game = drawn.Game;
        // Three of spell 5 cost more than 450 gems, so its purchase leads to the gem shop and
        // changes nothing. Three of spell 1 cost 300, which leaves 150, and the spell is armed
        // without another press.
        foreach (string button in (string[])["spell 5", "buy", "gems/close", "close", "spell 1", "buy"])
            game.Click(button);
        Assert.Equal((3, 0, 150), (game.Save.spell01, game.Save.spell05, game.Save.hardCurrency));
        Assert.True(game.Find<Spells>().IsArmed);
    }
}
