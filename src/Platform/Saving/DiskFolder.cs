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

    public bool Exists(string name) => File.Exists(PathOf(name)) || Directory.Exists(PathOf(name));

    public bool IsFile(string name) => FileKinds.IsRegularFile(PathOf(name));

    public long Size(string name) => IsFile(name) ? new FileInfo(PathOf(name)).Length : 0;

    public byte[]? Read(string name, long limit)
    {
        if (!Exists(name))
            return null;
        RefuseAllButFiles(name);
        return Guard(() =>
        {
            using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

            // The size that a file claims is not trusted: a link to an endless device claims a few bytes.
            using var bytes = new MemoryStream();
            var chunk = new byte[1 << 16];
            int count;
            while ((count = file.Read(chunk)) > 0)
            {
                if (bytes.Length + count > limit)
                    throw new IOException($"{name} holds more than {limit} bytes");
                bytes.Write(chunk, 0, count);
            }

            return bytes.ToArray();
        });
    }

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
        if (backup is not null && IsFile(to))
            File.Replace(PathOf(from), PathOf(to), PathOf(backup));
        else if (Directory.Exists(PathOf(from)))
            Directory.Move(PathOf(from), PathOf(to));
        else
            File.Move(PathOf(from), PathOf(to), overwrite: true);
    });

    public void Delete(string name)
    {
        if (Exists(name))
            Guard(() => File.Delete(PathOf(name)));
    }

    private string PathOf(string name) => Path.Combine(FullPath, name);

    // Opening a pipe waits for its other end, and a device takes whatever is written: neither is the player's file.
    private void RefuseAllButFiles(string name)
    {
        if (Exists(name) && !IsFile(name))
            throw new IOException($"{name} is not a plain file");
    }

    private FileStream Open(string name, FileMode mode, FileShare share) => Guard(() =>
    {
        RefuseAllButFiles(name);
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
