/*
 * Steps through an iterator of waits. ResumeIfDue checks whether the routine may go on, Advance
 * runs it to its next yield, and BeginWait records what must pass first. A nested routine holds up
 * its caller and wakes it on ending.
 */
namespace Solvo.Platform.Routines;

/// <summary>A running script that plays out over many frames.</summary>
public sealed class Routine
{
    private readonly SceneObject host;
    private readonly IEnumerator<Wait> steps;
    private readonly Routine? caller;
    private Routine? callee;
    private Func<bool>? condition;
    private long dueFrame;
    private bool isExecuting;

    internal Routine(SceneObject host, IEnumerator<Wait> steps, Routine? caller)
    {
        this.host = host;
        this.steps = steps;
        this.caller = caller;
        IsRunning = host.IsVisible;
        if (IsRunning)
            host.Adopt(this);
    }

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        host.Release(this);
        callee?.Stop();
    }

    public override string ToString() => $"Routine {steps.GetType().Name} on {host}";

    internal void ResumeIfDue()
    {
        // An inner routine that ends within its first step calls this on its caller, which is
        // still executing and must not be re-entered.
        if (IsRunning && !isExecuting && host.Engine.Frame >= dueFrame && callee is not { IsRunning: true })
            host.Engine.Guard(this, static routine => routine.Advance());
    }

    private void Advance()
    {
        var goesOn = false;
        isExecuting = true;
        try
        {
            // While the condition is false the iterator stays put, and the test is repeated next
            // frame.
            goesOn = condition?.Invoke() == false || (steps.MoveNext() && BeginWait(steps.Current));
        }
        finally
        {
            isExecuting = false;
            if (!goesOn)
                Stop();
        }

        // An inner routine started in frame 10 that ends in frame 15 lets its caller go on in 15,
        // not 16.
        if (!goesOn)
            caller?.ResumeIfDue();
    }

    private bool BeginWait(Wait wait)
    {
        dueFrame = host.Engine.Frame + Math.Max(1, wait.FrameCount);
        condition = wait.Subject as Func<bool>;
        callee = IsRunning && wait.Subject is IEnumerator<Wait> inner
            ? host.Engine.Stage.Routines.Start(host, inner, this)
            : null;
        // The inner routine's first step may have stopped this one before callee was set, where
        // Stop could not reach it.
        if (!IsRunning)
            callee?.Stop();
        return true;
    }
}
