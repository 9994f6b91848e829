/*
 * Keeps the list of routines: Start adds one and runs its first step before returning, and Resume
 * revisits them in order and then drops the ended ones.
 */
namespace Solvo.Platform.Routines;

/// <summary>Resumes the running routines once a frame, oldest first.</summary>
public sealed class RoutineRunner(Engine engine)
{
    private readonly List<Routine> running = [];

    public int Count => running.Count(routine => routine.IsRunning);

    internal Routine Start(SceneObject host, IEnumerator<Wait> steps, Routine? caller = null)
    {
        var routine = new Routine(host, steps, caller);
        if (!routine.IsRunning)
            engine.Log.LogDebug("{Routine} did not start: its host is hidden", routine);
        running.Add(routine);
        routine.ResumeIfDue();
        return routine;
    }

    internal void Resume()
    {
        // Goes by index because a step may start routines, which append to the list; removal waits
        // until after the loop so that no index shifts.
        for (var i = 0; i < running.Count; i++)
            running[i].ResumeIfDue();
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
