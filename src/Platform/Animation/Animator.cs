namespace Solvo.Platform.Animation;

/// <summary>
/// Plays motions on its host, directly or as named states that boolean parameters switch between.
/// Hiding the host clears the parameters, and showing it starts the default motion afresh.
/// </summary>
public sealed class Animator : Component
{
    private Dictionary<string, (Motion Motion, string? Next)>? states;
    private Dictionary<string, (string? WhenSet, string? WhenCleared, bool Value)>? parameters;
    private Motion defaultMotion = Motion.Still;
    private Motion? playing;
    private Action? whenDone;
    private float elapsed;

    internal Animator(SceneObject host)
        : base(host)
    {
    }

    /// <summary>The named state last entered, or null while the default or an unnamed motion plays.</summary>
    public string? CurrentState { get; private set; }

    public bool IsPlaying => playing is not null;

    /// <summary>Sets the motion that plays whenever the host is shown, and starts it.</summary>
    public Animator Default(Motion motion)
    {
        defaultMotion = motion;
        Play(motion);
        return this;
    }

    /// <param name="next">The state that follows when the motion ends.</param>
    public Animator State(string name, Motion motion, string? next = null)
    {
        (states ??= [])[name] = (motion, next);
        return this;
    }

    /// <summary>A state that drives other objects: <paramref name="show"/> is given the progress from 0 to 1.</summary>
    public Animator State(string name, float seconds, Action<float> show, bool loops = false, string? next = null)
    {
        return State(name, new Motion(seconds, Show, loops), next);

        Pose Show(float progress)
        {
            show(progress);
            return Pose.Rest;
        }
    }

    /// <summary>Declares a parameter and the states entered when it changes.</summary>
    public Animator Parameter(string name, string? whenSet, string? whenCleared = null)
    {
        (parameters ??= [])[name] = (whenSet, whenCleared, false);
        return this;
    }

    public bool HasParameter(string name) => parameters?.ContainsKey(name) == true;

    public bool GetBool(string name) => ParameterNamed(name).Value;

    public void SetBool(string name, bool value)
    {
        var parameter = ParameterNamed(name);
        if (parameter.Value == value)
            return;

        parameters![name] = parameter with { Value = value };
        if ((value ? parameter.WhenSet : parameter.WhenCleared) is { } state)
            Play(state);
    }

    /// <summary>A routine that sets a parameter for a while, so that several calls in that time make one animation.</summary>
    public IEnumerator<Wait> Hold(string name, float seconds)
    {
        SetBool(name, true);
        yield return Wait.Seconds(seconds);
        SetBool(name, false);
    }

    public void Play(string state)
    {
        if (states is null || !states.TryGetValue(state, out var entry))
            throw new ArgumentException($"{Host} has no state {state}.", nameof(state));

        Play(entry.Motion, entry.Next is { } next ? () => Play(next) : null);
        CurrentState = state;
    }

    /// <summary>Plays a motion from its start. When it ends, a looping default takes over again.</summary>
    public void Play(Motion motion, Action? then = null)
    {
        (playing, whenDone, elapsed, CurrentState) = (motion, then, 0, null);
        Host.Pose = motion.At(motion.Seconds > 0 ? 0 : 1);
    }

    /// <summary>Clears the parameters and returns to the default motion.</summary>
    public void Reset()
    {
        ClearParameters();
        Play(defaultMotion);
    }

    protected internal override void Update()
    {
        if (playing is not { } motion)
            return;

        elapsed += Engine.FrameTime;
        if (motion.Loops)
            elapsed %= motion.Seconds;
        Host.Pose = motion.At(elapsed < motion.Seconds ? elapsed / motion.Seconds : 1);
        if (elapsed < motion.Seconds)
            return;

        playing = null;
        if (whenDone is { } then)
            then();
        else if (defaultMotion.Loops && CurrentState is null)
            Play(defaultMotion);
    }

    protected internal override void OnShown() => Play(defaultMotion);

    protected internal override void OnHidden() => ClearParameters();

    private void ClearParameters()
    {
        foreach (var name in parameters?.Keys.ToArray() ?? [])
            parameters![name] = parameters[name] with { Value = false };
    }

    private (string? WhenSet, string? WhenCleared, bool Value) ParameterNamed(string name) =>
        HasParameter(name) ? parameters![name] : throw new ArgumentException($"{Host} has no parameter {name}.", nameof(name));
}
