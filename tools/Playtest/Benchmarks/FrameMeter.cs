using SkiaSharp;

namespace Solvo.Playtest.Benchmarks;

/// <summary>Draws every frame of a game on the CPU, as its window would, and times step and draw together.</summary>
public sealed class FrameMeter : IDisposable
{
    private readonly HeadlessGame game;
    private readonly Renderer renderer = new();
    private readonly SKSurface surface;
    private Timings? timings;

    public FrameMeter(HeadlessGame game)
    {
        this.game = game;
        surface = SKSurface.Create(new SKImageInfo(game.Setup.Window.Width, game.Setup.Window.Height));
        game.Stepping += BeginFrame;
        game.Stepped += EndFrame;
    }

    /// <summary>Prints the figures of the frames that a piece of play takes.</summary>
    public void Measure(string what, Action play)
    {
        timings = new Timings(what);
        play();
        timings.Print();
        timings = null;
    }

    public void Dispose()
    {
        game.Stepping -= BeginFrame;
        game.Stepped -= EndFrame;
        renderer.Dispose();
        surface.Dispose();
    }

    private void BeginFrame() => timings?.Begin();

    private void EndFrame()
    {
        renderer.Draw(game.Engine, surface.Canvas);
        timings?.End();
    }
}
