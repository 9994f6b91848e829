namespace Solvo.Platform.Input;

/// <summary>What the player did.</summary>
public enum InputKind
{
    Press,
    Move,
    Release,
    Wheel,
    Back,
    Text,
}

/// <summary>One thing the player did, as the window or a bot reports it.</summary>
/// <param name="Time">When the device saw it, on a clock of the device's own, or zero where nobody knows.</param>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position, long Finger = 0, float Notches = 0, string Text = "", TimeSpan Time = default)
{
    public static InputEvent Back => new(InputKind.Back, default);

    public static InputEvent Press(Vector2 position, long finger = 0, TimeSpan time = default) =>
        new(InputKind.Press, position, finger, Time: time);

    public static InputEvent Move(Vector2 position, long finger = 0) => new(InputKind.Move, position, finger);

    public static InputEvent Release(long finger = 0, TimeSpan time = default) => new(InputKind.Release, default, finger, Time: time);

    public static InputEvent Wheel(float notches) => new(InputKind.Wheel, default, Notches: notches);

    public static InputEvent Type(string text) => new(InputKind.Text, default, Text: text);
}
