namespace Solvo.Tests.Platform;

/// <summary>An engine with nothing on its stage.</summary>
public sealed class BareEngine
{
    public BareEngine()
    {
        var devices = new HeadlessGame().Engine.Devices with { Log = Log };
        Engine = new Engine(Setup.ShippedContent.Assets, devices, Language.English, seed: 1);
    }

    public Outside Log { get; } = new();

    public Engine Engine { get; }

    public Stage Stage => Engine.Stage;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            Engine.Step();
    }

    /// <summary>Reports all the events at once, and steps until they have been taken in.</summary>
    public void Do(params InputEvent[] events)
    {
        Array.ForEach(events, Engine.Input.Enqueue);
        Step(events.Length);
    }
}
