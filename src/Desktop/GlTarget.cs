using SkiaSharp;

namespace Solvo.Desktop;

/// <summary>Draws straight into the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlTarget(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IFrameTarget
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    private GRBackendRenderTarget? buffer;
    private SKSurface? surface;

    /// <summary>Says what kind of buffer is wanted, which must be done before the window is made.</summary>
    public static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlTarget? TryCreate(SDL_Window* window, out string? reason)
    {
        var gl = window is null ? null : SDL_GL_CreateContext(window);
        reason = SDL_GetError();
        if (gl is null)
            return null;

        var driver = DriverName();
        if (Graphics.IsWorthUsing(driver))
        {
            // GLX answers any name with some address, and Skia would call the EGL ones.
            using var functions = GRGlInterface.Create(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
            if (functions is not null && GRContext.CreateGl(functions) is { } context)
                return new GlTarget(window, gl, context);
        }

        SDL_GL_DestroyContext(gl);
        reason = $"its driver is {driver}";
        return null;
    }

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

    public void Show()
    {
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private static string DriverName()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : PtrToStringUTF8(getString(RendererName)) ?? "";
    }

    private void DropSurface()
    {
        surface?.Dispose();
        buffer?.Dispose();
    }
}
