namespace Solvo.Playtest.Harness;

// The player's hand. Everything here goes through the same input queue as the window's mouse.
public sealed partial class HeadlessGame
{
    public void Press(Vector2 point) => Send(InputEvent.Press(point));

    public void MoveTo(Vector2 point) => Send(InputEvent.Move(point));

    public void Release() => Send(InputEvent.Release());

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void Send(InputEvent input)
    {
        Engine.Input.Enqueue(input);
        Step();
    }

    /// <summary>A press on the widget's centre would reach it.</summary>
    public bool CanReach(Widget widget) =>
        widget.IsVisible && Rect.Between(Vector2.Zero, Engine.Screen.Size).Contains(widget.ScreenPosition)
        && Engine.Pointer.WidgetAt(widget.ScreenPosition) == widget;

    public IEnumerable<T> Visible<T>() where T : SceneObject =>
        Engine.Stage.Roots.OfType<Canvas>().SelectMany(VisibleIn).OfType<T>();

    public IEnumerable<Button> ReachableButtons() => Visible<Button>().Where(button => button.IsInteractable && CanReach(button));

    /// <summary>The reachable button with this name. "shop/close" is a "close" somewhere inside a "shop".</summary>
    public Button? FindButton(string path) => Visible<Button>().FirstOrDefault(button => IsAt(button, path) && CanReach(button));

    public void Click(Widget widget) =>
        Click(CanReach(widget) ? widget.ScreenPosition : throw Fault($"{widget} cannot be reached"));

    /// <summary>Waits for the button to be within reach, and clicks it.</summary>
    public void Click(string path, float patience = 10)
    {
        RunUntil(() => FindButton(path) is not null, $"the button {path}", patience);
        Click(FindButton(path)!);
    }

    /// <summary>Some label on a canvas shows this text, or more.</summary>
    public bool Shows(string text) =>
        Visible<Label>().Any(label => Texts.Plain(label.Text).Contains(Texts.Plain(text), StringComparison.Ordinal));

    private static IEnumerable<SceneObject> VisibleIn(SceneObject node) =>
        node.IsVisible ? node.Children.SelectMany(VisibleIn).Prepend(node) : [];

    private static bool IsAt(SceneObject thing, string path)
    {
        var names = new Stack<string>(path.Split('/'));
        if (thing.Name != names.Pop())
            return false;

        for (var holder = thing.Parent; holder is not null && names.Count > 0; holder = holder.Parent)
        {
            if (holder.Name == names.Peek())
                names.Pop();
        }

        return names.Count == 0;
    }
}
