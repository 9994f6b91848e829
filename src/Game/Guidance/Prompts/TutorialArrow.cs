namespace Solvo.Game.Guidance.Prompts;

/// <summary>Points at a button wherever it goes, for as long as a press could reach it.</summary>
public sealed class TutorialArrow(SceneObject host, Widget layer) : Component(host)
{
    private const float Gap = 2;

    private readonly Sprite arrow = layer.AddChild("arrow").Hidden().Animated(Motion.FadeIn)
        .AddSprite("ui/arrow").Animated(new Motion(0.8f, t => Pose.Rest.Moved(0, -16 * Ease.Arch(t)), Loops: true));

    private Func<Widget?>? findTarget;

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
        // elsewhere from the side that has room.
        var area = target!.ScreenArea;
        (holder.Rotation, holder.ScreenPosition) = (area.Center.Y / Engine.Screen.Size.Y) switch
        {
            > 0.88f => (0, area.Center with { Y = area.Y - Gap }),
            _ when ScrollList.Around(target) is not null => (180, area.Center with { Y = area.Max.Y + Gap }),
            _ when area.X > 90 => (-90, area.Center with { X = area.X - Gap }),
            _ => (90, area.Center with { X = area.Max.X + Gap }),
        };
    }
}
