namespace Solvo.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
internal interface IFrameTarget : IDisposable
{
    /// <summary>Draws the next frame at this size, unless no canvas can be had for it.</summary>
    bool Draw(Engine engine, Renderer renderer, int width, int height);

    void Show();
}
