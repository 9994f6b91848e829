namespace Solvo.Tests;

/// <summary>Runs what might hang, such as opening a pipe, and fails rather than waits for ever.</summary>
internal static class Promptly
{
    /// <summary>Long enough that a busy machine never trips it; a hang is for ever.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static T Run<T>(Func<T> operation)
    {
        // A thread of its own, since the pool may be busy with other tests for longer than the patience lasts.
        var task = Task.Factory.StartNew(
            operation, TestContext.Current.CancellationToken, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        Assert.True(task.Wait(Patience, TestContext.Current.CancellationToken), "it held the game up");
        return task.Result;
    }
}
