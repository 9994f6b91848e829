namespace Solvo.Desktop;

/// <summary>The portrait window, drawn through OpenGL if there is a graphics card, or else on the CPU.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int IconSize = 128;
    private const float ShareOfDesktop = 0.9f;

    private readonly SDL_Window* handle;
    private readonly IFrameTarget target;

    public Window(ILogger log)
    {
        GlTarget? gl = null;
        if (Graphics.IsGlWorthTrying)
        {
            GlTarget.AskForContext();
            handle = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            gl = GlTarget.TryCreate(handle, out var reason);
            if (gl is null)
            {
                log.LogInformation("Drawing on the CPU, without OpenGL: {Reason}", reason);
                SDL_DestroyWindow(handle);
            }
        }

        if (gl is null)
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, Graphics.CanShowMemory ? "0" : "1");
            handle = Open(0);
        }

        if (handle is null)
            throw new StartupException($"the window did not open: {SDL_GetError()}");

        target = gl ?? (IFrameTarget)new CpuTarget(handle);
        SDL_SetWindowMinimumSize(handle, (int)Screen.DesignWidth / 2, (int)Screen.DesignHeight / 2);
        SDL_ShowWindow(handle);
    }

    public bool IsMinimized => SDL_GetWindowFlags(handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public Vector2 PixelSize { get; private set; }

    /// <summary>
    /// Sets the display library up as far as it goes without a display, which links it to the desktop's message bus: it
    /// loads the bus's libraries and, where it has to look for the bus, forks the program. Done before any other thread has
    /// started, the loading waits on no other library's, and the fork leaves no thread copying the memory that it writes to.
    /// </summary>
    public static void Prepare()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Wayland's library complains on the terminal when it is tried outside a session of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Whether it worked is told by the connecting.
        _ = SDL_Init(0);
    }

    public static void ConnectToDisplay()
    {
        // Without a display the library falls back on a driver that shows nothing, which is no use to a player.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on");
    }

    /// <summary>The size at which the window opens on a desktop of ordinary density that is not too low for it.</summary>
    public static (int Width, int Height) LikelySize => ((int)Screen.DesignWidth, (int)Screen.DesignHeight);

    /// <summary>The size at which the window opens: the design's, or less on a low screen.</summary>
    public static (int Width, int Height) FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = Screen.DesignHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            height = MathF.Min(height, desktop.h * ShareOfDesktop);
        return ((int)(height * Screen.DesignWidth / Screen.DesignHeight), (int)height);
    }

    public void Present(Engine engine, Renderer renderer)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(handle, &width, &height);
        PixelSize = new Vector2(width, height);
        engine.Screen.Resize(width, height);
        if (target.Draw(engine, renderer, width, height))
            target.Show();
    }

    public void Minimize() => SDL_MinimizeWindow(handle);

    public void AcceptText(bool isWanted)
    {
        if (isWanted != SDL_TextInputActive(handle))
            _ = isWanted ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
    }

    public void SetIcon(Picture icon)
    {
        using var bitmap = icon.ToBitmap(IconSize);
        var surface = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        target.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    // Hidden, so that a window whose OpenGL turns out to be no good is never seen.
    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        var (width, height) = FirstSize();
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow("Solvo", width, height, flags);
    }
}
