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
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, long Finger = 0, float Notches = 0, string Text = "")
{
    public static InputEvent Back => new(InputKind.Back, default);

    public static InputEvent Press(Vector2 position, long finger = 0) => new(InputKind.Press, position, finger);

    public static InputEvent Move(Vector2 position, long finger = 0) => new(InputKind.Move, position, finger);

    public static InputEvent Release(long finger = 0) => new(InputKind.Release, default, finger);

    public static InputEvent Wheel(float notches) => new(InputKind.Wheel, default, Notches: notches);

    public static InputEvent Type(string text) => new(InputKind.Text, default, Text: text);
}
