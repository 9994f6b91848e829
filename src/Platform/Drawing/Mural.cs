namespace Solvo.Platform.Drawing;

/// <summary>Shows a picture far larger than the screen. It is baked patch by patch, and only where it is looked at.</summary>
/// <param name="shown">The part of the picture to show, so that its parts can be sorted apart.</param>
public sealed class Mural(SceneObject parent, Picture picture, Rect? shown = null) : SceneObject(parent, picture.Key)
{
    private const float LongestPatch = 160;

    /// <summary>Patches this far outside the view are baked ahead, so that panning does not wait for them.</summary>
    private const float Foresight = 200;

    private readonly Rect area = shown ?? picture.Bounds;
    private readonly Dictionary<(int X, int Y), Picture> patches = [];

    internal override Rect? DrawnArea => area.Grown(Foresight);

    internal override void Draw(Painter painter)
    {
        var count = Vector2.Round(area.Size / LongestPatch, MidpointRounding.ToPositiveInfinity);
        var size = area.Size / count;
        var visible = painter.VisibleArea;
        var first = Vector2.Max((visible.Grown(Foresight).Min - area.Min) / size, Vector2.Zero);
        var end = Vector2.Min((visible.Grown(Foresight).Max - area.Min) / size, count);
        for (var y = (int)first.Y; y < end.Y; y++)
        {
            for (var x = (int)first.X; x < end.X; x++)
            {
                if (!patches.TryGetValue((x, y), out var patch))
                    patches[(x, y)] = patch = Cut(new Rect(area.X + x * size.X, area.Y + y * size.Y, size.X, size.Y));

                if (patch.Bounds.Overlaps(visible))
                    painter.Draw(patch);
                else
                    painter.Foresee(patch);
            }
        }
    }

    // A bake is a pixel wider than its bounds all round, so neighbours overlap and no seam opens between them.
    private Picture Cut(Rect patch) => new(picture.Key, patch, pen => pen.Stamp(picture, Vector2.Zero));
}
