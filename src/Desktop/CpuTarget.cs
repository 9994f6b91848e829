using SkiaSharp;

namespace Solvo.Desktop;

/// <summary>Draws in memory and copies the frame into the window.</summary>
internal sealed unsafe class CpuTarget(SDL_Window* window) : IFrameTarget
{
    private SDL_Surface* frame;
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
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }

    private SKCanvas? Begin(int width, int height)
    {
        if (frame is null || frame->w != width || frame->h != height)
        {
            Dispose();
            frame = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), frame->pixels, frame->pitch);
        }

        return surface?.Canvas;
    }
}
