/*
 * Steps through one castle dialog at a time. StartDialog loads the lines and calls DialogButton
 * for the first; each Continued from the panel calls it again, until no line is left and the panel
 * closes.
 */
namespace Solvo.Game.Guidance.Stories;

/// <summary>Shows the castle's numbered dialogs, a line for each tap.</summary>
public sealed class DialogCastleManager : CastleComponent
{
    private const float PortraitScale = 0.78f;

    /// <summary>The dialog that was started last is over, or had nothing to say.</summary>
    public bool dialogFinished = true;

    private readonly DialogPanel dialogPanel;
    private IReadOnlyList<DialogLine> lines = [];
    /// <summary>
    /// Index of the next line to say, not the number of the dialog.
    /// </summary>
    private int numberOfDialog;

    public DialogCastleManager(SceneObject host, Widget layer)
        : base(host)
    {
        dialogPanel = new DialogPanel(layer, Color.Clear, PortraitScale);
        dialogPanel.Continued += DialogButton;
    }

    public bool DialogExists(int dialogNumber) => Content.CastleStory[dialogNumber]?.HasText(Texts) == true;

    public bool DialogWithDidezaz(int dialogNumber) => Content.CastleStory[dialogNumber]?.HasSpeaker(Speakers.Didezaz) == true;

    public void StartDialog(int dialogNumber)
    {
        // Speakers of an earlier dialog would otherwise stay on the stage. A dialog without text
        // gets an empty list, so DialogButton finishes at once.
        dialogPanel.CleanUp();
        (lines, numberOfDialog) = (DialogExists(dialogNumber) ? Content.CastleStory[dialogNumber]!.Lines : [], 0);
        DialogButton();
    }

    private void DialogButton()
    {
        dialogFinished = numberOfDialog == lines.Count;
        if (dialogFinished)
        {
            dialogPanel.Close();
            return;
        }

        Sounds.Dialog();
        dialogPanel.Say(lines[numberOfDialog++]);
    }
}
