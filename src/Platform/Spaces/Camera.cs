namespace Solvo.Platform.Spaces;

/// <summary>Looks at a space from its own position. Hiding it takes the space off the screen.</summary>
public sealed class Camera(Space space) : SceneObject(space, "camera")
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.DesignHeight / 2;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Screen units to a world unit.</summary>
    public float Magnification => Engine.Screen.Size.Y / 2 / OrthographicSize;

    /// <summary>The part of the world in view.</summary>
    public Rect ViewedArea => Rect.Around(Position, Engine.Screen.Size / Magnification);

    internal Matrix3x2 View =>
        Matrix3x2.CreateTranslation(-Origin) * Matrix3x2.CreateScale(Magnification)
            * Matrix3x2.CreateTranslation(Engine.Screen.Size / 2);

    public Vector2 WorldToScreen(Vector2 world) => Flip(world - Position) * Magnification + Engine.Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 screen) => Flip(screen - Engine.Screen.Size / 2) / Magnification + Position;

    private static Vector2 Flip(Vector2 vector) => vector with { Y = -vector.Y };
}
