namespace Solvo.Platform;

/// <summary>One running game: its stage, input, clock and devices, stepped at a fixed rate.</summary>
public sealed class Engine
{
    public const int FramesPerSecond = 30;
    public const float FrameTime = 1f / FramesPerSecond;

    public Engine(Assets assets, Devices devices, Language language, ulong seed)
    {
        Assets = assets;
        Devices = devices;
        Texts = new Texts(assets.Terms(language), language, devices.Log);
        Preferences = new Preferences(devices.Folder, devices.Log);
        Mixer = new Mixer(assets.Sounds);
        Dice = new Dice(seed);
        EffectDice = new Dice(~seed);
        Stage = new Stage(this);
        Pointer = new PointerRouter(this);
        Clearance = new Clearance(this);
    }

    public Assets Assets { get; }

    public Devices Devices { get; }

    public ILogger Log => Devices.Log;

    public Texts Texts { get; }

    public Preferences Preferences { get; }

    public Mixer Mixer { get; }

    /// <summary>The random stream of the rules.</summary>
    public Dice Dice { get; }

    /// <summary>The random stream of looks and sounds, so that changing an effect never changes a game.</summary>
    public Dice EffectDice { get; }

    public Stage Stage { get; }

    public Screen Screen { get; } = new();

    public InputState Input { get; } = new();

    public PointerRouter Pointer { get; }

    /// <summary>Keeps the prompts off the buttons and off each other.</summary>
    public Clearance Clearance { get; }

    /// <summary>The number of the frame being stepped, or last stepped.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of play since launch.</summary>
    public double Time => (double)Frame / FramesPerSecond;

    /// <summary>The device's local date and time.</summary>
    public DateTime Now => DateTime.SpecifyKind(Devices.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public bool IsPaused { get; private set; }

    /// <summary>Raised when the game asks to go to the background.</summary>
    public event Action? MinimizeRequested;

    /// <summary>Plays one frame. The order below is the contract that every script relies on.</summary>
    public void Step()
    {
        Frame++;
        Input.Advance();
        Stage.StartNewComponents();
        Pointer.Route();
        Stage.Update();
        Stage.Routines.Resume();
        Stage.LateUpdate();
        Clearance.Arrange();
        Stage.FinishFrame();
        Mixer.Step(FrameTime);
    }

    /// <summary>The game went to the background, or came back. No frames are stepped in between.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        IsPaused = isPaused;
        Stage.TellEveryone(component => component.OnPause(isPaused));
        if (isPaused)
            Preferences.Flush();
        else
            GainFocus();
    }

    public void GainFocus() => Stage.TellEveryone(static component => component.OnFocus());

    public void Quit()
    {
        Stage.TellEveryone(component => component.OnQuit());
        Preferences.Flush();
    }

    public void Minimize() => MinimizeRequested?.Invoke();

    /// <summary>Runs one object's code so that its failure is logged and the rest of the game goes on.</summary>
    internal void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error)
        {
            Log.LogError(error, "{Subject} failed", subject);
        }
    }
}
