namespace Solvo.Tests;

/// <summary>A folder in memory whose disk can be made full: every write then fails, as a full or locked disk does.</summary>
internal sealed class FullFolder(MemoryFolder disk) : IUserFolder
{
    public bool IsFull { get; set; }

    public bool Exists(string name) => disk.Exists(name);

    public long Size(string name) => disk.Size(name);

    public bool IsFile(string name) => disk.IsFile(name);

    public byte[]? Read(string name, long limit) => disk.Read(name, limit);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        if (IsFull)
            throw new IOException("No space left on device");
        disk.Write(name, bytes);
    }

    public void Append(string name, string text) => disk.Append(name, text);

    public void Move(string from, string to, string? backup = null) => disk.Move(from, to, backup);

    public void Delete(string name) => disk.Delete(name);
}
