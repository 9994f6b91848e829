using SkiaSharp;
using Solvo.Game.Castle.Layout;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Benchmarks;

/// <summary>What a step and a drawn frame cost in the open castle, as it fills and as more of it comes into view.</summary>
public static class CastleBench
{
    public static void Measure(Setup setup)
    {
        // A game that is thrown away, so that the runtime has optimised the code before it is timed.
        CastleStages.Grown(setup, CastleStages.AllRooms(setup), 1500, 100).Run(300);

        var fresh = Stages.AfterTutorial(setup);
        MeasureDrawing(fresh, "the fog", TileGeometry.PositionOf(32, 14), 300, "a new castle");
        MeasureDrawing(fresh, "zoomed out", TileGeometry.PositionOf(50, 35), 900, "a new castle");

        foreach (var (items, creatures) in (ReadOnlySpan<(int, int)>)[(300, 5), (1500, 100)])
        {
            var game = CastleStages.Grown(setup, CastleStages.AllRooms(setup), items, creatures);
            var castle = $"{game.Castle.Items.Count()} items, {game.Castle.creatures.Count} creatures";
            game.Run(10);
            new Timings($"step: {castle}").Repeat(1800, () => game.Step()).Print();
            MeasureDrawing(game, "open sky", new Vector2(-1200, 2750), 300, castle);
            MeasureDrawing(game, "the hall", TileGeometry.PositionOf(32, 24), 300, castle);
            MeasureDrawing(game, "zoomed out", TileGeometry.PositionOf(50, 35), 900, castle);
        }
    }

    private static void MeasureDrawing(HeadlessGame game, string view, Vector2 position, float zoom, string castle)
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(game.Setup.Window.Width, game.Setup.Window.Height));
        (game.Castle.Camera.Position, game.Castle.Camera.OrthographicSize) = (position, zoom);

        // The first frames bake the pictures.
        for (var frame = 0; frame < 40; frame++)
            renderer.Draw(game.Engine, surface.Canvas);
        new Timings($"CPU draw, {view}: {castle}").Repeat(100, () => renderer.Draw(game.Engine, surface.Canvas)).Print();
    }
}
