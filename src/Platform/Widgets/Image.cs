namespace Solvo.Platform.Widgets;

/// <summary>Shows a picture as large as fits its box, wherever the picture's pivot is.</summary>
public sealed class Image(SceneObject parent, Picture? picture) : Widget(parent, picture?.Key ?? "image")
{
    private bool isShown;

    public Picture? Picture { get; set; } = picture;

    /// <summary>Covers the whole box and spills over it, as a background does.</summary>
    public bool Covers { get; set; }

    /// <summary>Drawn in the frame in which it first shows, even if that frame must wait for its bake: for what covers the
    /// screen, where a frame without it would show what it hides.</summary>
    public bool IsAwaited { get; set; }

    /// <summary>Whether its picture has been on screen.</summary>
    public bool IsDrawn => isShown;

    internal override Rect? DrawnArea => Picture is null ? null : Area;

    public void SetPicture(string key) => Picture = Engine.Assets.Art.Get(key);

    /// <summary>The scale at which a picture that covers a box of this size is drawn in it.</summary>
    public static float CoverScale(Picture picture, Vector2 box) => ScaleIn(picture, box, covers: true);

    internal override void Draw(Painter painter)
    {
        var scale = ScaleIn(Picture!, Size, Covers);
        isShown |= painter.Draw(Picture!, scale, -Picture!.Bounds.Center * scale, isFirstShow: !isShown && !IsAwaited);
    }

    private static float ScaleIn(Picture picture, Vector2 box, bool covers)
    {
        var room = box / picture.Bounds.Size;
        return covers ? MathF.Max(room.X, room.Y) : MathF.Min(room.X, room.Y);
    }
}
