namespace Solvo.Platform.Saving;

/// <summary>A real folder, created when something is first written to it.</summary>
public sealed class DiskFolder(string path) : IUserFolder
{
    private const string LockName = "running.lock";

    public string FullPath { get; } = Path.GetFullPath(path);

    /// <summary>SOLVO_HOME when that is set, or else the game's folder among the user's application data.</summary>
    public static DiskFolder ForUser()
    {
        if (Environment.GetEnvironmentVariable("SOLVO_HOME") is { Length: > 0 } home)
            return new DiskFolder(home);

        var data = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new DiskFolder(Path.Combine(data, "Solvo"));
    }

    /// <summary>Claims the folder until the result is disposed or the process ends; null when another copy holds it.</summary>
    /// <exception cref="IOException">The folder cannot be used at all.</exception>
    public IDisposable? TryLock()
    {
        try
        {
            return Open(LockName, FileMode.OpenOrCreate, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            return null;
        }
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long Size(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public byte[]? Read(string name) => Exists(name) ? Guard(() => File.ReadAllBytes(PathOf(name))) : null;

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(name, FileMode.Create, FileShare.Read);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, string text)
    {
        using var file = new StreamWriter(Open(name, FileMode.Append, FileShare.ReadWrite));
        file.Write(text);
    }

    public void Move(string from, string to, string? backup = null) => Guard(() =>
    {
        if (backup is not null && Exists(to))
            File.Replace(PathOf(from), PathOf(to), PathOf(backup));
        else
            File.Move(PathOf(from), PathOf(to), overwrite: true);
    });

    public void Delete(string name)
    {
        if (Exists(name))
            Guard(() => File.Delete(PathOf(name)));
    }

    private string PathOf(string name) => Path.Combine(FullPath, name);

    private FileStream Open(string name, FileMode mode, FileShare share) => Guard(() =>
    {
        Directory.CreateDirectory(FullPath);
        return new FileStream(PathOf(name), mode, FileAccess.Write, share, bufferSize: 0);
    });

    // A sharing violation on Windows, EWOULDBLOCK elsewhere. A full or read-only disk must not pass for a second copy.
    private static bool IsHeldElsewhere(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    private static void Guard(Action operation) => Guard(() =>
    {
        operation();
        return true;
    });

    /// <summary>Turns a refused permission into the one exception that callers expect.</summary>
    private static T Guard<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
