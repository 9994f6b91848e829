using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Tests.Game.Match3;

/// <summary>Each case is a board, a move, and the board after the first clearing.</summary>
public class ClearingTests
{
    [Theory]
    // Four: a scroll where the piece landed, along the swipe, whichever of the two pieces made the line.
    [InlineData("- r - - / r g r r", "1,1 down", "- g - - / _ *c _ _")]
    [InlineData("r - / g r / r - / r -", "1,2 left", "_ - / *r g / _ - / _ -")]
    [InlineData("- r - - / r g r r", "1,0 up", "- g - - / _ *c _ _")]
    // Five, in a line or an L: a bomb.
    [InlineData("- - r - - / r r g r r", "2,1 down", "- - g - - / _ _ *a _ _")]
    [InlineData("- r - - / - r - - / r g r r", "0,0 right", "- _ - - / - _ - - / g *a _ _")]
    // Six in one shape: a colour destroyer.
    [InlineData("- r - - / - r - - / r g r r / - r - -", "1,0 up", "- _ - - / - _ - - / _ *d _ _ / - g - -")]
    // A square: a cross, under the finger or else in the upper right; also when a line of three runs through it.
    [InlineData("- r r / r g r", "0,0 right", "- _ _ / g *x _")]
    [InlineData("- r r / r g r", "1,0 left", "- _ *x / g _ _")]
    [InlineData("- r r - / r g r r", "0,0 right", "- _ _ - / g *x _ _")]
    // A square that belongs to a line of four earns no cross, and keeps its other pieces.
    [InlineData("- r - - / r g r r / - r r -", "1,2 down", "- g - - / _ *c _ _ / - r r -")]
    // Two colours at once each earn their own.
    [InlineData("g r g g / r g r r", "1,1 down", "_ *c _ _ / _ *c _ _")]
    public void Matches_earn_power_ups(string rows, string move, string after) =>
        Assert.Equal(after, new DrawnBoard(rows).Do(move).UntilCleared().Picture());

    [Theory]
    [InlineData("r r r r", "_ _ _ *r")]
    [InlineData("r / r / r / r", "_ / *c / _ / _")]
    [InlineData("r r r r r", "_ _ *a _ _")]
    [InlineData("r / r / r / r / r", "_ / _ / _ / _ / *a")]
    [InlineData("r r r r r r", "_ _ *d _ _ _")]
    [InlineData("r r r g r r r", "_ _ _ g _ _ _")]
    [InlineData("r r r r g r r r r", "_ _ *r _ g _ _ *r _")]
    [InlineData("r r r / r r r", "_ _ _ / _ _ _")]
    public void A_cascade_places_power_ups_by_the_shape_of_the_match(string rows, string after)
    {
        // The scroll, alone in its row, starts a clearing in which no swap has a say.
        string holes = string.Concat(Enumerable.Repeat(" -", rows.Split('/')[0].Trim().Split(' ').Length - 1));
        var drawn = new DrawnBoard($"*r{holes} / {rows}");
        drawn.Do($"0,{drawn.Board.Height - 1}").UntilCleared();
        Assert.Equal($"_{holes} / {after}", drawn.Picture());
    }

    [Theory]
    // Blockers beside a match lose one point, however many pieces touch them; a coloured box minds only its colour.
    [InlineData("B1 B3 r / r r g / B2 M3 B9", "2,2 down", "_ B2 g / _ _ _ / B1 M2 B9(98)")]
    [InlineData("Br Bg r / r r g / Ca St A1", "2,2 down", "_ Bg g / _ _ _ / Ca(1) St(2) _")]
    [InlineData("r - - / r B3 - / g r r / r - -", "0,0 up", "_ - - / _ B2 - / *a _ _ / g - -")]
    // Paper and grass go with the piece on them, coloured paper only with its own colour.
    [InlineData("- - r / Pa+r Gg+r Pr+g", "2,1 down", "- - g / _ _ _")]
    [InlineData("- - r / Pg+r Gv+r Pb+g", "2,1 down", "- - g / Pg _ Pb")]
    // A covered piece stays, loses only its topmost cover, and spares what is under and beside it.
    [InlineData("B1 - r / Pa+r+Fo r+C2 g", "2,1 down", "B1 - g / Pa+r r+C1 _")]
    [InlineData("- - r / r+Wx+C1 r+Ic+Iv g", "2,1 down", "- - g / r+C1 r+Ic _")]
    public void Matches_wear_obstacles_down(string rows, string move, string after) =>
        Assert.Equal(after, new DrawnBoard(rows).Do(move).UntilCleared().Picture());

    [Theory]
    [InlineData("g b y / r *r v / y g b", "1,1", "g b y / _ _ _ / y g b")]
    [InlineData("g b y / r *c v / y g b", "1,1", "g _ y / r _ v / y _ b")]
    [InlineData("g b y / r *x v / y g b / g r g", "1,2", "g _ y / _ _ _ / y _ b / g r g")]
    [InlineData("r g b y / b y v r / v r g b / *a b y v", "0,0", "r g b y / _ _ _ r / _ _ _ b / _ _ _ v")]
    // A swapped power-up fires from its new cell, and so does its partner.
    [InlineData("g b y / r *r v", "1,0 up", "_ _ _ / r b v")]
    [InlineData("g *r y / r *r v / y g b", "1,1 up", "_ _ _ / _ _ _ / y g b")]
    // A blast sets off what it reaches, through wax or ice, but not under a chain, fog or ivy.
    [InlineData("g b y / *r v *c / y g b", "0,1", "g b _ / _ _ _ / y g _")]
    [InlineData("g b y / *r *c+Ic *c+C1 / y g b", "0,1", "g _ y / _ _ *c / y _ b")]
    [InlineData("g b y / *r *c+Wx *c+Fo / y g b", "0,1", "g _ y / _ _ *c / y _ b")]
    [InlineData("g b y / *r *c+Iv v / y g b", "0,1", "g b y / _ *c _ / y g b")]
    // Blasts do not mind colours, and reach paper in a vacant cell.
    [InlineData("*r Bg Pb+r _+Py B2 g+Fo", "0,0", "_ _ _ _ B1 g")]
    // The destroyer takes its partner's colour, or red when it is given none.
    [InlineData("g b g / *d g r / y g+C1 b", "0,1 right", "_ b _ / _ _ r / y g b")]
    [InlineData("r b g / *r v *d / y r b", "0,1", "_ b g / _ _ _ / y _ b")]
    public void Blasts_hit_their_patterns(string rows, string move, string after) =>
        Assert.Equal(after, new DrawnBoard(rows).Do(move).UntilCleared().Picture());

    [Fact]
    public void Goals_count_pieces_coats_obstacles_and_every_ring_of_a_bell()
    {
        var drawn = new DrawnBoard("- r Be - / r+Wx g r r+C1 / - Be B1 -", goals: "9 red, 9 wax, 9 bell, 9 box, 9 chain");
        drawn.Do("1,2 down").UntilCleared();
        Assert.Equal([2, 1, 2, 1, 1], drawn.Board.goalControler.levelGoals.Select(goal => goal.numberCollected));
    }

    [Fact]
    public void Every_wave_of_a_cascade_counts_against_an_obstacle_even_when_nothing_falls()
    {
        var drawn = new DrawnBoard("r+C2 r+C2 r+C2 / - - - / - *r -", goals: "3 chain");
        drawn.Do("1,0").UntilCleared();
        Assert.StartsWith("r+C1 r+C1 r+C1", drawn.Picture());
        Assert.StartsWith("r r r", drawn.UntilCleared().Picture());
        Assert.Equal(GameState.win, drawn.Board.CurrentState);
    }

    [Fact]
    public void The_board_waits_for_the_end_of_a_long_chain_of_blasts()
    {
        // Each scroll lights the next, in a staircase that takes longer to burn than the first cascade takes to settle.
        string Row(int row) => string.Join(' ', Enumerable.Range(0, 9).Select(column =>
            column == row ? "*r" : column == row + 1 ? "*c" : "-"));
        var drawn = new DrawnBoard(string.Join('/', Enumerable.Range(0, 8).Reverse().Select(Row)));
        drawn.Do("0,0").Bot.Settle();
        Assert.False(drawn.Board.findMatches.IsBlasting);
        Assert.Equal("", drawn.Cells(cell => drawn.Board.allDots[cell]?.tag is Tags.Row or Tags.Column));
    }

    [Theory]
    [InlineData("r g r r B2", "0,0 right", "boxHit")]
    [InlineData("r g r r B3", "0,0 right", "boxMetal")]
    [InlineData("r g r r B9", "0,0 right", "")]
    [InlineData("r g r r Br", "0,0 right", "boxDestroy")]
    [InlineData("r g r r Bg", "0,0 right", "")]
    [InlineData("r g r r St", "0,0 right", "")]
    [InlineData("*r Bg", "0,0", "powerUp4 boxDestroy")]
    [InlineData("*r - Be", "0,0", "powerUp4 boxDestroy bell")]
    public void A_blocker_sounds_by_what_hit_it_and_what_is_left_of_it(string row, string move, string sounds)
    {
        var drawn = new DrawnBoard(row).Do(move).UntilCleared();
        Assert.Equal($"{sounds} destroyCrystals1".Trim(), string.Join(' ', drawn.Sounds));
    }
}
