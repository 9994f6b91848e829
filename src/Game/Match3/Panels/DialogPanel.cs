/*
 * Lays out two portraits, a text box and a name tag once, then reuses them for each line of a
 * talk. Say picks the speaker, reorders and tints the portraits and replaces the words; a tap
 * raises Continued, and the subscriber decides whether to call Say again or Close. A portrait
 * stays hidden until its character first speaks.
 */
using Solvo.Game.Guidance.Stories;

namespace Solvo.Game.Match3.Panels;

/// <summary>The wizard and the witch, talking over the board before a level.</summary>
public sealed class DialogPanel
{
    private const float BoxHeight = 210;

    private static readonly Color Listening = Color.Hex(0x8f82ad);
    private static readonly Motion Speaking = new(0.4f, t => Pose.Rest.Squashed(-0.05f * Ease.Ring(t, 1.5f)));

    private readonly Widget layer;
    private readonly Sprite tamrelPanel;
    private readonly Sprite ostrevaPanel;
    private readonly Widget nameTag;
    private readonly Label text;

    public DialogPanel(Canvas canvas)
    {
        layer = canvas.AddLayer("dialog").Hidden();
        layer.AddBlocker(Palette.Dusk).Animated(Motion.FadeIn);

        Widget stage = layer.AddBox("stage").At(Anchor.Bottom, 0, -128).Animated(Motion.SlideIn(0, 200));
        tamrelPanel = stage.AddSprite($"portraits/{Speakers.Tamrel}").At(-130, 8 - BoxHeight / 2).Hidden()
            .Animated(Motion.SlideIn(-160, 0));
        // A negative horizontal scale mirrors this portrait, which stands on the left.
        tamrelPanel.Scale = new Vector2(-1, 1);
        ostrevaPanel =
            stage.AddSprite($"portraits/{Speakers.Ostreva}").At(130, 8 - BoxHeight / 2).Hidden().Animated(Motion.SlideIn(160, 0));

        Widget box = stage.AddFrame(516, BoxHeight);
        text = box.AddParagraph("", Lettering.Body(24), 450, 124).At(0, -8).Aligned(TextAlign.Start);
        nameTag = box.AddPlate(Palette.Violet, 170, 44).At(Anchor.Top, 0, 2);
        nameTag.AddLabel("", Lettering.Outlined(24), 150).At(0, -2);
        box.AddLabel(canvas.Engine.Texts["level_tap_to_continue"], Lettering.Caption(17), 300).At(0, 74).Animated(Motion.Pulse());

        // Fills the whole layer, so a tap anywhere continues, not just one on the box.
        _ = new Button(layer, "continue", () => Continued?.Invoke()) { FillsParent = true };
    }

    public event Action? Continued;

    public void Say(DialogLine line)
    {
        // Any name other than Tamrel's is treated as Ostreva's, for the portrait and the name tag
        // alike.
        bool isTamrel = line.CharacterName == Speakers.Tamrel;
        var (speaker, listener) = isTamrel ? (tamrelPanel, ostrevaPanel) : (ostrevaPanel, tamrelPanel);
        layer.Show();
        // Must be asked before Show below, which would make it true for a newcomer too; only a
        // portrait already in view gets the speaking squash.
        if (speaker.IsShown)
            speaker.Animator.Play(Speaking);
        speaker.Show();
        speaker.BringToFront();
        // The parent is the text box. Raising it after the speaker keeps it in front of both
        // portraits, which it overlaps.
        text.Parent!.BringToFront();
        (speaker.Tint, listener.Tint) = (Color.White, Listening);

        Texts texts = layer.Engine.Texts;
        // The tag moves to the same horizontal offset as the speaker's portrait, 130 to the left
        // or right.
        nameTag.At(isTamrel ? -130 : 130, 2).Caption.Text =
            texts[$"level_speaker_{(isTamrel ? Speakers.Tamrel : Speakers.Ostreva)}"];
        text.Text = texts[line.DialogText];
        text.Animator.Play(Motion.FadeIn);
    }

    /// <summary>
    /// Hiding waits for the end of the fade; hiding at once would cut it off.
    /// </summary>
    public void Close() => layer.Animator.Play(Motion.FadeOut, then: layer.Hide);
}
