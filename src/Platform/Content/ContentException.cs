namespace Solvo.Platform.Content;

/// <summary>An authored file is missing or wrong. The message names the file, the place and the reason.</summary>
public sealed class ContentException(string file, string? place, string reason)
    : Exception(place is null ? $"{file}: {reason}" : $"{file}, {place}: {reason}")
{
    public string File { get; } = file;

    public static ContentException AtLine(string file, int line, string reason) => new(file, $"line {line}", reason);
}
