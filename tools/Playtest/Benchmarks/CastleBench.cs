using Solvo.Game.Castle.Layout;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Benchmarks;

/// <summary>What a frame costs in the castle, as it fills, as more of it comes into view, and as its creatures grow in
/// number.</summary>
public static class CastleBench
{
    private const float UsualZoom = 300;
    private const int FramesInLap = 300;
    private const int Laps = 3;

    /// <summary>Frames for which a castle is left at the widest zoom before it is timed: the ground's tiles wait for the
    /// first seconds of a scene, and its new bakes follow the zoom.</summary>
    private const int SettlingFrames = 150;

    private static readonly Vector2 Middle = TileGeometry.PositionOf(52, 36);
    private static readonly Vector2 Lap = new(900, 450);
    private static readonly Vector2 LapStart = Middle - (Lap with { Y = 0 });
    private static readonly int[] Crowds = [100, 200, 400, 700, 1000];

    /// <param name="window">Draws through OpenGL into this window, or else on the CPU.</param>
    public static void Measure(Setup setup, GlWindow? window)
    {
        // A game that is thrown away, so that the runtime has optimised the code before it is timed.
        Full(setup).Run(300);

        var worst = new Worst();
        worst.Add(Measure("a new castle", Stages.AfterTutorial(setup), window));
        foreach (var game in (HeadlessGame[])[CastleStages.Grown(setup, CastleStages.AllRooms(setup), 300, 5), Full(setup)])
            worst.Add(Measure($"{game.Castle.Items.Count()} items, {game.Castle.creatures.Count} creatures", game, window));

        worst.Print("the castles above");
    }

    /// <summary>How a frame's cost grows with the creatures in a full castle in view. It should grow no faster than their
    /// number: each costs its share, and no more once there are many.</summary>
    public static void MeasureCrowds(Setup setup, GlWindow? window)
    {
        // A game that is thrown away, so that the runtime has optimised the code before it is timed.
        Full(setup).Run(300);

        Console.WriteLine("a full castle at the widest zoom, panning, by its creatures");
        var worst = new Worst();
        double? fewest = null;
        foreach (var count in Crowds)
        {
            var game = CastleStages.Grown(setup, CastleStages.AllRooms(setup), 1500, count);
            var (camera, widest) = (game.Castle.Camera, game.Setup.Content.CastleTuning.CameraZoom.MaxSoft);
            (camera.Position, camera.OrthographicSize) = (LapStart, widest);
            new Timings($"  {game.Castle.creatures.Count} creatures, step alone").Repeat(FramesInLap, () => game.Step()).Print();

            using var meter = new FrameMeter(game, window);
            game.Run(SettlingFrames);
            var timings = meter.Measure("    step and draw", () => Pan(game, 1));
            worst.Add(timings);
            fewest ??= timings.Median / count;
            var share = timings.Median / count / fewest;
            Console.WriteLine($"{$"    {meter.Strokes} strokes; the median over its share of the first's",-52} {share,6:0.00} times");
        }

        worst.Print("these castles, after their first seconds");
    }

    /// <summary>Every room open, and more in them than a player would keep.</summary>
    public static HeadlessGame Full(Setup setup) => CastleStages.Grown(setup, CastleStages.AllRooms(setup), 1500, 100);

    private static Worst Measure(string castle, HeadlessGame game, GlWindow? window)
    {
        Console.WriteLine(castle);
        game.Run(10);
        new Timings("  step alone").Repeat(1800, () => game.Step()).Print();

        var (camera, widest) = (game.Castle.Camera, game.Setup.Content.CastleTuning.CameraZoom.MaxSoft);
        using var meter = new FrameMeter(game, window);
        var worst = new Worst();
        (camera.Position, camera.OrthographicSize) = (TileGeometry.PositionOf(32, 24), UsualZoom);
        meter.Measure("  step and draw, first sight", () => game.Run(1));
        worst.Add(meter.Measure("  step and draw, hands off", () => game.Run(20)));
        StartLap(game);
        worst.Add(meter.Measure("  step and draw, panning", () => Pan(game, Laps)));
        worst.Add(meter.Measure("  step and draw, zooming out", () =>
        {
            for (; camera.OrthographicSize < widest; game.Step())
                camera.OrthographicSize = MathF.Min(widest, camera.OrthographicSize * 1.05f);
        }));
        StartLap(game);
        worst.Add(meter.Measure("  step and draw, panning at the widest zoom", () => Pan(game, Laps)));
        return worst;
    }

    // The view leaps to where the lap begins in a frame that is not timed, as no player can make it leap.
    private static void StartLap(HeadlessGame game)
    {
        game.Castle.Camera.Position = LapStart;
        game.Run(1);
    }

    private static void Pan(HeadlessGame game, int laps)
    {
        var camera = game.Castle.Camera;
        for (var frame = 0; frame < laps * FramesInLap; frame++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * frame / FramesInLap);
            camera.Position = Middle + Lap * new Vector2(-cos, -sin) * (1 - (float)frame / (laps * FramesInLap));
            game.Step();
        }
    }

    /// <summary>The longest frame of several pieces of play, and which it was.</summary>
    private sealed class Worst
    {
        public double Total { get; private set; }

        public double Before { get; private set; }

        public string What { get; private set; } = "";

        public void Add(Timings timings)
        {
            if (timings.Worst.Total > Total)
                (Total, Before, What) = (timings.Worst.Total, timings.Worst.Before, timings.What);
        }

        public void Add(Worst other)
        {
            if (other.Total > Total)
                (Total, Before, What) = (other.Total, other.Before, other.What);
        }

        /// <summary>Prints the worst frame. A castle's first sight is not among them: the game bakes its pictures behind
        /// the curtain.</summary>
        public void Print(string castles) =>
            Console.WriteLine(
                $"{$"the worst frame in {castles}",-52} {Total,6:0.0} ms   in \"{What.Trim()}\":"
                + $" step {Before,5:0.0} ms, draw {Total - Before,5:0.0} ms");
    }
}
