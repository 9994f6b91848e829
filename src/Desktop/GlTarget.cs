using SkiaSharp;

namespace Solvo.Desktop;

/// <summary>Draws straight into the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlTarget(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IFrameTarget
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private GRBackendRenderTarget? buffer;
    private SKSurface? surface;

    /// <summary>Says what kind of buffer is wanted, which must be done before the window is made.</summary>
    public static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlTarget? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // GLX answers any name with some address, and Skia would call the EGL ones.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
            return new GlTarget(window, gl, context);

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Present(int width, int height, Action<SKCanvas> draw)
    {
        if (buffer is null || buffer.Size != new SKSizeI(width, height))
        {
            DropSurface();
            buffer = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(context, buffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (surface is null)
            return;

        draw(surface.Canvas);
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        buffer?.Dispose();
    }
}
