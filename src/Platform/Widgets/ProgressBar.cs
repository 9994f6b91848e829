namespace Solvo.Platform.Widgets;

/// <summary>Shows the part of a picture, centred on its pivot, that its value has filled. The track behind it is another widget.</summary>
public sealed class ProgressBar(SceneObject parent, Picture filling) : Widget(parent, "progress")
{
    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    /// <summary>It fills from the right, where a right-to-left reader starts.</summary>
    public bool FillsFromRight { get; init; }

    /// <summary>The part of its area that the value has filled.</summary>
    internal Rect Filled
    {
        get
        {
            var width = Size.X * Math.Clamp(Value, 0, 1);
            return Area with { X = FillsFromRight ? Area.X + Area.Width - width : Area.X, Width = width };
        }
    }

    internal override Rect? DrawnArea => Value > 0 ? Area : null;

    internal override void Draw(Painter painter)
    {
        painter.BeginClip(Filled);
        painter.Draw(filling);
        painter.EndClip();
    }
}
