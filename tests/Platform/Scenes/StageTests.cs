/*
 * Checks the order of work within a frame, the timing and ending of routines, and what a scene
 * load leaves alive. `Tell` and `Narrator` write what happens to `story`, and the tests compare
 * that list with the expected order. `Tell` adds the frame number after its wait, so "after 5"
 * means that the routine went on in frame 5.
 */
namespace Solvo.Tests.Platform.Scenes;

public sealed class StageTests
{
    private readonly BareEngine bare = new();
    private readonly List<string> story = [];

    [Fact]
    public void A_frame_runs_start_update_routines_and_late_update_in_that_order()
    {
        var host = new SceneObject(bare.Stage, "host");
        _ = new Narrator(host, story);
        // A routine runs up to its first wait as soon as it is started, so "before" comes ahead of
        // "made"; the component's `Start` waits for the frame.
        host.StartRoutine(Tell(Wait.Frame));
        story.Add("made");
        bare.Step();
        Assert.Equal(["before", "made", "start", "update", "after 1", "late"], story);
    }

    /// <summary>
    /// A second is 30 frames here: 0.1 seconds take 3, while 0 and 0.01 are raised to one. Forty
    /// steps leave room for the longest.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.01, 1)]
    [InlineData(0.1, 3)]
    [InlineData(1, 30)]
    public void A_wait_lasts_whole_frames_and_at_least_one(float seconds, int frames)
    {
        new SceneObject(bare.Stage, "host").StartRoutine(Tell(Wait.Seconds(seconds)));
        bare.Step(40);
        Assert.Equal(["before", $"after {frames}"], story);
    }

    [Fact]
    public void A_routine_goes_on_in_the_frame_in_which_the_one_it_plays_ends()
    {
        // The outer routine tells "before" first, since an iterator does nothing until it is
        // played. When the inner one ends in frame 5, the outer one must not lose a frame.
        new SceneObject(bare.Stage, "host").StartRoutine(Tell(Wait.For(Tell(Wait.Until(() => bare.Engine.Frame == 5)))));
        bare.Step(9);
        Assert.Equal(["before", "before", "after 5", "after 5"], story);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("destroy")]
    [InlineData("stop")]
    public void Routines_end_for_good_with_their_host_or_their_caller(string ending)
    {
        var parent = new SceneObject(bare.Stage, "parent");
        // The host is a child, so hiding or destroying has to reach it through its parent, and
        // stopping the outer routine has to end the one it plays.
        var routine = parent.AddChild("host").StartRoutine(Tell(Wait.For(Tell(Wait.Frame))));
        (ending switch { "hide" => parent.Hide, "destroy" => parent.Destroy, _ => (Action)routine.Stop })();
        // Showing the parent again must not bring the routine back.
        parent.Show();
        bare.Step(3);
        Assert.Equal(["before", "before"], story);
        Assert.Equal(0, bare.Stage.Routines.Count);
    }

    [Fact]
    public void A_failing_routine_is_logged_once_and_the_others_go_on()
    {
        var host = new SceneObject(bare.Stage, "host");
        host.StartRoutine(Tell(Wait.Until(() => throw new InvalidOperationException("broken"))));
        host.StartRoutine(Tell(Wait.Frame));
        bare.Step(3);
        // The condition would throw in each of the three frames; a single error shows that the
        // routine was dropped after the first.
        Assert.Contains("broken", Assert.Single(bare.Log.Errors), StringComparison.Ordinal);
        Assert.Equal(["before", "before", "after 1"], story);
    }

    [Fact]
    public void A_scene_load_spares_only_what_outlives_it()
    {
        var passing = new Narrator(new SceneObject(bare.Stage, "passing"), story);
        var lasting = new Narrator(new SceneObject(bare.Stage, "lasting") { OutlivesScene = true }, story);
        bare.Stage.DefineScene("next", () => { });
        bare.Stage.LoadScene("next");
        // Loading takes effect in the next frame, so the code that asks for it still finds its
        // objects alive.
        Assert.True(passing.Exists);
        bare.Step();
        Assert.False(passing.Exists);
        Assert.Same(lasting, bare.Stage.Find<Narrator>());
    }

    private IEnumerator<Wait> Tell(Wait wait)
    {
        story.Add("before");
        yield return wait;
        story.Add($"after {bare.Engine.Frame}");
    }

    private sealed class Narrator(SceneObject host, List<string> story) : Component(host)
    {
        protected internal override void Start() => story.Add("start");

        protected internal override void Update() => story.Add("update");

        protected internal override void LateUpdate() => story.Add("late");
    }
}
