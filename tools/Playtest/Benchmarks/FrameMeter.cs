using SkiaSharp;

namespace Solvo.Playtest.Benchmarks;

/// <summary>
/// Draws every frame of a game as its window would, on the CPU or through OpenGL, and times step and draw together.
/// </summary>
public sealed class FrameMeter : IDisposable
{
    private readonly HeadlessGame game;
    private readonly GlWindow? window;
    private readonly Renderer renderer = new();
    private readonly SKSurface? surface;
    private Timings? timings;

    /// <param name="window">Draws through OpenGL into this window, or else on the CPU.</param>
    public FrameMeter(HeadlessGame game, GlWindow? window)
    {
        (this.game, this.window) = (game, window);
        if (window is null)
            surface = SKSurface.Create(new SKImageInfo(game.Setup.Window.Width, game.Setup.Window.Height));
        game.Stepping += BeginFrame;
        game.Stepped += EndFrame;
    }

    /// <summary>How many pictures, pieces of them and filled areas the last frame was painted with.</summary>
    public int Strokes => renderer.Strokes;

    /// <summary>Prints the figures of the frames that a piece of play takes, and gives them.</summary>
    public Timings Measure(string what, Action play)
    {
        var measured = timings = new Timings(what);
        play();
        measured.Print();
        timings = null;
        return measured;
    }

    public void Dispose()
    {
        game.Stepping -= BeginFrame;
        game.Stepped -= EndFrame;
        renderer.Dispose();
        surface?.Dispose();
    }

    private void BeginFrame() => timings?.Begin();

    private void EndFrame()
    {
        timings?.Split();
        if (window is null)
        {
            renderer.Draw(game.Engine, surface!.Canvas);
        }
        else
        {
            renderer.Draw(game.Engine, window.Screen, window.Begin());
            window.Show();
        }

        timings?.End();
    }
}
