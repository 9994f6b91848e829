using Solvo.Game.Castle.Characters;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle;

// The people of the story. They hold no tile, and only cutscenes move them.
public sealed partial class BoardCastle
{
    private static readonly (int column, int row) BalloonStart = (22, 36);

    public NPCInCastle tamrelNPC = null!;
    public NPCInCastle ostrevaNPC = null!;
    public NPCInCastle evelinaNPC = null!;

    /// <summary>Only a game that has not seen the opening scene has it.</summary>
    public NPCInCastle? balloonNPC;

    private void SetUpNPCs()
    {
        var isOpening = Save.tutorialStep == TutorialStep.Balloon;
        tamrelNPC = SetUpNPC(isOpening ? (NPCInCastle.OffstageColumn, 0) : NPCInCastle.WizardHome, NPCInCastle.Wizard);
        ostrevaNPC = SetUpNPC(isOpening ? (NPCInCastle.OffstageColumn, 1) : NPCInCastle.WitchHome, NPCInCastle.Witch);
        evelinaNPC = SetUpNPC((NPCInCastle.OffstageColumn, 3), NPCInCastle.Didezaz);
        if (isOpening)
            balloonNPC = SetUpNPC(BalloonStart, NPCInCastle.Balloon);
    }

    private NPCInCastle SetUpNPC((int column, int row) tile, string tag)
    {
        var host = Space.AddChild(tag);
        host.Tag = tag;
        return new NPCInCastle(host, tile.column, tile.row);
    }
}
