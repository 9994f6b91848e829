namespace Solvo.Platform.Widgets;

/// <summary>A window on a grid that is taller than it. It scrolls by drag, with momentum, and by wheel.</summary>
public sealed class ScrollList : Widget
{
    private const float Friction = 0.88f;
    private const float SpeedPerNotch = 12;
    private const float ThumbWidth = 5;

    private float speed;
    private bool isHeld;

    public ScrollList(SceneObject parent, int columns, Vector2 cell)
        : base(parent, "list")
    {
        BlocksPointer = ClipsChildren = true;
        Content = new Grid(this, columns, cell) { Anchor = Widgets.Anchor.Top };
        _ = new Coasting(this);
    }

    /// <summary>Rows are added to this.</summary>
    public Grid Content { get; }

    /// <summary>How far the content has been pulled up.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Overflow);
            Content.Position = new Vector2(0, Content.Size.Y / 2 - field);
        }
    }

    public Color ThumbColor { get; set; } = Color.Black.Faded(0.2f);

    public bool CanScroll => Overflow > 0;

    internal override Rect? DrawnArea => CanScroll ? Area : null;

    private float Overflow => MathF.Max(0, Content.Size.Y - Size.Y);

    /// <summary>The list that an object is or lies in, if any.</summary>
    public static ScrollList? Around(SceneObject? inner) => inner is null ? null : inner as ScrollList ?? Around(inner.Parent);

    /// <summary>Removes every row and returns to the top.</summary>
    public void Clear()
    {
        Content.DestroyChildren();
        (Offset, speed) = (0, 0);
    }

    /// <summary>Brings a row, or something on it, to the middle of the window.</summary>
    public void ScrollTo(SceneObject target)
    {
        speed = 0;
        Coast();
        Offset += target.ScreenPosition.Y - ScreenPosition.Y;
    }

    internal void OnDrag(Vector2 delta)
    {
        (isHeld, speed) = (true, float.Lerp(speed, -delta.Y, 0.6f));
        Offset -= delta.Y;
    }

    internal void OnWheel(float notches) => speed -= notches * SpeedPerNotch;

    internal override void OnPress() => speed = 0;

    internal override void OnRelease(bool isOver) => isHeld = false;

    internal override void Draw(Painter painter)
    {
        var length = Size.Y * Size.Y / Content.Size.Y;
        var top = Area.Y + (Size.Y - length) * Offset / Overflow;
        painter.Fill(new Rect(Area.Max.X - ThumbWidth, top, ThumbWidth, length), ThumbColor);
    }

    // Setting the offset also keeps the content in place when rows come and go.
    private void Coast()
    {
        Offset += isHeld ? 0 : speed;
        speed = MathF.Abs(speed) < 0.3f ? 0 : speed * Friction;
    }

    private sealed class Coasting(ScrollList list) : Component(list)
    {
        protected internal override void Start() => list.Coast();

        protected internal override void LateUpdate() => list.Coast();
    }
}
