/*
 * Feeds made-up pointer, wheel and key events to a bare engine and checks what the widgets and
 * colliders make of them. The input tests queue events, run frames, then read the input state, a
 * widget or `clicks`, where each button adds its own name. `Middle` hits an unplaced widget
 * because that stands at the centre of the 540 by 960 canvas.
 */
using static Solvo.Platform.Input.InputEvent;

namespace Solvo.Tests.Platform.Input;

public sealed class PointerTests
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly BareEngine bare = new();
    private readonly List<string> clicks = [];
    private readonly Canvas canvas;

    public PointerTests() => canvas = new Canvas(bare.Stage, "canvas");

    [Fact]
    public void A_quick_shaky_click_is_a_press_and_a_release_on_one_spot_in_two_frames()
    {
        var input = bare.Engine.Input;
        // All three events wait before the first frame, yet press and release must show in
        // separate frames, or code that looks once a frame would miss one. The small move is
        // dropped, so the position stays at `Middle`.
        Array.ForEach([Press(Middle), Move(Middle + new Vector2(3, 2)), Release()], input.Enqueue);
        bare.Step();
        Assert.Equal((true, false), (input.WentDown, input.WentUp));
        bare.Step();
        Assert.Equal((false, true, Middle), (input.WentDown, input.WentUp, input.Position));
    }

    [Fact]
    public void A_press_reaches_only_the_topmost_thing()
    {
        var floor = new Collider(new Space(bare.Stage, "space").AddChild("floor"), ColliderShape.Box, Rect.Centered(new(999)));
        floor.Clicked += () => clicks.Add("floor");
        var button = AddButton(canvas, "button");
        var blocker = canvas.AddBlocker();

        // Covers go from the top down: the blocker swallows the first click, the button takes the
        // second, and the canvas, bare by then, lets the third through to the floor.
        foreach (var cover in (Widget[])[blocker, button, canvas])
        {
            bare.Do(Press(Middle), Release());
            cover.Hide();
        }

        Assert.Equal(["button", "floor"], clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_clicks_no_row()
    {
        // Eight rows of 100 in a height of 300 let the offset run from 0 to 500. The list covers y
        // 330 to 630, so `Middle` is on row 1 at offset 0 and on row 6 at 500. The last press, at
        // y 280, is above the list and must not reach the row clipped away there.
        var list = canvas.AddList(200, 300, rowHeight: 100);
        for (var row = 0; row < 8; row++)
            AddButton(list.Content, $"row {row}");

        bare.Do(Press(Middle), Release());
        bare.Do(Press(Middle), Move(Middle - new Vector2(0, 100)), Release());
        Assert.InRange(list.Offset, 100, 500);
        bare.Do(Wheel(-50));
        bare.Step(30);
        bare.Do(Press(Middle), Release());
        bare.Do(Press(Middle - new Vector2(0, 200)), Release());
        Assert.Equal(["row 1", "row 6"], clicks);
    }

    [Theory]
    [InlineData(0.4, 1)]
    [InlineData(9, 1)]
    [InlineData(60, 2)]
    public void A_click_reported_again_within_a_few_milliseconds_is_one_click(double apart, int count)
    {
        AddButton(canvas, "button");
        var (first, second) = (TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1) + TimeSpan.FromMilliseconds(apart));
        bare.Do(Press(Middle, time: first), Release(time: first), Press(Middle, time: second), Release(time: second));
        // With no time given, both clicks count, hence the 2 added below.
        bare.Do(Press(Middle), Release(), Press(Middle), Release());
        Assert.Equal(count + 2, clicks.Count);
    }

    [Fact]
    public void A_text_field_takes_keys_only_after_it_is_pressed()
    {
        var box = new TextField(canvas, "code", new TextStyle(20, Color.Black)).Sized(200, 50);
        bare.Do(Type("no"), Move(Middle));
        bare.Do(Press(Middle), Release(), Type("abc\bd"));
        Assert.Equal("abd", box.Text);
    }

    /// <summary>
    /// At a height of 960 the last window would be about 1707 wide, but the width stops at 720, so
    /// `FromPixels` has to allow for the strips at the sides.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 540, 960)]
    [InlineData(540, 1080, 540, 1080)]
    [InlineData(1920, 1080, 720, 960)]
    public void The_middle_of_any_window_is_the_middle_of_the_canvas(int pixelsAcross, int pixelsDown, int width, int height)
    {
        var screen = bare.Engine.Screen;
        screen.Resize(pixelsAcross, pixelsDown);
        Assert.Equal(new Vector2(width, height), screen.Size);
        Assert.Equal(canvas.ScreenPosition, screen.FromPixels(new Vector2(pixelsAcross, pixelsDown) / 2));
    }

    private Button AddButton(SceneObject parent, string name) => new Button(parent, name, () => clicks.Add(name)).Sized(200, 100);
}
