/*
 * Plays small drawn boards past their first clearing: falling and sliding, spreading obstacles,
 * shuffles, repeated hits and pace. Many tests draw their rows with WithFuse, start a turn with
 * Light, and wait with UntilSettled or the bot's Settle before they compare cells or the picture.
 * Cells are written "column,row", counted from the lower left, while rows are drawn from the top.
 */
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Spellcasting;
using Solvo.Playtest.Benchmarks;

namespace Solvo.Tests.Game.Match3;

public class CascadeTests
{
    /// <summary>Adds two scrolls beside the board, so that a turn can be started without touching it.</summary>
    private static DrawnBoard WithFuse(string rows, string goals = "999 red")
    {
        // The extra row goes on top and the extra columns on the right, so cells in the given rows
        // keep their coordinates. Each scroll fires along its own column, which holds nothing but
        // holes below it. The width is taken from the first row, whose symbols must be parted by
        // single spaces.
        string holes = string.Concat(Enumerable.Repeat("- ", rows.Split('/')[0].Trim().Split(' ').Length));
        string[] lines = rows.Split('/');
        return new DrawnBoard($"{holes}- *c - *c / " + string.Join('/', lines.Select(line => line + " - - - -")), goals: goals);
    }

    private static DrawnBoard Light(DrawnBoard drawn)
    {
        drawn.Bot.Make(new(Array.Find(drawn.Board.cells, drawn.Board.CanTap), null));
        return drawn;
    }

    private static void UntilSettled(DrawnBoard drawn)
    {
        // A shuffle may follow the turn's end; its first stir is the second of the turn.
        drawn.UntilCleared();
        bool isStirred = false;
        drawn.Board.Stirred += () => isStirred = true;
        drawn.Game.RunUntil(() => isStirred || drawn.Board.IsRefillFinished, "the pieces to settle");
    }

    [Theory]
    [InlineData("r / g / b / _ / _", "0,4", "0,2")]
    // Under a box, a chain or a hole: from above left, else from above right.
    [InlineData("r B9 g / b _ y", "0,1", "1,0")]
    [InlineData("B9 g / _ y", "1,1", "0,0")]
    [InlineData("r+C1 v+C1 g / b _ y", "2,1", "1,0")]
    [InlineData("- v+C1 - / r - - / b _ y", "0,1", "1,0")]
    // Sideways, when a piece waits above the far end of a run of up to three.
    [InlineData("r B9 B9 / g b _", "1,0", "2,0")]
    [InlineData("B9 B9 B9 B9 r / _ g b y v", "1,0", "0,0")]
    [InlineData("B9 B9 B9 B9 B9 r / _ g b y v g", "1,0", "1,0")]
    [InlineData("r B9 B9 B9 / g y+C1 b _", "2,0", "2,0")]
    public void A_piece_falls_or_slides(string rows, string from, string to)
    {
        var drawn = WithFuse(rows);
        // Held by reference before the turn, so that the piece itself is followed and not its
        // colour; "from" must name a cell with a piece in it.
        var dot = drawn.Board.allDots[DrawnBoard.At(from)]!;
        UntilSettled(Light(drawn));
        Assert.Equal(to, dot.cell.ToString());
    }

    [Fact]
    public void Potions_fall_and_are_collected_where_only_holes_lie_below()
    {
        // The left potion drops to the floor and the middle one stops above a hole; both are
        // collected. The right one rests on the box at 2,1 and stays. A goal of three keeps the
        // level from being won with two.
        var drawn = WithFuse("Po Po Po / _ _ B9 / _ - g", goals: "3 potion");
        Light(drawn).Bot.Settle();
        Assert.Equal(2, drawn.Board.goalControler.levelGoals[0].numberCollected);
        Assert.Equal("2,2", drawn.Cells(cell => drawn.Board.ingredientTiles[cell] is not null));
    }

    [Theory]
    [InlineData("r+Fo g b", "r+Fo g+Fo b")]
    [InlineData("St g+C1 b", "St g+C1+Fo b")]
    [InlineData("g+Wx r+Iv *d", "g+Wx r+Iv *d+Iv")]
    [InlineData("g+C1 A1 b", "g+C1 A1 A1")]
    [InlineData("*d A2 b", "*d A2 A2")]
    [InlineData("A2 g A1", "A2 A2 A1")]
    [InlineData("r+Iv g b+Fo", "r+Iv g+Iv b+Fo")]
    [InlineData("Ca g Ca b", "Ca g+Wx Ca b+Wx")]
    [InlineData("g+Ic Ca *d", "g+Ic Ca *d")]
    public void Obstacles_that_were_left_alone_spread(string row, string after)
    {
        // The fuse touches none of the obstacles, so they are free to spread. Amber copies its
        // strength: "*d A2 b" ends with a second A2, and the *d is not overgrown.
        var drawn = WithFuse(row);
        UntilSettled(Light(drawn));
        Assert.EndsWith($"/ {after} - - - -", drawn.Picture());
    }

    [Theory]
    [InlineData("St", "r+Fo g", "r+Fo g")]
    [InlineData("v+Iv", "r+Iv g", "r+Iv g")]
    [InlineData("A1", "A1 g", "A1 g")]
    [InlineData("A1", "A2 g", "A2 A2")]
    [InlineData("Ca", "Ca g", "Ca g+Wx")]
    public void A_hit_holds_back_its_own_kind_except_wax(string hit, string row, string after)
    {
        // The scroll at 3,2 fires down its column and hits only the obstacle at 3,0, apart from
        // the row under test. A1 and A2 count as different kinds: hitting an A1 stops the other A1
        // but not the A2.
        var drawn = new DrawnBoard($"- - - *c / {row} - - / - - - {hit}");
        UntilSettled(drawn.Do("3,2"));
        Assert.Contains($"/ {after} - - /", drawn.Picture());
    }

    [Fact]
    public void Nothing_spreads_after_a_spell_but_the_next_turn_is_as_usual()
    {
        var drawn = WithFuse("Ca g - A1 b - y+Fo v - B9");
        drawn.Bot.Cast(Spell.Lightning, new Cell(9, 0));
        drawn.Bot.Settle();
        // The list of sounds grows through the whole test, so this check must come before the next
        // turn; only then does the later one prove that the spreading came from that turn.
        Assert.DoesNotContain(drawn.Sounds, sound => sound is "waxSpawn" or "amberSpawn" or "fog");
        Light(drawn).Bot.Settle();
        Assert.Contains(drawn.Sounds, sound => sound is "waxSpawn" or "amberSpawn" or "fog");
    }

    [Fact]
    public void A_board_opens_with_a_move_and_without_a_match_even_round_fixed_crystals()
    {
        for (int seed = 0; seed < 60; seed++)
        {
            var drawn = new DrawnBoard(". r . . / . . . g / . . b .", seed: seed);
            Assert.False(drawn.Board.findMatches.IsBoardDeadLocked());
            Assert.Equal("", drawn.Cells(cell => drawn.Board.MatchesAt(cell, drawn.Board.allDots[cell]!.tag)));
        }
    }

    [Fact]
    public void A_dead_board_is_dealt_anew_before_it_is_handed_back_and_held_pieces_keep_their_cells()
    {
        var drawn = new DrawnBoard("r g b y+C1 - - / g b y+Ic r - - / r v+Fo g b - - / - - - - - *r");
        // Keeps the fog from spreading, which could cover more pieces while the shuffle is
        // awaited.
        drawn.Board.spreading.DontSpawnAnything();
        Dot[] held = [.. drawn.Board.cells.Where(cell => !drawn.Board.IsFree(cell)).Select(cell => drawn.Board.allDots[cell])
            .OfType<Dot>()];
        Cell[] places = [.. held.Select(dot => dot.cell)];

        // The scroll at 5,0 has only holes around it, so tapping it spends a move and leaves the
        // dead board as it was. The counter ends at 19, since the shuffle itself costs nothing.
        drawn.Do("5,0").Game.RunUntil(() => drawn.Sounds.Contains("spellShuffle"), "the shuffle");
        drawn.Game.Run(0.55f);
        Assert.Equal(GameState.boardLocked, drawn.Board.CurrentState);
        Assert.Equal(places, held.Select(dot => dot.cell));
        drawn.Bot.Settle();
        Assert.False(drawn.Board.findMatches.IsBoardDeadLocked());
        Assert.Equal(19, drawn.Counter);
    }

    [Fact]
    public void A_quick_cascade_still_hits_the_box_that_the_clearing_before_it_hit()
    {
        // The upright red line hits the box; the yellow that falls in its place makes a line beside the box again.
        var drawn = new DrawnBoard("v g y b / b r g y / g b r v / y y r B2", goals: "9 box");
        // The swap brings red to 2,2 above two more reds. When they clear, the yellow from 2,3
        // lands at 2,0 and completes the bottom row. B2 takes two hits, so an empty cell proves
        // that both counted, yet the goal counts one box.
        drawn.Do("1,2 right").Bot.Settle();
        Assert.Null(drawn.Board.concreteTiles[new Cell(3, 0)]);
        Assert.Equal(1, drawn.Board.goalControler.levelGoals[0].numberCollected);
    }

    [Fact]
    public void A_plain_move_a_cascade_step_and_a_refused_swap_keep_their_pace()
    {
        var setup = new Setup();
        Assert.InRange(BoardPace.PlainMove(setup), 0.5, 1);
        Assert.InRange(BoardPace.CascadeStep(setup), 0.2, 0.5);

        // Half a second before the swap is judged, and as long again before the board is handed back.
        Assert.InRange(BoardPace.RefusedSwap(setup), 0.95, 1);
    }
}
