using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Solvo.Playtest.Benchmarks;

/// <summary>A window whose frames OpenGL draws, as the game's own does when it is given OpenGL. It needs a display.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* gl;

    public GlWindow((int Width, int Height) size)
    {
        Size = size;
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlaytestFault($"drawing through OpenGL needs a display: {SDL_GetError()}");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlScreen.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = SDL_CreateWindow("Solvo bench", size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        gl = handle is null ? null : SDL_GL_CreateContext(handle);
        Screen = (gl is null ? null : GlScreen.TryCreate(LookUp))
            ?? throw new PlaytestFault($"OpenGL could not be had: {SDL_GetError()}");
    }

    public (int Width, int Height) Size { get; }

    public GlScreen Screen { get; }

    public string Driver => Screen.Driver;

    public SKCanvas Begin() =>
        Screen.Begin(Size.Width, Size.Height) ?? throw new PlaytestFault("OpenGL gave no surface to draw on");

    /// <summary>Hands the frame over and swaps it to the screen, which waits until it has been drawn.</summary>
    public void Show()
    {
        Screen.End();
        SDL_GL_SwapWindow(handle);
    }

    public void Dispose()
    {
        Screen.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static nint LookUp(string name) => SDL_GL_GetProcAddress(name);
}
