using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvo.Platform.Drawing;

/// <summary>Draws frames with OpenGL into the back buffer of the context that is current on this thread.</summary>
public sealed class GlScreen : IDisposable
{
    /// <summary>The stencil that the back buffer must have, since Skia fills some paths through it.</summary>
    public const int StencilBits = 8;

    /// <summary>
    /// What Skia may keep on the card besides the atlas of pictures: the few large pictures drawn on their own, and the
    /// copies of new ones drawn on their own while they wait for the atlas, which are no use once there. Under an imitation
    /// of a card all of it is taken from the machine's memory, and its own default would keep a quarter gigabyte.
    /// </summary>
    private const long CacheBytes = 8 << 20;

    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    private readonly GRContext context;
    private GRBackendRenderTarget? buffer;
    private SKSurface? surface;

    private GlScreen(GRContext context, string driver, Func<string, nint> lookUp)
    {
        (this.context, Driver) = (context, driver);
        context.SetResourceCacheLimit(CacheBytes);
        Textures = GlTextures.TryCreate(context, lookUp);
    }

    /// <summary>The name of the driver, such as "llvmpipe" for one that imitates a graphics card on the CPU.</summary>
    public string Driver { get; }

    /// <summary>Fills the shared textures of pictures, or nothing if the driver lacks a call for it.</summary>
    internal GlTextures? Textures { get; }

    /// <summary>Only the driver's name, without making anything that would have to be undone.</summary>
    public static string DriverName(Func<string, nint> lookUp)
    {
        var address = lookUp("glGetString");
        return address == 0 ? "" : Marshal.PtrToStringUTF8(Marshal.GetDelegateForFunctionPointer<GetString>(address)(RendererName)) ?? "";
    }

    /// <param name="lookUp">Finds an OpenGL function of the current context by name, or answers 0.</param>
    public static GlScreen? TryCreate(Func<string, nint> lookUp)
    {
        // GLX answers any name with some address, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : lookUp(name));
        return functions is not null && GRContext.CreateGl(functions) is { } context
            ? new GlScreen(context, DriverName(lookUp), lookUp)
            : null;
    }

    /// <summary>The canvas for the next frame, if one can be had at this size.</summary>
    public SKCanvas? Begin(int width, int height)
    {
        if (buffer is null || buffer.Size != new SKSizeI(width, height))
        {
            DropSurface();
            buffer = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, buffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface?.Canvas;
    }

    /// <summary>Hands the frame's drawing to OpenGL, before the buffers are swapped.</summary>
    public void End() => context.Flush();

    public void Dispose()
    {
        DropSurface();
        context.Dispose();
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint GetString(uint name);

    private void DropSurface()
    {
        surface?.Dispose();
        buffer?.Dispose();
    }
}
