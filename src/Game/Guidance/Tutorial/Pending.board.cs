/*
 * Gives TutorialManager empty step methods and an interruption test that looks only at whether a
 * panel is open.
 */
#pragma warning disable CA1822, IDE0060
namespace Solvo.Game.Guidance.Tutorial;

public sealed partial class TutorialManager
{
    public bool isTutorialMove;
    public bool IsNothingToInterrupt() => !Hub.IsUIOpen;
    public void UpdateTutorialSteps() { }
    public void FinalizeMergeTutorial() { }
    public void EnableFeaturesAfterTutorial() { }
}
