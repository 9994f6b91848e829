namespace Solvo.Platform.Scenes;

// Where an object is and how it looks. In a space y points up; on and inside a widget it points down.
public partial class SceneObject
{
    private Vector2 position;
    private bool holdsCollider;

    /// <summary>The place relative to the parent.</summary>
    public Vector2 Position
    {
        get => position;
        set
        {
            if (position == value)
                return;

            position = value;
            if (holdsCollider)
                TellCollidersOfMove();
        }
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, clockwise as seen on the screen.</summary>
    public float Rotation { get; set; }

    /// <summary>Passed on to the children, like <see cref="Tint"/>, <see cref="Grey"/> and <see cref="Highlight"/>.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>From 0, full colour, to 1, stone grey.</summary>
    public float Grey { get; set; }

    /// <summary>From 0, as painted, to 1, pure white.</summary>
    public float Highlight { get; set; }

    /// <summary>What animation adds to the placement. Only the picture moves: rules and colliders never see it.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    /// <summary>How far the <see cref="Clearance"/> has moved it from its place to make room, in its parent's drawing
    /// units.</summary>
    public Vector2 Shift { get; internal set; }

    /// <summary>The <see cref="Clearance"/> holds it back, undrawn and out of reach, until there is room for it.</summary>
    public bool IsWithheld { get; internal set; }

    internal bool IsPromptHolder { get; set; }

    /// <summary>The sorting order in a space, higher in front. Without one, an object is drawn along with its parent.</summary>
    public int? Order { get; set; }

    /// <summary>
    /// Among the things of one space it is drawn after the other, so over it where they meet: its order is higher, or the
    /// same and it comes later in the tree, as the renderer sorts them.
    /// </summary>
    public bool IsDrawnOver(SceneObject other)
    {
        var (mine, theirs) = (OrderInSpace, other.OrderInSpace);
        if (mine != theirs)
            return mine > theirs;

        var (line, otherLine) = (Lineage(), other.Lineage());
        var shared = 0;
        while (shared < line.Count && shared < otherLine.Count && line[shared] == otherLine[shared])
            shared++;

        // An object is drawn before what it holds.
        if (shared == 0 || shared == line.Count || shared == otherLine.Count)
            return shared == otherLine.Count && shared < line.Count;

        var siblings = line[shared - 1].children;
        return siblings.IndexOf(line[shared]) > siblings.IndexOf(otherLine[shared]);
    }

    /// <summary>A promise that all this holds stays within this distance, so that it can be skipped when out of view.</summary>
    public float? Reach { get; set; }

    /// <summary>It is a widget or lies inside one.</summary>
    public bool IsInterface { get; }

    /// <summary>The place in its space. The scale and rotation of ancestors are looks, and do not count.</summary>
    public Vector2 WorldPosition
    {
        get => Parent is null ? position : Parent.WorldPosition + position;
        set => Position = value - (Parent?.WorldPosition ?? Vector2.Zero);
    }

    /// <summary>Where the object shows on the screen when it is at rest, whether it lies in a space or on a canvas.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen().Translation;
        set
        {
            if (Parent is null || !Matrix3x2.Invert(Parent.ToScreen(), out var toParent))
                return;

            var shift = Vector2.Transform(value, toParent) - Origin;
            Position += IsInterface ? shift : shift with { Y = -shift.Y };
        }
    }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The animator that drives this object's pose, made when first asked for.</summary>
    public Animator Animator => field ??= new Animator(this);

    /// <summary>From the root down to this object.</summary>
    private List<SceneObject> Lineage()
    {
        var line = new List<SceneObject>();
        for (var thing = this; thing is not null; thing = thing.Parent)
            line.Add(thing);
        line.Reverse();
        return line;
    }

    /// <summary>A space's own order sorts it among the roots, and is not passed on to what it holds.</summary>
    private int OrderInSpace => Parent is null ? 0 : Order ?? Parent.OrderInSpace;

    /// <summary>The origin in the parent's drawing coordinates, whose y always points down.</summary>
    internal virtual Vector2 Origin => IsInterface ? position : position with { Y = -position.Y };

    /// <summary>What <see cref="Draw"/> covers, or nothing for an object without a picture.</summary>
    internal virtual Rect? DrawnArea => null;

    internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>From this object's drawing coordinates to the screen, without poses.</summary>
    internal virtual Matrix3x2 ToScreen() => ToParent(Pose.Rest) * (Parent?.ToScreen() ?? Matrix3x2.Identity);

    internal Matrix3x2 ToParent(in Pose pose)
    {
        var matrix = Matrix3x2.CreateScale(Scale * pose.Scale);
        if (Rotation + pose.Rotation is not 0 and var degrees)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        matrix.Translation = Origin + Shift + pose.Offset;
        return matrix;
    }

    /// <summary>Adds to its shift a move of this many screen units.</summary>
    internal void ShiftOnScreen(Vector2 move)
    {
        if (Parent is null || !Matrix3x2.Invert(Parent.ToScreen(), out var toParent))
            return;

        Shift += Vector2.TransformNormal(move, toParent);
    }

    internal void NoteCollider()
    {
        for (var holder = this; holder is { holdsCollider: false }; holder = holder.Parent)
            holder.holdsCollider = true;
    }

    private void TellCollidersOfMove()
    {
        foreach (var component in components)
            (component as Collider)?.NoteMove();
        foreach (var child in children)
        {
            if (child.holdsCollider)
                child.TellCollidersOfMove();
        }
    }
}
