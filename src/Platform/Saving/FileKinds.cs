using System.Runtime.InteropServices;

namespace Solvo.Platform.Saving;

/// <summary>Tells a plain file from a pipe, a device or a folder without opening it, since opening a pipe waits for a writer.</summary>
internal static partial class FileKinds
{
    // The runtime's own layout of a file's status, the same on every Unix: the mode follows a 32-bit field of flags.
    private const int ModeOffset = 4;
    private const int StatusBytes = 256;
    private const int TypeMask = 0xF000;
    private const int RegularFile = 0x8000;

    /// <summary>True when a plain file stands at the path, reached through any links.</summary>
    public static bool IsRegularFile(string path)
    {
        if (!File.Exists(path))
            return false;
        if (OperatingSystem.IsWindows())
            return true;

        try
        {
            return (ModeOf(path) & TypeMask) == RegularFile;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the runtime's library nothing better is known than what the attributes say.
            return !File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint);
        }
    }

    private static unsafe int ModeOf(string path)
    {
        var status = stackalloc byte[StatusBytes];
        return Stat(path, status) == 0 ? *(int*)(status + ModeOffset) : 0;
    }

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Stat(string path, byte* status);
}
