using System.Text;

namespace Solvo.Platform.Saving;

/// <summary>A folder that never touches the disk, so that many games can run, and restart, side by side.</summary>
public sealed class MemoryFolder : IUserFolder
{
    private readonly Dictionary<string, List<byte>> files = [];

    // Saves are large and frequent: without reusing a discarded one's memory, the collector would show in every benchmark.
    private List<byte>? spare;

    public IReadOnlyCollection<string> Names => files.Keys;

    public bool Exists(string name) => files.ContainsKey(name);

    public bool IsFile(string name) => Exists(name);

    public long Size(string name) => files.GetValueOrDefault(name)?.Count ?? 0;

    public byte[]? Read(string name, long limit) => files.GetValueOrDefault(name) switch
    {
        null => null,
        { Count: var count } when count > limit => throw new IOException($"{name} holds more than {limit} bytes"),
        var bytes => [.. bytes],
    };

    /// <summary>The whole file, however large; null when there is none.</summary>
    public byte[]? Read(string name) => Read(name, long.MaxValue);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        (files[name], spare) = (spare ?? [], null);
        files[name].Clear();
        files[name].AddRange(bytes);
    }

    public void Append(string name, string text)
    {
        files.TryAdd(name, []);
        files[name].AddRange(Encoding.UTF8.GetBytes(text));
    }

    public void Move(string from, string to, string? backup = null)
    {
        if (!files.Remove(from, out var moved))
            throw new FileNotFoundException(null, from);

        if (backup is not null && files.TryGetValue(to, out var replaced))
            (spare, files[backup]) = (files.GetValueOrDefault(backup), replaced);
        files[to] = moved;
    }

    public void Delete(string name) => files.Remove(name);

    /// <summary>A second folder with the files as they are now.</summary>
    public MemoryFolder Copy()
    {
        var copy = new MemoryFolder();
        foreach (var (name, bytes) in files)
            copy.files[name] = [.. bytes];
        return copy;
    }
}
