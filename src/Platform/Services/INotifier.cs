namespace Solvo.Platform.Services;

/// <summary>The operating system's way of showing one notification.</summary>
public interface INotifier
{
    bool IsAvailable { get; }

    /// <exception cref="IOException">The system did not take it.</exception>
    void Show(string title, string body);
}
