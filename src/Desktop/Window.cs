using SkiaSharp;

namespace Solvo.Desktop;

/// <summary>The portrait window, drawn through OpenGL where there is any and on the CPU where there is none.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int IconSize = 128;
    private const float ShareOfDesktop = 0.9f;

    private readonly SDL_Window* handle;
    private readonly IFrameTarget target;

    public Window(ILogger log)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Without a display the library falls back on a driver that shows nothing, which is no use to a player.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on");

        GlTarget.AskForContext();
        handle = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = handle is null ? null : GlTarget.TryCreate(handle);
        if (gl is null)
        {
            log.LogInformation("Drawing on the CPU, without OpenGL: {Reason}", SDL_GetError());
            SDL_DestroyWindow(handle);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            handle = Open(0);
        }

        if (handle is null)
            throw new StartupException($"the window did not open: {SDL_GetError()}");

        target = gl ?? (IFrameTarget)new CpuTarget(handle);
        SDL_SetWindowMinimumSize(handle, (int)Screen.DesignWidth / 2, (int)Screen.DesignHeight / 2);
    }

    public bool IsMinimized => SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public Vector2 PixelSize { get; private set; }

    public void FitScreen(Screen screen)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        PixelSize = new Vector2(width, height);
        screen.Resize(width, height);
    }

    public void Present(Action<SKCanvas> draw) => target.Present((int)PixelSize.X, (int)PixelSize.Y, draw);

    public void Minimize() => SDL_MinimizeWindow(handle);

    public void AcceptText(bool isWanted)
    {
        if (isWanted != SDL_TextInputActive(handle))
            _ = isWanted ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
    }

    public void SetIcon(Picture icon)
    {
        using var bitmap = icon.ToBitmap(IconSize);
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        target.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var height = Screen.DesignHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            height = MathF.Min(height, desktop.h * ShareOfDesktop);

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow("Solvo", (int)(height * Screen.DesignWidth / Screen.DesignHeight), (int)height, flags);
    }
}
