using System.Runtime.InteropServices;

namespace Solvo.Desktop;

/// <summary>
/// Ends the process once the game has saved and closed everything. Under Wine the ordinary way out can spin on one core
/// for ever: it stops every other thread wherever it stands, and then frees memory on the process's heap. A thread
/// stopped while it waits for that heap's lock leaves a lock of Wine's own taken (the one over the table of threads that
/// wait on an address), and the thread that is ending the process then waits for it without end. Any thread that
/// allocates native memory at that moment can be the one: a bake, a band of the frame, a finaliser, a library's own.
/// Under Wine the process is therefore ended at once, running no more code of the game's or of its libraries.
/// </summary>
internal static partial class Ending
{
    public static void Finish(int code)
    {
        if (IsUnderWine())
            _ = TerminateProcess(GetCurrentProcess(), (uint)code);
    }

    // Wine's own way to be told apart: its ntdll has an export that Windows' has not.
    private static bool IsUnderWine() => OperatingSystem.IsWindows()
        && NativeLibrary.TryLoad("ntdll.dll", out var ntdll) && NativeLibrary.TryGetExport(ntdll, "wine_get_version", out _);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetCurrentProcess();

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool TerminateProcess(nint process, uint exitCode);
}
