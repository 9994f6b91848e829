namespace Solvo.Platform.Animation;

/// <summary>A routine that shows a progress from 0 to 1, for animations that move real positions or many objects.</summary>
public static class Tween
{
    public static IEnumerator<Wait> Over(float seconds, Action<float> show)
    {
        var frames = Wait.FramesIn(seconds);
        for (var frame = 0; frame < frames; frame++)
        {
            show((float)frame / frames);
            yield return Wait.Frame;
        }

        show(1);
    }
}
