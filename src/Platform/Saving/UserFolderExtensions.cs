using System.Text;

namespace Solvo.Platform.Saving;

/// <summary>Safe ways to use a folder, built from its plain operations.</summary>
public static class UserFolderExtensions
{
    /// <summary>Replaces a file so that, wherever the write is cut short, the old or the new one is there whole.</summary>
    /// <remarks>A write that fails takes its half-written copy away, since on a full disk that copy holds the last free space.</remarks>
    public static void WriteAtomically(this IUserFolder folder, string name, ReadOnlySpan<byte> bytes, string? backup = null)
    {
        var temporary = name + ".tmp";
        try
        {
            folder.Write(temporary, bytes);
            folder.Move(temporary, name, backup);
        }
        catch (IOException)
        {
            TryDelete(folder, temporary);
            throw;
        }
    }

    /// <summary>Appends to a journal. One that has reached the limit first becomes NAME.old, replacing the last such.</summary>
    public static void AppendBounded(this IUserFolder folder, string name, string text, long limit)
    {
        if (folder.Size(name) >= limit)
            folder.Move(name, name + ".old");
        folder.Append(name, text);
    }

    /// <summary>The file as text; null when there is none.</summary>
    /// <param name="limit">The most bytes that it may hold.</param>
    public static string? ReadText(this IUserFolder folder, string name, long limit = 1 << 24) =>
        folder.Read(name, limit) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    // The first failure is the one worth reporting.
    private static void TryDelete(IUserFolder folder, string name)
    {
        try
        {
            folder.Delete(name);
        }
        catch (IOException)
        {
        }
    }
}
