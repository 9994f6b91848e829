/*
 * Each Log call appends its formatted text to the list itself; level and event id are dropped, and
 * an exception shows only if the formatter prints it.
 */
namespace Solvo.Tests;

/// <summary>A log that a test can read back.</summary>
internal sealed class LogLines : List<string>, ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Add(formatter(state, exception));
}
