namespace Solvo.Platform.Widgets;

/// <summary>Shows the left part of a picture that is centred on its pivot. The track behind it is another widget.</summary>
public sealed class ProgressBar(SceneObject parent, Picture filling) : Widget(parent, "progress")
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    internal override Rect? DrawnArea => Value > 0 ? Area : null;

    internal override void Draw(Painter painter)
    {
        painter.BeginClip(Area with { Width = Size.X * MathF.Min(Value, 1) });
        painter.Draw(filling);
        painter.EndClip();
    }
}
