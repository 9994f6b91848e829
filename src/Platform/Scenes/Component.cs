namespace Solvo.Platform.Scenes;

/// <summary>Behaviour that lives on a scene object and is called by the engine while that object is visible.</summary>
public abstract class Component
{
    protected Component(SceneObject host)
    {
        Host = host;
        host.Attach(this);
        host.Engine.Stage.Add(this);
    }

    public SceneObject Host { get; }

    /// <summary>False from the moment the host is destroyed.</summary>
    public bool Exists => Host.Exists;

    public Engine Engine => Host.Engine;

    protected ILogger Log => Engine.Log;

    protected Texts Texts => Engine.Texts;

    protected Dice Dice => Engine.Dice;

    protected InputState Input => Engine.Input;

    protected Preferences Preferences => Engine.Preferences;

    // The empty steps below clear these, so that the stage stops calling a component that has nothing to do.
    internal bool HasUpdate { get; private set; } = true;

    internal bool HasLateUpdate { get; private set; } = true;

    /// <inheritdoc cref="SceneObject.StartRoutine"/>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Host.StartRoutine(steps);

    public override string ToString() => $"{GetType().Name} on {Host}";

    /// <summary>Runs once, just before the first frame in which the host is visible, when its maker has set it up.</summary>
    protected internal virtual void Start()
    {
    }

    /// <summary>Runs each frame, in the order of creation. An override does not call this one.</summary>
    protected internal virtual void Update() => HasUpdate = false;

    /// <summary>Runs each frame after every update and routine. An override does not call this one.</summary>
    protected internal virtual void LateUpdate() => HasLateUpdate = false;

    /// <summary>The host became visible after having been hidden.</summary>
    protected internal virtual void OnShown()
    {
    }

    protected internal virtual void OnHidden()
    {
    }

    protected internal virtual void OnDestroyed()
    {
    }

    /// <summary>The game went to the background or came back. Hidden components hear of it too.</summary>
    protected internal virtual void OnPause(bool isPaused)
    {
    }

    /// <summary>The player has turned to the game again, from another window or from the background.</summary>
    protected internal virtual void OnFocus()
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    /// <inheritdoc cref="Stage.Find{T}"/>
    protected T Find<T>() where T : Component => Engine.Stage.Find<T>();

    /// <inheritdoc cref="Stage.TryFind{T}"/>
    protected T? TryFind<T>() where T : Component => Engine.Stage.TryFind<T>();
}
