/*
 * Runs four tutorial steps as routines. Each one plays its scene through Perform, which waits for
 * any scene before it, and then goes on outside the scene with a banner, hand or arrow to guide
 * the player. Progress is found by polling the save or the creature, not by events. The scene's
 * routine ends before its frame-up does, so the stripes stay and the board stays locked for a
 * while after Perform is done. Three steps report their end to Tutorial themselves, while the door
 * step does not.
 */
using Solvo.Game.Castle.Characters;
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance.Prompts;

namespace Solvo.Game.Guidance.Cinematics;

// The four steps of the tutorial that begin with a scene.
public sealed partial class CinematicManager
{
    private const int ArrivalDialog = 0;
    private const int CurseDialog = 1;
    private const int MergeDialog = 2;
    private const int CrystalDialog = 3;
    private const int FurnitureDialog = 4;
    private const int DoorDialog = 49;

    /// <summary>
    /// These numbers share one numbering with the other scenes: a cage scene passes its room's
    /// number to Dialog, and an after-door scene passes 100 plus the room's.
    /// </summary>
    public static IReadOnlyList<int> TutorialDialogs { get; } =
        [ArrivalDialog, CurseDialog, MergeDialog, CrystalDialog, FurnitureDialog, DoorDialog];

    private HintBanner Banner => Tutorial.View.tutorialHintPanelBottom;

    public IEnumerator<Wait> ShowBalloonTutorial()
    {
        var houseBar = BoardCastle.creatureHouse.View.hitPointBar;
        houseBar.Hide();
        yield return Wait.For(Perform(ArriveByBalloon(BoardCastle.balloonNPC!)));
        houseBar.Show();
        Tutorial.FinishStep();
    }

    public IEnumerator<Wait> ShowCrystalTutorial()
    {
        var tile = Scenes.Crystal.Tile;
        // The cast gives null if something else stands on the tile. The scene then plays without
        // moving the camera.
        var crystal = BoardCastle.allBoardClickables[tile.Column, tile.Row] as RoomCrystal;
        yield return Wait.For(Perform(MeetTheCrystal(crystal)));
        yield return Wait.Seconds(Scenes.Beat);
        Banner.Show("hint_menu_023");
        Tutorial.TapOnGate(crystal);
        // The saved state is polled, so a gatehouse that is already open lets the step pass at
        // once.
        yield return Wait.Until(() => Save.roomStates[StoryRoom.Gatehouse] >= RoomState.Open);

        // Where they hover, they would hide the cage.
        GatherAtDoor();
        Tutorial.RaiseStep();
        yield return Wait.Seconds(Scenes.NextLesson);
        Tutorial.UpdateTutorialSteps();
    }

    public IEnumerator<Wait> ShowFurnitureTutorial()
    {
        // FirstCreature is read below without a null check, so the wait for it has to come first.
        yield return Wait.For(Tutorial.AwaitFirstCreature());
        BoardCastle.creatureHouse.WakeUpAllCreatures();
        var mage = Tutorial.FirstCreature.creatureInCastle!;
        Steer(mage, Scenes.OnStage);
        yield return Wait.For(Perform(MeetTheMage(mage)));

        var (scene, generators) = (Scenes.Furniture, Scenes.Furniture.Generators);
        MoveAndZoomCamera(scene.Workshop.Position, scene.WorkshopZoom);
        yield return Wait.Seconds(Scenes.Beat);
        yield return Walk(mage, scene.Bench);
        // Walk leaves this flag set. SetToWork takes a target together with the flag as the
        // player's own order and would stop the hand, so it is cleared before the lesson begins.
        mage.isOrderedByPlayer = false;
        yield return Wait.For(SetToWork(mage, generators[0], "hint_menu_024"));
        Tutorial.RaiseStep();

        // A player who picks him up ends his work, and is asked again.
        while (!mage.HasBox && !IsTired(mage))
            yield return Wait.For(SetToWork(mage, generators[0], "hint_menu_024"));

        CameraFollowObject(mage.Host);
        ZoomCamera(scene.WorkZoom);
        Banner.Show("hint_menu_025");
        Steer(mage, scene.AtWork);
        // The box is gone once he has delivered it, and also if HasBox ends for another reason.
        yield return Wait.Until(() => !mage.HasBox);
        yield return Wait.Seconds(scene.Unloading);

        MoveAndZoomCamera(scene.Bench.Position, scene.WorkZoom);
        // Generator 0 had the first job, so counting starts at 1 and wraps: with two generators
        // the jobs go to 1, 0, 1. Cutscenes.Load rejects an empty list, which keeps the remainder
        // from dividing by zero.
        for (var job = 1; !IsTired(mage); job++)
        {
            yield return Wait.For(SetToWork(mage, generators[job % generators.Count], "hint_menu_026"));
            // A job counts as over when he neither works nor carries. Without this wait SetToWork
            // would find him still working, return at once, and the loop would run through the
            // generators. A mage who is gone ends the wait too.
            yield return Wait.Until(() => !mage.Exists || mage is { HasBox: false, creatureState: not CreatureState.working });
        }

        Banner.Hide();
        CameraFollowObject(mage.Host);
        yield return Wait.Until(() => !mage.Exists);
        yield return Wait.Seconds(Scenes.NextLesson);
        Tutorial.UpdateTutorialSteps();
    }

    /// <summary>The step outlasts the scene: it ends on the return from a won level.</summary>
    public IEnumerator<Wait> ShowDoorTutorial()
    {
        // Nothing here raises or finishes the step. The routine ends with the arrow set, whose
        // target is a function: the confirm button while that is visible, otherwise the hub's
        // start button.
        Tutorial.MakeMageLazy();
        yield return Wait.For(Perform(MeetTheDoor(), Scenes.Door.Delay));
        yield return Wait.Seconds(Scenes.Beat);
        var confirm = Hub.ConfirmPanel.View.playButton;
        Tutorial.TutorialArrow.PointAt(() => confirm.IsVisible ? confirm : Hub.View.startButton);
    }

    /// <summary>The wizard and the witch hover by the first door.</summary>
    public void GatherAtDoor() => Fly(Scenes.Door.Speakers, isFast: true);

    /// <summary>
    /// True at 0 action points, and also for a creature that is null or no longer exists, so loops
    /// that test it end when the mage disappears.
    /// </summary>
    private static bool IsTired(CreatureInCastle creature) => creature is not { Exists: true, actionPoints: > 0 };

    private IEnumerator<Wait> ArriveByBalloon(NPCInCastle balloon)
    {
        var scene = Scenes.Balloon;
        // With no position the frame-up leaves the camera where it is. It is put on the balloon
        // directly below and then follows it down.
        ShowCinematicStripes(Scenes.Linger, null, scene.Zoom, returnZoomBack: false);
        SetCameraPos(balloon.Host.Position);
        CameraFollowObject(balloon.Host);
        Send(balloon, scene.Landing, isFast: false, staysAloft: false);
        yield return Arrival(balloon);
        StopCamera();
        yield return Wait.Seconds(Scenes.Beat);

        // No wait separates placing the two at their homes from hiding the passengers, so they
        // change places within one step.
        BoardCastle.tamrelNPC.SetPosition(NPCInCastle.WizardHome.column, NPCInCastle.WizardHome.row);
        BoardCastle.ostrevaNPC.SetPosition(NPCInCastle.WitchHome.column, NPCInCastle.WitchHome.row);
        balloon.View.passengers?.Hide();
        yield return Wait.Seconds(scene.Alighting);
        Send(balloon, scene.Departure, isFast: false, staysAloft: false);
        // The departure is timed, not awaited. The balloon stays in the scene until it is hidden
        // after the curse dialog.
        yield return Wait.Seconds(scene.Leaving);

        yield return Wait.For(MoveAndZoomCamera(scene.Court.Position, scene.CourtZoom));
        yield return Dialog(ArrivalDialog);

        Send(BoardCastle.ostrevaNPC, scene.WitchGivesWay, isFast: true, staysAloft: false);
        yield return DidezazAppears(scene.Didezaz);
        yield return Dialog(CurseDialog);
        yield return DidezazVanishes();
        balloon.Host.Hide();

        Fly(scene.ToTheChair, isFast: false);
        yield return Wait.Seconds(scene.Flight);
        MoveCameraToPosition(scene.Chair.Position);
        // Only the wizard's arrival is awaited; the witch may still be flying when the dialog
        // starts.
        yield return Arrival(BoardCastle.tamrelNPC);
        yield return Wait.Seconds(Scenes.Beat);
        yield return Dialog(MergeDialog);
    }

    private IEnumerator<Wait> MeetTheCrystal(RoomCrystal? crystal)
    {
        ShowCinematicStripes(Scenes.Linger, crystal?.Host.Position, Scenes.Crystal.Zoom, returnZoomBack: false);
        Fly(Scenes.Crystal.Speakers, isFast: false);
        yield return Arrival(BoardCastle.tamrelNPC);
        yield return Wait.Seconds(Scenes.Beat);
        yield return Dialog(CrystalDialog);
    }

    private IEnumerator<Wait> MeetTheMage(CreatureInCastle mage)
    {
        var scene = Scenes.Furniture;
        ShowCinematicStripes(Scenes.Linger, null, Scenes.CloseUp, returnZoomBack: false);
        MoveAndZoomCamera(scene.MageView.Position);
        Fly(scene.Speakers, isFast: true);
        // The camera and the speakers move while he walks, and the dialog waits for his walk
        // alone.
        yield return Walk(mage, scene.MageWalk);
        yield return Wait.Seconds(Scenes.Beat);
        yield return Dialog(FurnitureDialog);
    }

    private IEnumerator<Wait> MeetTheDoor()
    {
        ShowCinematicStripes(Scenes.Linger, null, Scenes.CloseUp, returnZoomBack: false);
        MoveAndZoomCamera(Scenes.Door.View.Position);
        GatherAtDoor();
        yield return Wait.Seconds(Scenes.Door.BeforeLine);
        yield return Dialog(DoorDialog);
    }

    /// <summary>
    /// Shows the banner and keeps the hand on the generator until the mage works or is tired,
    /// checking every frame. If he is already working it returns without prompting, so callers can
    /// repeat it freely.
    /// </summary>
    private IEnumerator<Wait> SetToWork(CreatureInCastle mage, Spot tile, string term)
    {
        const float Elbowroom = 60;
        // The bench here is the centre of the generator's own tile, not the scene's Bench.
        var (generator, bench) = (BoardCastle.allBoardClickables[tile.Column, tile.Row], tile.Position);
        Banner.Show(term);
        while (mage.creatureState != CreatureState.working && !IsTired(mage))
        {
            // The hand rests while he follows the player's order. If he loses his target before
            // working, the next frame prompts again, unless a tutorial move is already showing.
            if (mage is { target: not null, isOrderedByPlayer: true })
                Tutorial.Hand.Stop();
            else if (!Tutorial.Hand.IsTutorialMove)
                Tutorial.TapOnFurniture(generator);

            // Idling at the bench, he would take the taps that are meant for it.
            if (mage is { target: null, isMoving: false, creatureState: CreatureState.waiting }
                && Vector2.Distance(TileGeometry.PositionOf(mage.column, mage.row), bench) < Elbowroom)
                mage.FindEmptySlot();
            yield return Wait.Frame;
        }

        Tutorial.Hand.Stop();
    }
}
