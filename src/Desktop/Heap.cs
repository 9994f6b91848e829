using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;

namespace Solvo.Desktop;

/// <summary>
/// Hands the memory that the game no longer uses back to the system. The C library keeps freed memory for reuse, and
/// through OpenGL the driver's many threads leave so much of it scattered that it would hold tens of megabytes. A scene is
/// built within one frame, and what that frame leaves behind would wait in the managed heap for a full collection, which
/// comes seldom since little is made after that.
/// </summary>
internal sealed partial class Heap
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How far the managed heap may grow beyond what it held after its last squeeze before it is squeezed again. A squeeze
    /// stops the game for about a frame, so it follows a load rather than the clock.
    /// </summary>
    private const long Growth = 8 << 20;

    /// <summary>
    /// A block at least this large is mapped from the system on its own, and unmapped as soon as it is freed. Left to
    /// itself, the C library raises this bar to the largest block freed so far, up to 32 MB, and then keeps twice that
    /// free at the top of each of its heaps before it hands any back: after a texture had been cleared, the driver's
    /// passing copies and the bakes would have stayed for seconds.
    /// </summary>
    private const int OwnMappingBytes = 128 << 10;

    /// <summary>Free memory at the top of a heap beyond this goes back at once: the share that the library pairs with the bar.</summary>
    private const int KeptAtTopBytes = 2 * OwnMappingBytes;

    /// <summary>The C library's numbers for those two settings.</summary>
    private const int MmapThreshold = -3, TrimThreshold = -1;

    private readonly Stopwatch sinceTrim = Stopwatch.StartNew();
    private bool canTrim = OperatingSystem.IsLinux();
    private long squeezed;
    private int scenesSeen;

    /// <summary>
    /// Sets the C library's ways from now on. Not from the launch: while the window and its driver are made, the libraries
    /// make and free large blocks by the hundred, and mapping each one on its own put 15 to 25 ms before the first frame.
    /// </summary>
    /// <param name="scenesLoaded">How many scenes the stage has built so far: what they left is already tended.</param>
    public Heap(int scenesLoaded)
    {
        scenesSeen = scenesLoaded;
        if (!canTrim)
            return;

        try
        {
            _ = MallOpt(MmapThreshold, OwnMappingBytes);
            _ = MallOpt(TrimThreshold, KeptAtTopBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which returns its memory in its own way.
            canTrim = false;
        }
    }

    /// <summary>Squeezes the heaps once a new scene has been shown, or now and then if they have grown.</summary>
    /// <param name="scenesLoaded">How many scenes the stage has built so far.</param>
    public void Tend(int scenesLoaded)
    {
        var hasLoaded = scenesLoaded != scenesSeen;
        scenesSeen = scenesLoaded;
        if (!hasLoaded && sinceTrim.Elapsed < Interval)
            return;

        sinceTrim.Restart();

        // What the heap held after its last collection grows with what a load leaves behind, not with a frame's litter.
        if (hasLoaded || GC.GetGCMemoryInfo().HeapSizeBytes > squeezed + Growth)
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
            canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
