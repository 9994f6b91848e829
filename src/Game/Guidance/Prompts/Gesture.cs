namespace Solvo.Game.Guidance.Prompts;

/// <summary>What the hand does: a drag, a tap or a double tap.</summary>
public enum HandMoveType
{
    swipe,
    tap,
    taptap,
}

/// <summary>What the hand shows on a button or a thing in the castle.</summary>
/// <param name="Height">How far above the thing's foot it is touched.</param>
/// <param name="End">The place in the castle to which a swipe carries it.</param>
public sealed record Gesture(HandMoveType Type, SceneObject Target, float Height = 0, Vector2? End = null)
{
    /// <summary>The picture that a swipe takes along.</summary>
    public string? Cargo { get; init; }
}
