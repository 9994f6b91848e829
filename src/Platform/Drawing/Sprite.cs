namespace Solvo.Platform.Drawing;

/// <summary>Shows a picture at its own size, with its pivot on the object's position.</summary>
public sealed class Sprite(SceneObject parent, Picture picture) : SceneObject(parent, picture.Key)
{
    public Picture Picture { get; set; } = picture;

    internal override Rect? DrawnArea => Picture.Bounds;

    public void SetPicture(string key) => Picture = Engine.Assets.Art.Get(key);

    /// <summary>
    /// It shows ink at this point of its space, as it stands at rest: like a collider, it sees no pose, and no scale or
    /// rotation of the objects that hold it.
    /// </summary>
    public bool HasInkAt(Vector2 point)
    {
        var away = point - WorldPosition;
        return IsVisible && Picture.IsInkedAt(away with { Y = -away.Y });
    }

    internal override void Draw(Painter painter) => painter.Draw(Picture);
}
