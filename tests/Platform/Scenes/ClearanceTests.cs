/*
 * Checks how prompts are moved or withheld so that they cover no button, kept thing or higher
 * prompt. A test lays out widgets or sprites, registers them with `Clearance`, runs a frame, and
 * reads where each prompt ended up and whether it is withheld. Places are offsets from the middle
 * of a 540 by 960 canvas with y growing downwards, while `ScreenArea` counts from its corner, so
 * half the canvas size is added or taken off in comparisons.
 */
namespace Solvo.Tests.Platform.Scenes;

public sealed class ClearanceTests
{
    private readonly BareEngine bare = new();
    private readonly Canvas canvas;

    public ClearanceTests() => canvas = new Canvas(bare.Stage, "canvas");

    private Clearance Clearance => bare.Engine.Clearance;

    /// <summary>
    /// The button covers y -50 to 50 and the prompt is 40 high, so a step of 60 still overlaps it
    /// by 10, while -110 is free. At the edge, x 250 plus a half width of 50 passes 270, so the
    /// prompt goes back to 220. The bar ends at y -440, which puts the prompt's centre at -420. In
    /// the last case the one step is taken up, so the prompt is withheld where it was.
    /// </summary>
    public static TheoryData<string, float, float, bool, float, float, bool> Cases => new()
    {
        // What, where the prompt is put, whether it may wait, and where it ends up and whether it shows.
        { "a free place is kept", 0, 300, false, 0, 300, true },
        { "off a button, by the first free step", 0, 0, false, 0, -110, true },
        { "into the window from its edge", 250, 300, false, 220, 300, true },
        { "under the bar along the top", 0, -460, false, 0, -420, true },
        { "held back where no step is free", 0, 0, true, 0, 0, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_prompt_stays_off_the_buttons_and_inside_the_window(
        string what, float x, float y, bool canWait, float endX, float endY, bool isShown)
    {
        // The label serves to name the case in the test report.
        _ = what;
        var bar = Painted(new Widget(canvas, "bar").Sized(540, 40).At(Anchor.Top, 0, 20));
        Clearance.KeepBelow(bar);
        Painted(new Button(canvas, "button", () => { }).Sized(200, 100));
        var steps = canWait ? [new(0, 60)] : (Vector2[])[new(0, 60), new(0, -110)];
        var prompt = Painted(new Widget(canvas, "prompt").Sized(100, 40).At(x, y));
        Clearance.AddPrompt(prompt, new(Rank: 1, CanWait: canWait) { Steps = steps });
        bare.Step();

        Assert.Equal((new Vector2(endX, endY) + canvas.Size / 2, isShown), (prompt.ScreenArea.Center, !prompt.IsWithheld));
    }

    [Fact]
    public void The_lower_rank_makes_way_and_a_hidden_button_takes_no_room()
    {
        var hidden = Painted(new Button(canvas, "hidden", () => { }).Sized(200, 100)).Hidden();
        var low = Painted(new Widget(canvas, "low").Sized(100, 40));
        var high = Painted(new Widget(canvas, "high").Sized(100, 40));
        // The low prompt is added first, so rank decides and not the order of adding. The high one
        // keeps the middle, although the hidden button lies there too, and the low one takes its
        // step of 50.
        Clearance.AddPrompt(low, new(Rank: 1) { Steps = [new(0, 50)] });
        Clearance.AddPrompt(high, new(Rank: 2) { Steps = [new(0, -50)] });
        bare.Step();

        Assert.Equal((0, 50), (high.ScreenArea.Center.Y - 480, low.ScreenArea.Center.Y - 480));
    }

    [Fact]
    public void A_button_that_stands_out_of_a_prompt_is_kept_clear_as_the_prompt_is()
    {
        // A banner's cross stands out over its corner, as it does on the reading side of a Persian banner.
        var banner = Painted(new Widget(canvas, "banner").Sized(300, 100));
        Painted(new Button(banner, "cross", () => { }).Sized(40, 40).At(-150, -50));
        // The badge covers x -225 to -165. The banner starts at -150 and would leave it alone, but
        // the cross reaches out to -170 and overlaps it by 5.
        var badge = Painted(new Widget(canvas, "badge").Sized(60, 60).At(-195, -50));
        Clearance.AddPrompt(banner, new(Rank: 2));
        Clearance.AddPrompt(badge, new(Rank: 1, CanWait: true));
        bare.Step();

        Assert.True(badge.IsWithheld);
    }

    [Fact]
    public void A_prompt_in_a_space_keeps_off_a_thing_kept_clear_and_comes_back_once_it_has_gone()
    {
        var (space, sign) = KeptSign();
        var bubble = space.AddChild("bubble").At(10, 0);
        bubble.AddSprite("ui/arrow");
        Clearance.AddPrompt(bubble, new(Rank: 1, CanWait: true));
        bare.Step();
        Assert.True(bubble.IsWithheld);

        sign.Hide();
        bare.Step();
        // A zero shift shows that the bubble returns to its own place once the sign is gone.
        Assert.Equal((false, Vector2.Zero), (bubble.IsWithheld, bubble.Shift));
    }

    [Fact]
    public void A_prompt_that_may_wait_waits_behind_a_curtain_too_so_that_it_never_shows_and_vanishes()
    {
        var (_, sign) = KeptSign();
        bare.Step();
        // The sign lives in a space and the badge on the canvas, so the sign's drawn centre on the
        // screen is turned into an offset from the canvas's middle.
        var badge = Painted(new Widget(canvas, "badge").Sized(60, 60).At(Clearance.DrawnArea(sign).Center - canvas.Size / 2));
        Clearance.AddPrompt(badge, new(Rank: 1, CanWait: true));
        var curtain = Painted(new Widget(canvas, "curtain") { FillsParent = true, BlocksPointer = true });
        bare.Step();
        // The curtain hides the badge anyway, but it must already be withheld, or it would flash
        // up for a frame when the curtain goes.
        Assert.True(badge.IsWithheld);

        curtain.Hide();
        bare.Step();
        Assert.True(badge.IsWithheld);

        // The other way round: with the sign gone, the badge is released although the curtain
        // covers it again.
        sign.Hide();
        curtain.Show();
        bare.Step();
        Assert.False(badge.IsWithheld);
    }

    // A sign at the middle of a space, which prompts must keep clear of.
    private (Space Space, SceneObject Sign) KeptSign()
    {
        var space = new Space(bare.Stage, "space");
        var sign = space.AddChild("sign").At(0, 0);
        sign.AddSprite("ui/arrow");
        Clearance.Keep(sign);
        return (space, sign);
    }

    /// <summary>
    /// Gives a widget a white sheet over its whole size, so that it draws something, and returns it
    /// under its own type for further calls.
    /// </summary>
    private static T Painted<T>(T widget) where T : Widget
    {
        _ = new Sheet(widget, Color.White) { FillsParent = true };
        return widget;
    }
}
