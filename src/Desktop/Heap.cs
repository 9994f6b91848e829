using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Solvo.Desktop;

/// <summary>
/// Hands the memory that the native libraries have freed back to the system now and then. The C library keeps freed memory
/// for reuse, and through OpenGL the driver's many threads leave so much of it scattered that it would hold tens of megabytes.
/// </summary>
internal sealed partial class Heap
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    private readonly Stopwatch sinceTrim = Stopwatch.StartNew();
    private bool canTrim = OperatingSystem.IsLinux();

    /// <summary>Trims the heap if it has not been trimmed for a while.</summary>
    public void Tend()
    {
        if (!canTrim || sinceTrim.Elapsed < Interval)
            return;

        sinceTrim.Restart();
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which returns its memory in its own way.
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
