namespace Solvo.Platform.Widgets;

/// <summary>Squashes while pressed, and clicks when the press ends on it. Its looks are its children.</summary>
public sealed class Button : Widget
{
    private const float DisabledGrey = 0.9f;

    private static readonly Motion Pressing = new(0.06f, t => Pose.Rest.Scaled(1 - 0.05f * t, 1 - 0.1f * t));
    private static readonly Motion Springing = new(0.25f, t => Pose.Rest.Squashed(-0.07f * Ease.Ring(t, 1)));

    private readonly Action onClick;
    private bool isPressed;

    public Button(SceneObject parent, string name, Action onClick)
        : base(parent, name)
    {
        this.onClick = onClick;
        BlocksPointer = true;
    }

    /// <summary>A button that is not interactable is grey, and still blocks the pointer.</summary>
    public bool IsInteractable
    {
        get;
        set => (field, Grey) = (value, value ? 0 : DisabledGrey);
    } = true;

    internal override void OnPress()
    {
        isPressed = IsInteractable;
        if (isPressed)
            Animator.Play(Pressing);
    }

    internal override void OnRelease(bool isOver)
    {
        if (!isPressed || !IsVisible)
            return;

        isPressed = false;
        Animator.Play(Springing);
        if (isOver && IsInteractable)
            onClick();
    }
}
