namespace Solvo.Platform.Spaces;

/// <summary>The outline that a collider fits into its area.</summary>
public enum ColliderShape
{
    Box,
    Oval,
    Diamond,
}

/// <summary>The area by which an object of a space is found and pressed. A hidden object has none.</summary>
public sealed class Collider : Component
{
    private readonly ColliderIndex index;

    /// <param name="area">Relative to the host, with y pointing up.</param>
    public Collider(SceneObject host, ColliderShape shape, Rect area)
        : base(host)
    {
        index = (host.Root as Space)?.Colliders ?? throw new ArgumentException("A collider must lie in a space.", nameof(host));
        Serial = index.NextSerial();
        Shape = shape;
        Area = area;
        host.NoteCollider();
    }

    public ColliderShape Shape { get; }

    public Rect Area
    {
        get;
        set
        {
            field = value;
            NoteMove();
        }
    }

    public Rect WorldArea => Rect.Around(Host.WorldPosition + Area.Center, Area.Size);

    public event Action? Pressed;

    /// <summary>A press that began here ended, wherever the pointer is.</summary>
    public event Action? Released;

    /// <summary>A press that began here ended here.</summary>
    public event Action? Clicked;

    internal long Serial { get; }

    internal bool IsListening => Pressed is not null || Released is not null || Clicked is not null;

    internal bool HasMoved { get; set; }

    /// <summary>The area as the index last saw it.</summary>
    internal Rect? FiledArea { get; set; }

    internal void NoteMove() => index.NoteMove(this);

    internal void OnPress() => Pressed?.Invoke();

    internal void OnRelease(bool isOver)
    {
        if (isOver)
            Clicked?.Invoke();
        Released?.Invoke();
    }

    internal bool Touches(Rect area, Vector2 point, float radius)
    {
        var half = area.Size / 2;
        var away = Vector2.Abs(point - area.Center);
        return Shape switch
        {
            ColliderShape.Box => Vector2.Max(away - half, Vector2.Zero).Length() <= radius,
            ColliderShape.Oval => (away / (half + new Vector2(radius))).LengthSquared() <= 1,
            _ => DistanceToDiamond(away, half) <= radius,
        };
    }

    protected internal override void OnDestroyed() => index.Unfile(this);

    private static float DistanceToDiamond(Vector2 away, Vector2 half)
    {
        if (away.X / half.X + away.Y / half.Y <= 1)
            return 0;

        var (corner, edge) = (new Vector2(half.X, 0), new Vector2(-half.X, half.Y));
        var along = Math.Clamp(Vector2.Dot(away - corner, edge) / edge.LengthSquared(), 0, 1);
        return Vector2.Distance(away, corner + edge * along);
    }
}
