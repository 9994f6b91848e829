namespace Solvo.Platform.Drawing;

/// <summary>A jointed picture: one sprite for each top-level group of its file, placed on its joint.</summary>
public sealed class Figure : SceneObject
{
    private readonly Dictionary<string, Sprite> parts = [];

    public Figure(SceneObject parent, string key)
        : base(parent, key)
    {
        Bounds = Engine.Assets.Art.Get(key).Bounds;
        Reach = Vector2.Max(Vector2.Abs(Bounds.Min), Vector2.Abs(Bounds.Max)).Length();
        foreach (var part in Engine.Assets.Art.Parts(key))
        {
            var joint = IsInterface ? part.Joint : part.Joint with { Y = -part.Joint.Y };
            parts[part.Name] = new Sprite(this, part.Picture) { Position = joint, IsShown = !part.StartsHidden };
        }
    }

    /// <summary>The whole picture's bounds, with y pointing down.</summary>
    public Rect Bounds { get; }

    /// <summary>The named limb, if this figure has one.</summary>
    public Sprite? Part(string name) => parts.GetValueOrDefault(name);
}
