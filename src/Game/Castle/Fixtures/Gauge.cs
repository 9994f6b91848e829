using Solvo.Game.Castle.Looks;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>A bar with a caption that floats over something in the castle. It starts hidden.</summary>
public sealed class Gauge : SceneObject
{
    private const float Height = 21;
    private const float IconSize = 28;

    private readonly ProgressBar bar;
    private readonly Label caption;

    public Gauge(SceneObject parent, Color color, float width, string? icon = null)
        : base(parent, "gauge")
    {
        Order = SortingOrders.Gauges;
        // The icon stands where the bar starts to fill, on the left or, in Persian, on the right.
        var inset = icon is null ? 0 : IconSize / 3 * parent.Engine.Texts.Direction;
        var box = this.AddBox("bar");
        bar = box.AddBar(color, width, Height, new Vector2(inset / 2, 0));
        caption = box.AddLabel("", Lettering.Outlined(14), width - 12 - MathF.Abs(inset)).At(inset, -0.5f);
        if (icon is not null)
            box.AddImage(icon, IconSize).At((-width / 2 + IconSize / 6) * parent.Engine.Texts.Direction, -1);
        this.Animated(Motion.PopIn).Hide();
        this.AsPrompt(new(PromptRanks.Label, CanWait: true, Box: Rect.Centered(new Vector2(width + IconSize / 3, IconSize))));
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => bar.Value;
        set => bar.Value = value;
    }

    public string Text
    {
        get => caption.Text;
        set => caption.Text = value;
    }
}
