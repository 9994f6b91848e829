namespace Solvo.Platform.Scenes;

/// <summary>Holds every live object, calls their components, and changes scene.</summary>
public sealed class Stage
{
    private readonly List<SceneObject> roots = [];
    private readonly Dictionary<Type, List<Component>> componentsByType = [];
    private readonly List<Component> unstarted = [];
    private readonly List<Component> started = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];
    private readonly PriorityQueue<SceneObject, long> doomed = new();
    private readonly Dictionary<string, Action> scenes = [];
    private string? nextScene;
    private bool hasLostComponents;

    internal Stage(Engine engine)
    {
        Engine = engine;
        Routines = new RoutineRunner(engine);
    }

    public Engine Engine { get; }

    public RoutineRunner Routines { get; }

    public string SceneName { get; private set; } = "";

    /// <summary>How many scenes have been built, so that a change of scene can be noticed from outside.</summary>
    public int ScenesLoaded { get; private set; }

    /// <summary>The roots in drawing order: by their sorting order, then by age.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The space being looked at: the newest whose camera is visible.</summary>
    public Space? ViewedSpace
    {
        get
        {
            for (var i = roots.Count - 1; i >= 0; i--)
            {
                if (roots[i] is Space { Camera.IsVisible: true } space)
                    return space;
            }

            return null;
        }
    }

    public void DefineScene(string name, Action build) => scenes.Add(name, build);

    /// <summary>When this frame ends, destroys all that does not outlive the scene and builds the named one.</summary>
    public void LoadScene(string name) => nextScene = name;

    /// <summary>The oldest live component of exactly this type, shown or not.</summary>
    public T Find<T>() where T : Component =>
        TryFind<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in scene {SceneName}.");

    /// <summary>The oldest live component of exactly this type, or null when there is none.</summary>
    public T? TryFind<T>() where T : Component =>
        componentsByType.GetValueOrDefault(typeof(T)) is [var first, ..] ? (T)first : null;

    public IEnumerable<T> FindAll<T>() where T : Component => componentsByType.GetValueOrDefault(typeof(T))?.Cast<T>() ?? [];

    public IEnumerable<SceneObject> AllObjects() => roots.SelectMany(root => root.Descendants().Prepend(root));

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void Add(Component component)
    {
        if (!component.Exists)
            return;

        if (!componentsByType.TryGetValue(component.GetType(), out var kin))
            componentsByType[component.GetType()] = kin = [];
        kin.Add(component);
        unstarted.Add(component);
    }

    internal void Remove(Component component)
    {
        componentsByType[component.GetType()].Remove(component);
        hasLostComponents = true;
        Engine.Guard(component, static destroyed => destroyed.OnDestroyed());
    }

    internal void DestroyLater(SceneObject victim, float seconds) =>
        doomed.Enqueue(victim, Engine.Frame + Wait.FramesIn(seconds));

    internal void StartNewComponents()
    {
        var waiting = 0;
        for (var i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            if (component.Host.IsVisible)
            {
                started.Add(component);
                updating.Add(component);
                lateUpdating.Add(component);
                Engine.Guard(component, static fresh => fresh.Start());
            }
            else if (component.Exists)
            {
                unstarted[waiting++] = component;
            }
        }

        unstarted.RemoveRange(waiting, unstarted.Count - waiting);
    }

    internal void Update()
    {
        StartNewComponents();
        CallVisible(updating, static component => component.Update(), static component => component.HasUpdate);
    }

    internal void LateUpdate() =>
        CallVisible(lateUpdating, static component => component.LateUpdate(), static component => component.HasLateUpdate);

    internal void FinishFrame()
    {
        while (doomed.TryPeek(out var victim, out var due) && due <= Engine.Frame)
        {
            doomed.Dequeue();
            victim.Destroy();
        }

        if (nextScene is { } name)
            Engine.Guard(name, ChangeScene);

        // Whatever was made in this frame is set up before it is first drawn.
        StartNewComponents();
        if (hasLostComponents)
            started.RemoveAll(static component => !component.Exists);
        hasLostComponents = false;
        SortRoots();
    }

    internal void TellEveryone(Action<Component> news)
    {
        foreach (var component in started.ToArray().Where(component => component.Exists))
            Engine.Guard(component, news);
    }

    private void CallVisible(List<Component> callees, Action<Component> call, Predicate<Component> wantsMore)
    {
        var kept = 0;
        for (var i = 0; i < callees.Count; i++)
        {
            var component = callees[i];
            if (component.Host.IsVisible)
                Engine.Guard(component, call);
            if (component.Exists && wantsMore(component))
                callees[kept++] = component;
        }

        callees.RemoveRange(kept, callees.Count - kept);
    }

    private void ChangeScene(string name)
    {
        nextScene = null;
        foreach (var root in roots.Where(root => !root.OutlivesScene).ToArray())
            root.Destroy();
        SceneName = name;
        scenes[name]();
        ScenesLoaded++;
    }

    // An insertion sort, because it is stable and there is hardly ever anything to move.
    private void SortRoots()
    {
        for (var i = 1; i < roots.Count; i++)
        {
            for (var j = i; j > 0 && (roots[j].Order ?? 0) < (roots[j - 1].Order ?? 0); j--)
                (roots[j], roots[j - 1]) = (roots[j - 1], roots[j]);
        }
    }
}
