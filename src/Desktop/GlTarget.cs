/*
 * Owns the OpenGL context and draws each frame through GlScreen. AskForContext comes before the
 * window is opened and TryCreate after it. Each frame is then a Draw and, only if that returned
 * true, a Show, which ends the screen's frame before swapping the buffers.
 */
namespace Solvo.Desktop;

/// <summary>Draws straight into the window's OpenGL back buffer.</summary>
internal sealed unsafe class GlTarget(SDL_Window* window, SDL_GLContextState* gl, GlScreen screen) : IFrameTarget
{
    /// <summary>Says what kind of buffer is wanted, which must be done before the window is made.</summary>
    public static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlScreen.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlTarget? TryCreate(SDL_Window* window, out string? reason)
    {
        // Without a window, the error read next is still the one from opening it, so the caller
        // can log why.
        var gl = window is null ? null : SDL_GL_CreateContext(window);
        reason = SDL_GetError();
        if (gl is null)
            return null;

        var driver = GlScreen.DriverName(LookUp);
        if (!Graphics.IsWorthUsing(driver))
            reason = $"its driver is {driver}";
        else if (GlScreen.TryCreate(LookUp) is { } screen)
            return new GlTarget(window, gl, screen);
        else
            reason = $"nothing can be drawn through its driver {driver}";

        // The window is left to the caller, which destroys it and opens one without OpenGL.
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public bool Draw(Engine engine, Renderer renderer, int width, int height)
    {
        if (screen.Begin(width, height) is not { } canvas)
            return false;

        renderer.Draw(engine, screen, canvas);
        return true;
    }

    public void Show()
    {
        screen.End();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // The screen goes first, while its context still exists.
        screen.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private static nint LookUp(string name) => SDL_GL_GetProcAddress(name);
}
