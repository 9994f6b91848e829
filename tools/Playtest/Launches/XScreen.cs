using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Solvo.Playtest.Launches;

/// <summary>Reads an X display from outside the program on it: which windows it shows, and the colour of a pixel.</summary>
public sealed unsafe partial class XScreen : IDisposable
{
    private const string Library = "libX11.so.6";
    private const int IsViewable = 2;
    private const int ZPixmap = 2;

    // The fields of XWindowAttributes that are read, at their places on a 64-bit system.
    private const int AttributesSize = 256;
    private const int WidthAt = 8;
    private const int HeightAt = 12;
    private const int MapStateAt = 92;

    private readonly nint display;
    private readonly nuint root;

    public XScreen()
    {
        display = XOpenDisplay(0);
        if (display == 0)
            throw new PlaytestFault("timing launches needs an X display");
        root = XDefaultRootWindow(display);

        // A window that closes while it is looked at must not end this program, as X's own handler would.
        XSetErrorHandler(&IgnoreError);
    }

    /// <summary>The windows on the screen now, shown or not.</summary>
    public HashSet<nuint> Windows()
    {
        nint children;
        uint count;
        if (XQueryTree(display, root, out _, out _, out children, out count) == 0)
            return [];

        var windows = new HashSet<nuint>(new ReadOnlySpan<nuint>((void*)children, (int)count).ToArray());
        if (children != 0)
            _ = XFree(children);
        return windows;
    }

    /// <summary>Where a shown window stands on the screen, if it is shown and larger than a tooltip.</summary>
    public (int X, int Y, int Width, int Height)? Place(nuint window)
    {
        var attributes = stackalloc byte[AttributesSize];
        if (XGetWindowAttributes(display, window, attributes) == 0)
            return null;

        var (width, height) = (*(int*)(attributes + WidthAt), *(int*)(attributes + HeightAt));
        if (*(int*)(attributes + MapStateAt) != IsViewable || width < 100 || height < 100)
            return null;

        int x, y;
        nuint child;
        return XTranslateCoordinates(display, window, root, 0, 0, &x, &y, &child) == 0 ? null : (x, y, width, height);
    }

    /// <summary>The colour of one pixel of the screen, as 0xRRGGBB.</summary>
    public uint Pixel(int x, int y)
    {
        var image = XGetImage(display, root, x, y, 1, 1, ulong.MaxValue, ZPixmap);
        if (image == 0)
            return 0;
        var pixel = (uint)XGetPixel(image, 0, 0) & 0xffffff;
        _ = XDestroyImage(image);
        return pixel;
    }

    public void Dispose() => _ = XCloseDisplay(display);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Library)]
    private static partial int XQueryTree(
        nint display, nuint window, out nuint root, out nuint parent, out nint children, out uint count);

    [LibraryImport(Library)]
    private static partial int XGetWindowAttributes(nint display, nuint window, byte* attributes);

    [LibraryImport(Library)]
    private static partial int XTranslateCoordinates(
        nint display, nuint from, nuint to, int x, int y, int* toX, int* toY, nuint* child);

    [LibraryImport(Library)]
    private static partial nint XGetImage(
        nint display, nuint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport(Library)]
    private static partial nuint XGetPixel(nint image, int x, int y);

    [LibraryImport(Library)]
    private static partial int XDestroyImage(nint image);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);
}
