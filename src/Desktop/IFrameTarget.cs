using SkiaSharp;

namespace Solvo.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
internal interface IFrameTarget : IDisposable
{
    /// <summary>The canvas for the next frame, if one can be had at this size.</summary>
    SKCanvas? Begin(int width, int height);

    void Show();
}
