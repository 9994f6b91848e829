/*
 * Shows a dialog line with its speaker and reports taps, but does not know which line comes next.
 * Its owner answers Continued with another Say or with Close. All portraits are built hidden in
 * the constructor; Say reveals them one by one, and they stay, darkened, while others speak, until
 * CleanUp hides them.
 */
namespace Solvo.Game.Guidance.Stories;

/// <summary>A text box with the speakers standing on it: the wizard left, the witch right, a guest between.</summary>
public sealed class DialogPanel
{
    private const float BoxHeight = 190;
    private const float Side = 150;

    private static readonly Color Listening = Color.Hex(0x8f82ad);
    private static readonly Motion Speaking = new(0.4f, t => Pose.Rest.Squashed(-0.05f * Ease.Ring(t, 1.5f)));
    private static readonly Motion Breathing = new(2.6f, t => Pose.Rest.Squashed(0.012f * Ease.Wave(t)), Loops: true);

    /// <summary>
    /// Speakers that are not listed use "idle". AddPortrait registers the state and Say plays it,
    /// both through IdleStateOf, so the names agree.
    /// </summary>
    private static readonly Dictionary<string, string> IdleStates = new()
    {
        [Speakers.Mage] = "Idle_0081_0085",
        [Speakers.Dragon] = "Idle_0014~0015",
        [Speakers.Griffin] = "Idle_0001",
    };

    private readonly Dictionary<string, SceneObject> portraits = [];
    private readonly Widget layer;
    private readonly Widget box;
    private readonly Widget nameTag;
    private readonly Label text;

    /// <param name="backdrop">What dims the scene behind the speakers.</param>
    public DialogPanel(SceneObject parent, Color backdrop, float portraitScale)
    {
        layer = parent.AddLayer("dialog").Hidden();
        layer.AddBlocker(backdrop).Animated(Motion.FadeIn);
        var stage = layer.AddBox("stage").At(Anchor.Bottom, 0, -BoxHeight / 2 - 20).Animated(Motion.SlideIn(0, 200));
        foreach (var speaker in Speakers.All)
            portraits[speaker] = AddPortrait(stage, speaker, portraitScale);

        box = stage.AddFrame(516, BoxHeight);
        text = box.AddParagraph("", Lettering.Body(23), 454, 116).At(0, -6).Aligned(TextAlign.Start);
        nameTag = box.AddPlate(Palette.Violet, 170, 44).At(Anchor.Top, 0, 2);
        nameTag.AddLabel("", Lettering.Outlined(24), 150).At(0, -2);
        box.AddLabel(Texts["level_tap_to_continue"], Lettering.Caption(16), 300).At(0, 66).Animated(Motion.Pulse());
        // Fills the layer and is added after the stage, so a tap anywhere continues. The calls to
        // BringToFront in Say reorder only the stage's children and leave it on top.
        _ = new Button(layer, "continue", () => Continued?.Invoke()) { FillsParent = true };
    }

    public event Action? Continued;

    private Texts Texts => layer.Engine.Texts;

    public void Say(DialogLine line)
    {
        // Throws for a name that is not in Speakers.All, because only those have portraits.
        var speaker = portraits[line.CharacterName];
        layer.Show();
        foreach (var portrait in portraits.Values)
            portrait.Tint = portrait == speaker ? Color.White : Listening;

        // Must be asked before Show: a speaker already on stage gives a small squash, while a new
        // one makes its entrance instead.
        if (speaker.IsShown)
            speaker.Animator.Play(Speaking);
        speaker.Show();
        // The first child is the sprite from AddPortrait, whose animator holds the idle state.
        speaker.Children[0].Animator.Play(IdleStateOf(line.CharacterName));
        speaker.BringToFront();
        // Comes after the speaker, which would otherwise stand in front of the text.
        box.BringToFront();

        nameTag.At(speaker.Position.X, 2).Caption.Text = Texts[$"level_speaker_{line.CharacterName}"];
        text.Text = Texts[line.DialogText];
        text.Animator.Play(Motion.FadeIn);
    }

    /// <summary>
    /// The portraits stay up during the fade and are hidden only when it ends.
    /// </summary>
    public void Close() => layer.Animator.Play(Motion.FadeOut, then: CleanUp);

    /// <summary>Takes the panel and all its speakers away at once.</summary>
    public void CleanUp()
    {
        layer.Hide();
        foreach (var portrait in portraits.Values)
            portrait.Hide();
    }

    private static string IdleStateOf(string speaker) => IdleStates.GetValueOrDefault(speaker, "idle");

    private static SceneObject AddPortrait(Widget stage, string speaker, float scale)
    {
        // Guests share the middle, so two of them in one dialog stand in the same place, the
        // latest speaker in front.
        var x = speaker switch { Speakers.Tamrel => -Side, Speakers.Ostreva => Side, _ => 0 };
        var portrait = stage.AddChild(speaker).At(x, 8 - BoxHeight / 2).Hidden().Animated(Motion.SlideIn(x, x == 0 ? 60 : 0));
        var picture = portrait.AddSprite($"portraits/{speaker}");
        // A negative width mirrors the picture of the speaker on the left.
        picture.Scale = new Vector2(x < 0 ? -scale : scale, scale);
        picture.Animator.State(IdleStateOf(speaker), Breathing);
        return portrait;
    }
}
