using Solvo.Game.Guidance.Stories;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Sounds;

namespace Solvo.Game.Match3.Flow;

/// <summary>Plays a level's dialog, the first time that the level is played.</summary>
public sealed class DialogManager : GameComponent
{
    private readonly Board board;
    private readonly SoundManager soundManager;
    private readonly DialogPanel dialogPanel;
    private bool wasTapped;

    public DialogManager(SceneObject host, Board board, SoundManager soundManager, DialogPanel dialogPanel)
        : base(host)
    {
        this.board = board;
        this.soundManager = soundManager;
        this.dialogPanel = dialogPanel;
        dialogPanel.Continued += DialogButton;
    }

    /// <summary>Ends when the last line has been tapped away, or at once when there is nothing to say.</summary>
    public IEnumerator<Wait> StartDialog(int dialogNumber)
    {
        var story = Content.LevelStory;
        if (dialogNumber >= Math.Min(story.Length, Save.dialogs.Length) || Save.dialogs[dialogNumber])
        {
            board.isNewTutorial = false;
            Log.LogDebug("Dialog has been shown before, don't start");
            yield break;
        }

        if (story[dialogNumber] is not { } dialog || !dialog.HasText(Texts))
            yield break;

        // Marked before it is shown: leaving halfway does not bring a dialog back.
        Save.dialogs[dialogNumber] = true;
        GameData.SaveData();
        foreach (var line in dialog.Lines)
        {
            soundManager.Fog();
            dialogPanel.Say(line);
            wasTapped = false;
            yield return Wait.Until(() => wasTapped);
        }

        dialogPanel.Close();
    }

    private void DialogButton() => wasTapped = true;
}
