using SkiaSharp;

namespace Solvo.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
internal interface IFrameTarget : IDisposable
{
    void Present(int width, int height, Action<SKCanvas> draw);
}
