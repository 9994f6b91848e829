using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance;

namespace Solvo.Game.Castle.Characters;

/// <summary>The wizard's thought bubble: each tap on him gives a box, until he needs a rest.</summary>
public sealed class GiftBubble(NPCInCastle wizard, CharacterTemplate template) : CastleComponent(wizard.Host)
{
    private const float BlinkSeconds = 0.1f;

    private int timesToClickLeft;

    private SceneObject ThoughtsBubble => wizard.View.thoughtsBubble;

    public void Hide() => ThoughtsBubble.Hide();

    public void ShowIfFull() => ThoughtsBubble.IsShown = timesToClickLeft > 0 && wizard.npcState == NPCState.idle;

    public void TapOnTamrel()
    {
        Sounds.FingerClick();
        wizard.View.Poke();
        if (!ThoughtsBubble.IsShown)
            return;

        timesToClickLeft--;
        BoardCastle.CreateBoxFromTamrel(wizard.column, wizard.row);
        StartRoutine(RestoreBubble());
    }

    protected override void Start()
    {
        if (Save.roomStates[StoryRoom.Kitchen] >= RoomState.Fogged)
            timesToClickLeft = template.TimesToClick;
        ShowIfFull();
    }

    // The blink between two gifts also keeps a bouncing finger from counting twice.
    private IEnumerator<Wait> RestoreBubble()
    {
        var isEmpty = timesToClickLeft <= 0;
        Hide();
        yield return Wait.Seconds(isEmpty ? template.TimerToRestoreBubble : BlinkSeconds);
        if (isEmpty)
            timesToClickLeft = template.TimesToClick;
        ShowIfFull();
    }
}
