using Solvo.Playtest.Castle;
using Solvo.Playtest.Hub;

namespace Solvo.Playtest.Benchmarks;

/// <summary>Goes to a level and back again and again, to show that nothing is left behind.</summary>
public static class TripBench
{
    private const int Trips = 200;

    public static void Measure(Setup setup)
    {
        var game = Begin(setup);
        using var renderer = new Renderer();
        for (var trip = 1; trip <= Trips; trip++)
        {
            GoAndReturn(game, () => renderer.Capture(game.Engine));
            if (trip % 40 != 0 && trip != 1)
                continue;

            var (objects, routines) = Census(game);
            var (managed, resident) = (GC.GetTotalMemory(forceFullCollection: true) / 1e6, Environment.WorkingSet / 1e6);
            Console.WriteLine(
                $"after trip {trip,3}: {objects} objects, {routines} routines, "
                + $"{managed:0.0} MB managed, {resident:0} MB resident");
        }
    }

    /// <summary>A castle whose next level no single move can win.</summary>
    public static HeadlessGame Begin(Setup setup) => Stages.AfterTutorial(setup with { Prepare = save => save.level = 118 });

    public static (int Objects, int Routines) Census(HeadlessGame game) =>
        (game.Engine.Stage.AllObjects().Count(), game.Engine.Stage.Routines.Count);

    /// <summary>Makes one move in the current level, leaves it, and lets the life grow back.</summary>
    /// <param name="look">Called once in each scene.</param>
    public static void GoAndReturn(HeadlessGame game, Action? look = null)
    {
        game.StartLevel().Open().TakeTurn();
        look?.Invoke();
        game.Click("pause");
        game.Click("exit");
        game.RunUntil(() => game.IsInCastle, "the castle");
        game.LeaveFor(TimeSpan.FromMinutes(31));
        game.Run(6);
        look?.Invoke();
    }
}
