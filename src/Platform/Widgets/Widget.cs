namespace Solvo.Platform.Widgets;

/// <summary>
/// A box of the interface. Its position is the offset of its centre from an anchor on its parent, with y pointing down.
/// In a space it floats at its parent's place, sized in world units, and takes no presses.
/// </summary>
public class Widget : SceneObject
{
    public Widget(SceneObject parent, string name)
        : base(parent, name)
    {
    }

    private protected Widget(Stage stage, string name)
        : base(stage, name)
    {
    }

    public virtual Vector2 Size
    {
        get => FillsParent ? ParentSize : field;
        set;
    }

    /// <summary>It is always as large as its parent.</summary>
    public bool FillsParent { get; set; }

    /// <summary>One of the points named in <see cref="Widgets.Anchor"/>.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>A press on it reaches nothing behind it.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Its own box, round its centre.</summary>
    public Rect Area => Rect.Centered(Size);

    public Rect ScreenArea => Area.Transformed(ToScreen());

    internal override Vector2 Origin => Position + (Parent is Grid grid ? grid.PlaceOf(this) : Anchor * ParentSize);

    private Vector2 ParentSize => Parent is Widget parent ? parent.Size : Vector2.Zero;

    internal virtual void OnPress()
    {
    }

    internal virtual void OnRelease(bool isOver)
    {
    }
}
