// Opens a window as the game does, clears it on the CPU with the same drawing library, shows it, and waits to be closed.
using SkiaSharp;

unsafe
{
    SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
    if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
    {
        Console.Error.WriteLine($"no display: {SDL_GetError()}");
        return 1;
    }

    // The game's size: its design's 540 x 960, or 90% of a lower desktop.
    var display = SDL_GetPrimaryDisplay();
    var height = 960 * MathF.Max(1, SDL_GetDisplayContentScale(display));
    SDL_Rect desktop;
    if (SDL_GetDisplayUsableBounds(display, &desktop))
        height = MathF.Min(height, desktop.h * 0.9f);

    SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    var window = SDL_CreateWindow("Empty window", (int)(height * 540 / 960), (int)height,
        SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    SDL_ShowWindow(window);

    int width, pixelHeight;
    SDL_GetWindowSizeInPixels(window, &width, &pixelHeight);
    var frame = SDL_CreateSurface(width, pixelHeight, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
    using (var surface = SKSurface.Create(new SKImageInfo(width, pixelHeight, SKColorType.Bgra8888), frame->pixels, frame->pitch))
        surface.Canvas.Clear(new SKColor(0x3a, 0x24, 0x5c));
    SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
    SDL_UpdateWindowSurface(window);

    SDL_Event happened;
    while (SDL_WaitEvent(&happened) && (SDL_EventType)happened.type != SDL_EventType.SDL_EVENT_QUIT)
    {
    }

    SDL_DestroySurface(frame);
    SDL_DestroyWindow(window);
    SDL_Quit();
    return 0;
}
