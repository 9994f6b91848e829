namespace Solvo.Playtest.Harness;

/// <summary>Stands in for the log, the browser and the system's notifications, and remembers what reached them.</summary>
public sealed class Outside : ILogger, IBrowser, INotifier, IAnalytics
{
    /// <summary>Errors logged and not yet reported. A test that provokes one takes it out.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<Uri> OpenedPages { get; } = [];

    public List<(string Title, string Body)> Notifications { get; } = [];

    public List<(string Name, (string Key, object Value)[] Values)> Analytics { get; } = [];

    public bool IsAvailable => true;

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (logLevel >= LogLevel.Error)
            Errors.Add($"{formatter(state, exception)} {exception}".TrimEnd());
        else if (logLevel == LogLevel.Warning)
            Warnings.Add(formatter(state, exception));
    }

    /// <summary>A system on which no browser can be started.</summary>
    public bool HasNoBrowser { get; set; }

    public bool Open(Uri address)
    {
        if (HasNoBrowser)
            return false;
        OpenedPages.Add(address);
        return true;
    }

    public void Show(string title, string body) => Notifications.Add((title, body));

    public void Send(string name, params (string Key, object Value)[] values) => Analytics.Add((name, values));
}
