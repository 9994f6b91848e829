/*
 * Drives the engine frame by frame with no window. The constructor and every relaunch end in
 * Launch, which builds a new Engine over the same clock, folder and Outside, so saves and time
 * carry over while scene objects do not. All waiting comes down to Step, which advances the clock,
 * runs one frame and turns logged errors into a PlaytestFault.
 */
using Microsoft.Extensions.Time.Testing;
using Solvo.Game;
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;

namespace Solvo.Playtest.Harness;

/// <summary>The real game on a hand-driven clock. Any error in its log is thrown from the step that caused it.</summary>
public sealed partial class HeadlessGame
{
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1) / Engine.FramesPerSecond;

    /// <summary>
    /// Goes into the upper half of the engine's seed, so each launch gets a different one that
    /// still repeats from run to run.
    /// </summary>
    private int launches;

    public HeadlessGame(Setup? setup = null)
    {
        Setup = setup ?? new Setup();
        Clock = new FakeTimeProvider(Setup.StartTime);
        Folder = Setup.Folder ?? new MemoryFolder();
        // The edited save must be in the folder before Launch. It is also written when the setup
        // brings its own folder.
        if (Setup.Prepare is { } prepare)
        {
            var save = SaveData.NewGame();
            prepare(save);
            new SaveFile(Folder, Outside).Write(save);
        }

        Launch();
    }

    public Setup Setup { get; }

    public FakeTimeProvider Clock { get; }

    public IUserFolder Folder { get; }

    public Outside Outside { get; } = new();

    /// <summary>
    /// Replaced at each launch, so objects found through an earlier engine belong to a game that no
    /// longer runs.
    /// </summary>
    public Engine Engine { get; private set; } = null!;

    public SaveData Save => Find<GameData>().saveData;

    public string Scene => Engine.Stage.SceneName;

    /// <summary>Time spent in frames over all launches, without the time skipped.</summary>
    public TimeSpan PlayTime { get; private set; }

    public event Action? Stepping;

    public event Action? Stepped;

    public T Find<T>() where T : Component => Engine.Stage.Find<T>();

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(Tick);
            PlayTime += Tick;
            // The clock already shows the new frame's time here, but the engine has not yet run
            // it.
            Stepping?.Invoke();
            Engine.Step();
            Stepped?.Invoke();
            Engine.Devices.Notifications.Poll();
            ThrowErrors();
        }
    }

    /// <summary>
    /// Rounds up, so any part of a frame costs a whole one.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Engine.FramesPerSecond));

    /// <param name="what">Completes "waited in vain for".</param>
    public void RunUntil(Func<bool> condition, string what, float patience = 30)
    {
        // The condition is tested before the first step, so one that already holds takes no time.
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > patience * Engine.FramesPerSecond)
                throw Fault($"waited {patience} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Minimises the game, lets the time pass, and brings it back.</summary>
    public void LeaveFor(TimeSpan away)
    {
        Engine.SetPaused(true);
        Clock.Advance(away);
        // Polled while still paused, so that the clock's jump is seen before the game resumes.
        Engine.Devices.Notifications.Poll();
        Engine.SetPaused(false);
        Step();
    }

    /// <summary>Closes the window, and launches the game again on the same folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Engine.Quit();
        // Errors from quitting are thrown here, before a new launch could be blamed for them.
        ThrowErrors();
        Crash(away);
    }

    /// <summary>Launches again without letting the running game say goodbye.</summary>
    public void Crash(TimeSpan away = default)
    {
        Clock.Advance(away);
        Launch();
    }

    public PlaytestFault Fault(string what) =>
        new($"{what} (seed {Setup.Seed}, {Setup.Language.Code()}, scene {Scene}, {PlayTime.TotalSeconds:0.0} s of play)");

    private void Launch()
    {
        var services = Setup.Content.Services;
        var devices = new Devices(
            Clock, Folder, Outside, new NotificationSchedule(Clock, Outside, Outside), Outside,
            new DateHeaderClock(services.ClockEndpoints, Clock), new Links(services, Outside, Outside));
        // With seed 1 the first launch gets 1, and the second 1 + 2^32.
        Engine = new Engine(Setup.Content.Assets, devices, Setup.Language, (ulong)Setup.Seed + ((ulong)launches++ << 32));
        Engine.Screen.Resize(Setup.Window.Width, Setup.Window.Height);
        _ = new SolvoGame(Engine, Setup.Content);
        Step();
    }

    private void ThrowErrors()
    {
        if (Outside.Errors.Count == 0)
            return;

        var errors = string.Join('\n', Outside.Errors);
        // Cleared before the throw, so a caller that catches the fault can go on without meeting
        // the same errors again.
        Outside.Errors.Clear();
        throw Fault(errors);
    }
}
