namespace Solvo.Platform.Saving;

/// <summary>Writes the log to a file of bounded size in the player's folder.</summary>
public sealed class LogFile(IUserFolder folder, TimeProvider clock) : ILogger
{
    public const string Name = "solvo.log";

    private const int Limit = 512 * 1024;

    private readonly Lock gate = new();

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var line = $"{clock.GetLocalNow():s} {logLevel}: {formatter(state, exception)} {exception}".TrimEnd();
        try
        {
            lock (gate)
                folder.AppendBounded(Name, line + "\n", Limit);
        }
        catch (IOException)
        {
            // A full disk must not stop the game, and there is nowhere else to report it.
            Console.Error.WriteLine(line);
        }
    }
}
