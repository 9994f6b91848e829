/*
 * Turns a frame's input state into calls on widgets and colliders. Route runs Dispatch, which
 * picks press, release or drag and then passes on wheel and text. A press remembers the widget it
 * hit, or a collider if there was no widget, so that the release goes to the same one wherever the
 * pointer is by then.
 */
namespace Solvo.Platform.Input;

/// <summary>Hands the pointer to the topmost widget under it, or else to the nearest listening collider.</summary>
public sealed class PointerRouter(Engine engine)
{
    private readonly List<Collider> hits = [];
    private Widget? heldWidget;
    private Collider? heldCollider;
    /// <summary>
    /// Release leaves this set, so that IsInterfaceHeld is still true in the frame of the lift; the
    /// next press overwrites it.
    /// </summary>
    private bool wasPressOnInterface;

    /// <summary>The current press began on a widget. It holds through the frame of the release.</summary>
    public bool IsInterfaceHeld => wasPressOnInterface && (engine.Input.IsHeld || engine.Input.WentUp);

    public bool IsOverInterface => WidgetAt(engine.Input.Position) is not null;

    /// <summary>The text field that takes what is typed.</summary>
    public TextField? Focus
    {
        // A hidden field gets no text but stays stored, so it has the focus again if it is shown
        // before another press.
        get => field is { IsVisible: true } ? field : null;
        private set;
    }

    /// <summary>The widget that a press at this point of the screen would reach.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        var roots = engine.Stage.Roots;
        for (var i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i] is Canvas canvas && HitTest(canvas, point) is { } hit)
                return hit;
        }

        return null;
    }

    internal void Route() => engine.Guard(this, static router => router.Dispatch(router.Input));

    private InputState Input => engine.Input;

    private void Dispatch(InputState input)
    {
        if (input.WentDown)
            Press(input.Position);
        else if (input.WentUp)
            Release(input.Position);
        else if (input.IsHeld && input.Touches[0].IsDragging)
            Drag(input.Touches[0].Delta);

        if (input.Wheel != 0)
            ScrollList.Around(WidgetAt(input.Position))?.OnWheel(input.Wheel);
        // Comes after the press, so that text typed in the frame of a click goes to the field just
        // clicked.
        if (input.Typed.Length > 0)
            Focus?.OnTyped(input.Typed);
    }

    private void Press(Vector2 point)
    {
        heldWidget = WidgetAt(point);
        wasPressOnInterface = heldWidget is not null;
        // A press on anything but a text field, empty space included, takes the focus away.
        Focus = heldWidget as TextField;
        heldCollider = wasPressOnInterface ? null : ListenerAt(point);
        heldWidget?.OnPress();
        heldCollider?.OnPress();
    }

    private void Drag(Vector2 delta)
    {
        if (ScrollList.Around(heldWidget) is not { CanScroll: true } list)
            return;

        // The list takes the press away from a button inside it, which then does not click.
        if (heldWidget != list)
            heldWidget?.OnRelease(isOver: false);
        heldWidget = list;
        list.OnDrag(delta);
    }

    private void Release(Vector2 point)
    {
        // Both are cleared before the callbacks run, so that a callback that throws leaves nothing
        // held.
        var (widget, collider) = (heldWidget, heldCollider);
        (heldWidget, heldCollider) = (null, null);
        widget?.OnRelease(isOver: WidgetAt(point) == widget);
        if (collider is { Exists: true })
            collider.OnRelease(isOver: ListenerAt(point) == collider);
    }

    private Collider? ListenerAt(Vector2 point)
    {
        if (engine.Stage.ViewedSpace is not { } space)
            return null;

        space.Colliders.Overlap(space.Camera.ScreenToWorld(point), 0, hits);
        return hits.Find(static collider => collider.IsListening);
    }

    private static Widget? HitTest(SceneObject node, Vector2 pointInParent)
    {
        // A node whose transform cannot be inverted, such as one scaled to zero, is skipped with
        // its children.
        if (!node.IsVisible || node.IsWithheld || !Matrix3x2.Invert(node.ToParent(Pose.Rest), out var toLocal))
            return null;

        var point = Vector2.Transform(pointInParent, toLocal);
        var widget = node as Widget;
        var isInside = widget is not null && widget.Area.Contains(point);
        if (widget is { ClipsChildren: true } && !isInside)
            return null;

        var children = node.ChildSpan;
        // Children are tried before their parent, the last one first, and can be hit outside its
        // area unless it clips.
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (HitTest(children[i], point) is { } hit)
                return hit;
        }

        // A widget that does not block lets the search go on to what lies behind it.
        return isInside && widget!.BlocksPointer ? widget : null;
    }
}
