namespace Solvo.Game.Castle.Rooms;

/// <summary>Gathers still pictures that stand in the world into one, which costs far less to draw than its pieces.</summary>
/// <param name="pivot">The point of the world that becomes the finished picture's pivot.</param>
public sealed class Collage(ArtLibrary art, Vector2 pivot)
{
    private readonly List<(Picture Picture, Vector2 At)> pieces = [];

    /// <summary>Lays a picture over those added before it.</summary>
    public void Add(string key, Vector2 position) => pieces.Add((art.Get(key), new(position.X - pivot.X, pivot.Y - position.Y)));

    public Picture Finish(string name)
    {
        var (min, max) = (Vector2.Zero, Vector2.Zero);
        foreach (var (picture, at) in pieces)
            (min, max) = (Vector2.Min(min, at + picture.Bounds.Min), Vector2.Max(max, at + picture.Bounds.Max));

        return new Picture(name, Rect.Between(min, max), pen => pieces.ForEach(piece => pen.Stamp(piece.Picture, piece.At)));
    }
}
