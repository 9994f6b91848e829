namespace Solvo.Platform.Spaces;

/// <summary>The root of a two-dimensional world whose y points up, with its own camera and colliders.</summary>
public sealed class Space : SceneObject
{
    public Space(Stage stage, string name)
        : base(stage, name) => Camera = new Camera(this);

    public Camera Camera { get; }

    public ColliderIndex Colliders { get; } = new();

    internal override Matrix3x2 ToScreen() => Camera.View;
}
