namespace Solvo.Tests;

/// <summary>Runs what might hang, such as opening a pipe, and fails rather than waits for ever.</summary>
internal static class Promptly
{
    public static T Run<T>(Func<T> operation)
    {
        var task = Task.Run(operation, TestContext.Current.CancellationToken);
        Assert.True(task.Wait(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken), "it held the game up");
        return task.Result;
    }
}
