namespace Solvo.Platform.Saving;

/// <summary>The player's own folder, as a few operations on files by name.</summary>
/// <remarks>Every failure, a refused permission too, is an <see cref="IOException"/>.</remarks>
public interface IUserFolder
{
    bool Exists(string name);

    /// <summary>The file's length in bytes; 0 when there is none.</summary>
    long Size(string name);

    /// <summary>The whole file; null when there is none.</summary>
    byte[]? Read(string name);

    /// <summary>Creates or truncates the file, and returns once the bytes are on the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Adds UTF-8 text to the end of the file, which is created if need be.</summary>
    void Append(string name, string text);

    /// <summary>Renames a file in one step. A file in the way is kept as <paramref name="backup"/>, or else lost.</summary>
    void Move(string from, string to, string? backup = null);

    /// <summary>Deletes the file if there is one.</summary>
    void Delete(string name);
}
