namespace Solvo.Platform.Saving;

/// <summary>The player's own folder, as a few operations on files by name.</summary>
/// <remarks>Every failure, a refused permission too, is an <see cref="IOException"/>.</remarks>
public interface IUserFolder
{
    /// <summary>Something stands by that name: a file, a folder, or anything else.</summary>
    bool Exists(string name);

    /// <summary>A plain file stands by that name, and not a folder, a pipe or a device.</summary>
    bool IsFile(string name);

    /// <summary>The file's length in bytes; 0 when there is none.</summary>
    long Size(string name);

    /// <summary>The whole file; null when nothing stands by that name.</summary>
    /// <exception cref="IOException">It is not a plain file, or it holds more than <paramref name="limit"/> bytes, whatever
    /// size it claims.</exception>
    byte[]? Read(string name, long limit);

    /// <summary>Creates or truncates the file, and returns once the bytes are on the disk. Only a plain file is written
    /// over.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Adds UTF-8 text to the end of the file, which is created if need be.</summary>
    void Append(string name, string text);

    /// <summary>Renames a file, or whatever else stands there, in one step. A file in the way is kept as
    /// <paramref name="backup"/>, or else lost.</summary>
    void Move(string from, string to, string? backup = null);

    /// <summary>Deletes the file if there is one.</summary>
    void Delete(string name);
}
