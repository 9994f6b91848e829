/*
 * Draws a counter and plays its two effects, a pulse of the icon and a rising "+amount" text.
 * Counter writes the number and times the added text, while CurrencyFlights reads Picture and
 * Target to send icons here and calls ClickAnimation when one lands.
 */
namespace Solvo.Game.Hub.Counters;

/// <summary>One counter: its icon, its number, and the amount just added rising beside it.</summary>
public sealed class CounterView : Widget
{
    /// <summary>
    /// Counter waits this long before it calls HideAdded, so the text is emptied as its motion
    /// ends.
    /// </summary>
    public const float AddedSeconds = 1.4f;

    private const string IsClicked = "isClicked";
    private const string Appear = "AddedCurrency_appear";

    private readonly Image icon;
    private readonly Label added;
    private Label number;

    /// <param name="onClick">Makes the whole counter a button, with a plus at its end.</param>
    public CounterView(SceneObject parent, string name, string picture, float width, Action? onClick = null)
        : base(parent, name + " counter")
    {
        var iconSize = onClick is null ? 40 : 48;
        this.Sized(width, iconSize);
        var face = onClick is null ? this.AddLayer("face") : new Button(this, name, onClick) { FillsParent = true };
        face.BlocksPointer = true;
        face.AddPill(width - 16, iconSize * 0.72f).At(8, 0);
        icon = face.AddImage(picture, iconSize).At(Platform.Widgets.Anchor.Left, iconSize / 2f, 0);
        // The number gets what the icon and plus leave over, centred between them. A button 168
        // wide has 168 - 48 - 34 = 86, moved 7 to the right; a plain counter of 112 has 112 - 40 -
        // 8 = 64, moved 16.
        var plusWidth = onClick is null ? 8 : 34;
        number = face.AddLabel("", Lettering.Outlined(iconSize / 2f), width - iconSize - plusWidth)
            .At((iconSize - plusWidth) / 2f, -1);
        if (onClick is not null)
            face.AddPlate(Palette.Green, 28, 28, 14).At(Platform.Widgets.Anchor.Right, -18, -1).AddImage("ui/plus", 18).At(0, -1);

        added = this.AddLabel("", Lettering.Outlined(26, Palette.Gold), 110).At(14, 36);
        // The fade factor 4 * (1 - t) stays at 1 or more until t = 0.75, so the text dims only in
        // the last 0.35 of its 1.4 seconds.
        added.Animator.State(Appear, new Motion(AddedSeconds, t =>
            Pose.Rest.Moved(0, 22 * (1 - Ease.Out(t))).Scaled(Ease.Overshoot(Ease.Between(t, 0, 0.2f))).Faded(4 * (1 - t))));
        icon.Animator.State("pulse", Motion.Bump).Parameter(IsClicked, "pulse");
    }

    /// <summary>The picture that flies to this counter.</summary>
    public string Picture => icon.Picture!.Key;

    public Vector2 Target => icon.ScreenPosition;

    public string Text
    {
        get => number.Text;
        set => number.Text = value;
    }

    public string AddedText => added.Text;

    /// <summary>Moves the number on to the icon, and gives the label that is left free.</summary>
    public Label WriteNumberOnIcon()
    {
        // Keep the old label before the field is replaced: from then on Text reads and writes the
        // new one on the icon.
        var free = number;
        free.Style = Lettering.Outlined(21);
        number = icon.AddLabel("", Lettering.Outlined(26), 36).At(0, -2);
        return free;
    }

    public void ClickAnimation()
    {
        icon.Animator.SetBool(IsClicked, true);
        // Lowered again at once, so that the next arriving icon can raise it anew.
        icon.Animator.SetBool(IsClicked, false);
    }

    public void ShowAdded(string text)
    {
        added.Text = text;
        added.Animator.Play(Appear);
    }

    public void HideAdded() => added.Text = "";
}
