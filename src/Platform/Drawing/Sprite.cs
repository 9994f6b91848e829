namespace Solvo.Platform.Drawing;

/// <summary>Shows a picture at its own size, with its pivot on the object's position.</summary>
public sealed class Sprite(SceneObject parent, Picture picture) : SceneObject(parent, picture.Key)
{
    public Picture Picture { get; set; } = picture;

    internal override Rect? DrawnArea => Picture.Bounds;

    public void SetPicture(string key) => Picture = Engine.Assets.Art.Get(key);

    internal override void Draw(Painter painter) => painter.Draw(Picture);
}
