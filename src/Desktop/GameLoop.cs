using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Solvo.Desktop;

/// <summary>Steps the game thirty times a second and draws it, or sleeps while it is minimised.</summary>
internal sealed class GameLoop(Engine engine, Window window, Renderer renderer, Speaker speaker)
{
    private const int MostStepsPerDraw = 4;
    private const int NapMilliseconds = 250;

    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1) / Engine.FramesPerSecond;

    /// <summary>A gap this long between two frames means that the machine slept.</summary>
    private static readonly TimeSpan LongGap = TimeSpan.FromSeconds(3);

    private readonly EventPump pump = new(engine, window);
    private readonly Heap heap = new(engine.Stage.ScenesLoaded);
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();
    private TimeSpan nextFrame;
    private DateTime lastSeen = DateTime.UtcNow;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitOnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitOnSignal);
        engine.MinimizeRequested += window.Minimize;

        while (!pump.WantsToQuit)
        {
            pump.Drain();
            engine.Devices.Notifications.Poll();
            NoticeSleep();
            engine.SetPaused(window.IsMinimized);
            speaker.IsPlaying = !engine.IsPaused;
            if (engine.IsPaused)
            {
                pump.WaitForEvent(NapMilliseconds);
                nextFrame = stopwatch.Elapsed;
                continue;
            }

            StepDueFrames();
            window.AcceptText(engine.Pointer.Focus is not null);
            window.Present(engine, renderer);
            heap.Tend(engine.Stage.ScenesLoaded);
            if (nextFrame - stopwatch.Elapsed is { Ticks: > 0 } rest)
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }

        engine.Quit();
    }

    // A slow machine draws fewer frames and still plays at full speed; beyond a few, it slows down rather than leap.
    private void StepDueFrames()
    {
        var steps = 0;
        do
        {
            engine.Step();
            nextFrame += FrameTime;
        }
        while (++steps < MostStepsPerDraw && nextFrame <= stopwatch.Elapsed - FrameTime);

        if (nextFrame < stopwatch.Elapsed - FrameTime)
            nextFrame = stopwatch.Elapsed;
    }

    // The wall clock is asked because the stopwatch stands still while the machine sleeps.
    private void NoticeSleep()
    {
        var now = DateTime.UtcNow;
        if ((now - lastSeen).Duration() > LongGap)
            engine.SetPaused(true);
        lastSeen = now;
    }

    private void QuitOnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        pump.WantsToQuit = true;
    }
}
