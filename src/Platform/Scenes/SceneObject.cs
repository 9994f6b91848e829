namespace Solvo.Platform.Scenes;

/// <summary>A node of the scene tree: a place that carries components, routines and other objects.</summary>
public partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private List<Routine>? routines;
    private bool isShown = true;

    public SceneObject(SceneObject parent, string name)
    {
        Engine = parent.Engine;
        Name = name;
        Exists = parent.Exists;
        IsVisible = parent.IsVisible;
        Parent = parent;
        IsInterface = parent.IsInterface || this is Widget;
        parent.children.Add(this);
    }

    /// <summary>Makes a root of the current scene.</summary>
    public SceneObject(Stage stage, string name)
    {
        Engine = stage.Engine;
        Name = name;
        Exists = IsVisible = true;
        IsInterface = this is Widget;
        stage.AddRoot(this);
    }

    public Engine Engine { get; }

    /// <summary>What logs, tests and bots call this object.</summary>
    public string Name { get; set; }

    /// <summary>What kind of thing this is to the rules.</summary>
    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>False from the moment the object or one of its ancestors is destroyed.</summary>
    public bool Exists { get; private set; }

    /// <summary>The object's own switch. Hiding it ends the routines of all that it holds.</summary>
    public bool IsShown
    {
        get => isShown;
        set
        {
            isShown = value;
            RefreshVisibility();
        }
    }

    /// <summary>It exists, and it and all its ancestors are shown.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>A root with this mark survives scene loads.</summary>
    public bool OutlivesScene { get; set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Makes an empty child, to group things or to carry a component.</summary>
    public SceneObject AddChild(string name) => new(this, name);

    public T? Get<T>() where T : Component
    {
        foreach (var component in components)
        {
            if (component is T wanted)
                return wanted;
        }

        return null;
    }

    /// <summary>Everything below this object, parents before their children.</summary>
    public IEnumerable<SceneObject> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Becomes the last child of another object, keeping its local position.</summary>
    public void MoveInto(SceneObject parent)
    {
        if (!Exists || Parent is null || !parent.Exists)
            return;

        Parent.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        RefreshVisibility();
    }

    /// <summary>Is drawn after, and so over, its siblings.</summary>
    public void BringToFront() => MoveInto(Parent ?? this);

    public void Destroy()
    {
        if (!Exists)
            return;

        if (Parent is null)
            Engine.Stage.RemoveRoot(this);
        else
            Parent.children.Remove(this);
        Perish();
    }

    public void DestroyAfter(float seconds) => Engine.Stage.DestroyLater(this, seconds);

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    /// <summary>Runs a routine up to its first wait. It ends when this object is hidden or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Engine.Stage.Routines.Start(this, steps);

    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal ReadOnlySpan<SceneObject> ChildSpan => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(children);

    internal void Attach(Component component) => components.Add(component);

    internal void Adopt(Routine routine) => (routines ??= []).Add(routine);

    internal void Release(Routine routine) => routines?.Remove(routine);

    private void RefreshVisibility()
    {
        var isVisible = Exists && isShown && (Parent?.IsVisible ?? true);
        if (isVisible == IsVisible)
            return;

        IsVisible = isVisible;
        if (!isVisible)
            StopRoutines();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshVisibility();
        for (var i = 0; i < components.Count; i++)
            Engine.Guard(components[i], isVisible ? static shown => shown.OnShown() : static hidden => hidden.OnHidden());
    }

    private void Perish()
    {
        Exists = IsVisible = false;
        StopRoutines();
        for (var i = 0; i < children.Count; i++)
            children[i].Perish();
        foreach (var component in components)
            Engine.Stage.Remove(component);
    }
}
