/*
 * Runs the tutorial as a chain of saved steps with at most one lesson routine at a time. Start and
 * FinishStep both lead to UpdateTutorialSteps, which stops the running lesson, clears its prompts,
 * passes over a first level already played, and starts the script that LessonOf picks for the
 * step. Finishing a step saves it before the next lesson begins, so a lesson broken off earlier
 * starts again from its beginning. The lessons share two banners, an arrow and a hand, which
 * ClearPrompts takes down together.
 */
using Solvo.Game.Castle;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance.Hints;
using Solvo.Game.Guidance.Prompts;

namespace Solvo.Game.Guidance.Tutorial;

/// <summary>Leads a new player through the first steps. Only the step is saved, so every lesson can begin again.</summary>
public sealed partial class TutorialManager : CastleComponent
{
    private const float GeneratorHeight = 30;

    private readonly Popup helpPanel;
    private readonly Button helpButton;
    /// <summary>
    /// Null while the current step has no script.
    /// </summary>
    private Routine? lesson;

    /// <summary>
    /// The order matters: the view needs the button handler from Hints, and the arrow and the hand
    /// need the view.
    /// </summary>
    public TutorialManager(SceneObject host, Hub.MainScreen screen)
        : base(host)
    {
        Hints = new ContextHintManager(host);
        View = new PromptView(screen.guideLayer, Hints.ButtonCloseHintBanner);
        TutorialArrow = new TutorialArrow(host, View.layer);
        Hand = new OstrevaHand(host, View);
        helpPanel = HelpPanel.Build(screen, Hints.ButtonShowHint);
        helpButton = screen.AddToolButton("help", "ui/question", ButtonOpenHintPanel);
    }

    public PromptView View { get; }

    public TutorialArrow TutorialArrow { get; }

    public OstrevaHand Hand { get; }

    public ContextHintManager Hints { get; }

    /// <summary>A level, a panel, a lesson or a cutscene has the player's attention.</summary>
    public bool IsScreenTaken =>
        Hub.Trip.IsUnderWay || Hub.IsUIOpen || BottomBanner.IsShown
        || !Cinematics.CutsceneFinished || Cinematics.CinematicStripes.IsShown;

    private HintBanner TopBanner => View.tutorialHintPanel;

    private HintBanner BottomBanner => View.tutorialHintPanelBottom;

    /// <summary>
    /// Stricter than IsScreenTaken: a top banner alone, or a board that is not available, also
    /// counts as something to interrupt.
    /// </summary>
    public bool IsNothingToInterrupt() =>
        !IsScreenTaken && !TopBanner.IsShown && BoardCastle.currentState == CastleState.boardAvailable;

    /// <summary>Begins the saved step's lesson, in place of any that is under way.</summary>
    public void UpdateTutorialSteps()
    {
        // The old lesson stops before its prompts are cleared, so that it cannot put them up
        // again. A lesson that calls this stops itself, and should have nothing left to do
        // afterwards.
        lesson?.Stop();
        Hints.Withdraw();
        ClearPrompts();
        // A saved level other than the first means that the level has been played, so its lesson
        // is passed over.
        if (Save.tutorialStep == TutorialStep.FirstLevel && Save.level != SaveData.FirstLevel)
            RaiseStep();
        // Tested after the raise above, so a step that has just become Last graduates in the same
        // call.
        if (Save.tutorialStep == TutorialStep.Last)
            Graduate();

        // Reads the step again, since either test above may have changed it.
        lesson = LessonOf(Save.tutorialStep) is { } script ? StartRoutine(script) : null;
        TintButtons(Save.tutorialStep);
        Collection.ShowCollectionButton();
        Hints.Arm();
        // HelpTutorial checks whether this button is shown, and finishes its step without a lesson
        // once it is hidden.
        if (Save.roomStates[StoryRoom.Library] >= RoomState.Open)
            helpButton.Hide();
    }

    /// <summary>Saves the step as done, without beginning the next one yet.</summary>
    public void RaiseStep()
    {
        ClearPrompts();
        // Moves on by exactly one, so the step numbers must follow one another in the order of the
        // lessons.
        Save.tutorialStep++;
        GameData.SaveData();
    }

    /// <summary>
    /// For lessons that need no pause between saving the step and beginning the next. Others call
    /// RaiseStep, wait, and then call UpdateTutorialSteps.
    /// </summary>
    public void FinishStep()
    {
        RaiseStep();
        UpdateTutorialSteps();
    }

    public void ClearPrompts()
    {
        TopBanner.Hide();
        BottomBanner.Hide();
        TutorialArrow.Hide();
        Hand.Stop();
    }

    /// <summary>
    /// Null is allowed and shows no hand, so callers can pass on the result of a search.
    /// </summary>
    public void TapOnFurniture(ClickableInCastle? furnitureGen)
    {
        if (furnitureGen is not null)
            Hand.Show(new Gesture(HandMoveType.taptap, furnitureGen.Host, GeneratorHeight));
    }

    /// <summary>Taps on the button of a door or a crystal.</summary>
    public void TapOnGate(RoomGate? gate)
    {
        if (gate is not null)
            Hand.Show(new Gesture(HandMoveType.tap, gate.View.statusBar));
    }

    /// <summary>Puts up the price signs that a beginner is spared.</summary>
    public void EnableFeaturesAfterTutorial()
    {
        BoardCastle.treeMoney.UpdateMoneyTreeStatus();
        foreach (var sign in Engine.Stage.FindAll<RoomSign>())
            sign.UpdateUnlockRoomStatus();
    }

    protected override void Start() => UpdateTutorialSteps();

    protected override void LateUpdate()
    {
        // Hides the whole layer during a cutscene and leaves the prompts as they are, so they come
        // back when the stripes go.
        View.layer.IsShown = !Cinematics.CinematicStripes.IsShown;
        View.Arrange(Hub.IsUIOpen, Hub.View.backButton.IsVisible, Hub.View.TallScreenInset);
    }

    /// <summary>
    /// A step not named here, such as Done, yields null and runs no lesson.
    /// </summary>
    private IEnumerator<Wait>? LessonOf(int step) => step switch
    {
        TutorialStep.Balloon => Cinematics.ShowBalloonTutorial(),
        TutorialStep.FirstMerge => ShowMergeTutorial(),
        TutorialStep.KeepMerging => KeepMergingTutorial(),
        TutorialStep.Crystal => Cinematics.ShowCrystalTutorial(),
        TutorialStep.FreeCage => ShowItemButtonTutorial(),
        TutorialStep.Furniture => Cinematics.ShowFurnitureTutorial(),
        TutorialStep.WakeMage => FirstWakeUpTutorial(),
        TutorialStep.FirstLevel => Cinematics.ShowDoorTutorial(),
        TutorialStep.FirstDoor => FirstDoorOpened(),
        TutorialStep.FirstQuest => QuestMenuTutorial(),
        TutorialStep.EarnGems => QuestMenuTutorialContinue(),
        TutorialStep.BuyEgg => ShopMenuTutorial(),
        TutorialStep.HatchEggs => MergeTutorial(),
        TutorialStep.WakeCreatures => WakeUpTutorial(),
        TutorialStep.Help => HelpTutorial(),
        _ => null,
    };

    /// <summary>
    /// Replaces Last with Done and saves that before reporting, so a later update finds Done and
    /// does not report completion again.
    /// </summary>
    private void Graduate()
    {
        Save.tutorialStep = TutorialStep.Done;
        GameData.SaveData();
        Analytics.Send("tutorial_complete");
    }

    // Only the look: each button refuses a press by itself.
    private void TintButtons(int step)
    {
        Tint(Hub.View.startButton, step == TutorialStep.FirstLevel);
        Tint(Hub.View.questsButton, step is TutorialStep.FirstQuest or TutorialStep.EarnGems);
        Tint(Hub.View.itemShopButton, step == TutorialStep.BuyEgg);
        Tint(Hub.View.creaturesButton, step == TutorialStep.WakeMage);
        // The help panel opens only once the eggs are bought, so it would be a false promise to light its button before.
        Tint(helpButton, isTaught: false);

        void Tint(Widget button, bool isTaught)
        {
            // On BuyEgg, for example, the shop button is lit and the other four are grey; from
            // HatchEggs on, all five are lit.
            if (isTaught || step >= TutorialStep.HatchEggs)
                PromptView.SaturateButton(button);
            else
                PromptView.DesaturateButton(button);
        }
    }

    /// <summary>
    /// Uses the same limit as TintButtons, so a grey help button answers with the locked text and a
    /// lit one opens the panel.
    /// </summary>
    private void ButtonOpenHintPanel()
    {
        Sounds.ButtonSoundPlay();
        if (Save.tutorialStep < TutorialStep.HatchEggs)
            Hub.ShowLockedText();
        else
            Hub.OpenPanel(helpPanel);
    }
}
