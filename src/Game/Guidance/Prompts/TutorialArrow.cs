namespace Solvo.Game.Guidance.Prompts;

/// <summary>Points at a button wherever it goes, for as long as a press could reach it.</summary>
public sealed class TutorialArrow : Component
{
    /// <summary>From the button's edge to the place of the arrow's point, whose ink reaches a few units past it.</summary>
    private const float Gap = 6;

    private readonly Sprite arrow;
    private readonly Side[] sides = new Side[4];

    private Func<Widget?>? findTarget;
    private Rect targetArea;

    public TutorialArrow(SceneObject host, Widget layer)
        : base(host)
    {
        arrow = layer.AddChild("arrow").Hidden().Animated(Motion.FadeIn)
            .AddSprite("ui/arrow").Animated(new Motion(0.8f, t => Pose.Rest.Moved(0, -16 * Ease.Arch(t)), Loops: true));
        arrow.Parent!.AsPrompt(new(PromptRanks.Arrow) { Choose = PointFrom, Choices = sides.Length });
    }

    private enum Side
    {
        Above,
        Below,
        Left,
        Right,
    }

    /// <summary>What it is seen to point at.</summary>
    public Widget? Target { get => arrow.IsVisible ? field : null; private set; }

    /// <param name="target">Asked every frame, because panels rebuild their rows.</param>
    public void PointAt(Func<Widget?> target) => findTarget = target;

    public void Hide() => findTarget = null;

    protected override void LateUpdate()
    {
        var (holder, target) = (arrow.Parent!, findTarget?.Invoke());
        holder.IsShown = target is { IsVisible: true } && Engine.Pointer.WidgetAt(target.ScreenPosition) == target;
        Target = target;
        if (!holder.IsShown)
        {
            if (target is { IsVisible: true } && !Input.IsHeld)
                ScrollList.Around(target)?.ScrollTo(target);
            return;
        }

        // From above at the foot of the screen, from below in a list, whose rows hold their words beside their buttons, and
        // elsewhere from the side that has room. Where that side would cover another button, the next one that is free.
        targetArea = target!.ScreenArea;
        var first = (targetArea.Center.Y / Engine.Screen.Size.Y) switch
        {
            > 0.88f => Side.Above,
            _ when ScrollList.Around(target) is not null => Side.Below,
            _ when targetArea.X > 90 => Side.Left,
            _ => Side.Right,
        };
        sides[0] = first;
        var next = 1;
        foreach (var side in (ReadOnlySpan<Side>)[Side.Above, Side.Left, Side.Right, Side.Below])
        {
            if (side != first)
                sides[next++] = side;
        }

        PointFrom(0);
    }

    private void PointFrom(int choice)
    {
        var (holder, area) = (arrow.Parent!, targetArea);
        (holder.Rotation, holder.ScreenPosition) = sides[choice] switch
        {
            Side.Above => (0, area.Center with { Y = area.Y - Gap }),
            Side.Below => (180, area.Center with { Y = area.Max.Y + Gap }),
            Side.Left => (-90, area.Center with { X = area.X - Gap }),
            _ => (90f, area.Center with { X = area.Max.X + Gap }),
        };
    }
}
