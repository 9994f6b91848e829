using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance.Prompts;

namespace Solvo.Game.Guidance.Hints;

/// <summary>Suggests one thing at a time to a player who sits idle in the castle.</summary>
public sealed partial class ContextHintManager(SceneObject host) : CastleComponent(host)
{
    private const float FirstDelay = 3;
    private const float EarlyRepeat = 10;
    private const float LateRepeat = 30;

    private bool hintBannerClosed;
    private Routine? contextualHintCo;
    private Routine? hint;

    private HintBanner Banner => Tutorial.View.tutorialHintPanel;

    /// <summary>Starts the cycles afresh, for a player who is still in the first rooms and has not sent them away.</summary>
    public void Arm()
    {
        contextualHintCo?.Stop();
        if (hintBannerClosed || Save.tutorialStep < TutorialStep.HatchEggs || StateOf(StoryRoom.GuestWing) >= RoomState.Open)
            return;

        var delayRepeat = StateOf(StoryRoom.Kitchen) < RoomState.Open ? EarlyRepeat : LateRepeat;
        contextualHintCo = StartRoutine(ContextHints(FirstDelay, delayRepeat, showAll: false));
    }

    /// <summary>Takes down the hint that is showing, if one is.</summary>
    public void Withdraw()
    {
        if (hint is not { IsRunning: true })
            return;
        hint.Stop();
        Tutorial.ClearPrompts();
    }

    public void ButtonShowHint()
    {
        Hub.BackButton();
        hintBannerClosed = false;
        contextualHintCo?.Stop();
        contextualHintCo = StartRoutine(ContextHints(0, EarlyRepeat, showAll: true));
    }

    public void ButtonCloseHintBanner()
    {
        Sounds.ButtonSoundPlay();
        hintBannerClosed = true;
        contextualHintCo?.Stop();
        Withdraw();
    }

    private int StateOf(int room) => Save.roomStates[room];

    private IEnumerator<Wait> ContextHints(float delayBeforeStart, float delayRepeat, bool showAll)
    {
        for (var delay = delayBeforeStart; ; (delay, showAll) = (delayRepeat, false))
        {
            yield return Wait.Until(Tutorial.IsNothingToInterrupt);
            yield return Wait.Seconds(delay);
            if (!Tutorial.IsNothingToInterrupt())
                continue;

            // A hint of the hand alone lasts into the next cycle.
            Withdraw();
            hint = StartRoutine(Watch(ShowFirstHint(showAll)));
        }
    }

    private IEnumerator<Wait> Watch(Func<bool> isWanted)
    {
        while (isWanted() && !Tutorial.IsScreenTaken)
            yield return Wait.Seconds(0.1f);
        Tutorial.ClearPrompts();
    }
}
