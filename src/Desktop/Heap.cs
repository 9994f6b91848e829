using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Solvo.Desktop;

/// <summary>
/// Hands the memory that the game no longer uses back to the system now and then. The C library keeps freed memory for
/// reuse, and through OpenGL the driver's many threads leave so much of it scattered that it would hold tens of megabytes.
/// The managed heap keeps what it took while a scene was loaded, and since little is made after that, it would seldom be
/// collected in full.
/// </summary>
internal sealed partial class Heap
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How far the managed heap may grow beyond what it held after its last squeeze before it is squeezed again. A squeeze
    /// stops the game for about a frame, so it follows a load rather than the clock.
    /// </summary>
    private const long Growth = 8 << 20;

    private readonly Stopwatch sinceTrim = Stopwatch.StartNew();
    private bool canTrim = OperatingSystem.IsLinux();
    private long squeezed;

    /// <summary>Trims the heaps if they have not been trimmed for a while.</summary>
    public void Tend()
    {
        if (sinceTrim.Elapsed < Interval)
            return;

        sinceTrim.Restart();
        // What the heap held after its last collection grows with what a load leaves behind, not with a frame's litter.
        if (GC.GetGCMemoryInfo().HeapSizeBytes > squeezed + Growth)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            squeezed = GC.GetGCMemoryInfo().HeapSizeBytes;
        }

        if (!canTrim)
            return;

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
