using Solvo.Game.Castle.Layout;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Benchmarks;

/// <summary>What a frame costs in the castle, as it fills and as more of it comes into view.</summary>
public static class CastleBench
{
    private const float UsualZoom = 300;
    private const int FramesInLap = 300;
    private const int Laps = 3;

    private static readonly Vector2 Middle = TileGeometry.PositionOf(52, 36);
    private static readonly Vector2 Lap = new(900, 450);

    /// <param name="window">Draws through OpenGL into this window, or else on the CPU.</param>
    public static void Measure(Setup setup, GlWindow? window)
    {
        // A game that is thrown away, so that the runtime has optimised the code before it is timed.
        Full(setup).Run(300);

        Measure("a new castle", Stages.AfterTutorial(setup), window);
        foreach (var game in (HeadlessGame[])[CastleStages.Grown(setup, CastleStages.AllRooms(setup), 300, 5), Full(setup)])
            Measure($"{game.Castle.Items.Count()} items, {game.Castle.creatures.Count} creatures", game, window);
    }

    /// <summary>Every room open, and more in them than a player would keep.</summary>
    public static HeadlessGame Full(Setup setup) => CastleStages.Grown(setup, CastleStages.AllRooms(setup), 1500, 100);

    private static void Measure(string castle, HeadlessGame game, GlWindow? window)
    {
        Console.WriteLine(castle);
        game.Run(10);
        new Timings("  step alone").Repeat(1800, () => game.Step()).Print();

        var (camera, widest) = (game.Castle.Camera, game.Setup.Content.CastleTuning.CameraZoom.MaxSoft);
        using var meter = new FrameMeter(game, window);
        (camera.Position, camera.OrthographicSize) = (TileGeometry.PositionOf(32, 24), UsualZoom);
        meter.Measure("  step and draw, first sight", () => game.Run(1));
        meter.Measure("  step and draw, hands off", () => game.Run(20));
        meter.Measure("  step and draw, panning", Pan);
        meter.Measure("  step and draw, zooming out", () =>
        {
            for (; camera.OrthographicSize < widest; game.Step())
                camera.OrthographicSize = MathF.Min(widest, camera.OrthographicSize * 1.05f);
        });
        meter.Measure("  step and draw, panning at the widest zoom", Pan);

        void Pan()
        {
            for (var frame = 0; frame < Laps * FramesInLap; frame++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * frame / FramesInLap);
                camera.Position = Middle + Lap * new Vector2(-cos, -sin) * (1 - (float)frame / (Laps * FramesInLap));
                game.Step();
            }
        }
    }
}
