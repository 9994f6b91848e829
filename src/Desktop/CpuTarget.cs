using SkiaSharp;

namespace Solvo.Desktop;

/// <summary>Draws in memory and shows the frame in the window.</summary>
internal sealed unsafe class CpuTarget(SDL_Window* window) : IFrameTarget
{
    private const SDL_PixelFormat Layout = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    // Drawn into and then copied into the window, where the window's own memory is not laid out as the frame is.
    private SDL_Surface* frame;
    private SDL_Surface* drawnOn;
    private (nint Pixels, int Width, int Height) drawnAs;
    private SKSurface? surface;

    public bool Draw(Engine engine, Renderer renderer, int width, int height)
    {
        if (Begin(width, height) is not { } canvas)
            return false;

        renderer.Draw(engine, canvas);
        return true;
    }

    public void Show()
    {
        if (drawnOn == frame)
            SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(frame);
        frame = null;
    }

    private SKCanvas? Begin(int width, int height)
    {
        // Where the window's memory is laid out as the frame is, the frame is drawn straight into it, and nothing is copied.
        var shown = SDL_GetWindowSurface(window);
        var target = shown is not null && shown->format == Layout && shown->w == width && shown->h == height ? shown : null;
        if (target is null)
        {
            if (frame is null || frame->w != width || frame->h != height)
            {
                Dispose();
                frame = SDL_CreateSurface(width, height, Layout);
            }

            target = frame;
        }

        if (target is null)
            return null;

        // A window that changes size gets new memory, which may come at the same address.
        var layout = ((nint)target->pixels, width, height);
        if (surface is null || target != drawnOn || layout != drawnAs)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), target->pixels, target->pitch);
            drawnOn = target;
            drawnAs = layout;
        }

        return surface?.Canvas;
    }
}
