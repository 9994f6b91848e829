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

    public static Vector2 DoorView => TileGeometry.PositionOf(34, 13);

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
        var crystal = BoardCastle.allBoardClickables[32, 14] as RoomCrystal;
        yield return Wait.For(Perform(MeetTheCrystal(crystal)));
        yield return Wait.Seconds(0.5f);
        Banner.Show("hint_menu_023");
        Tutorial.TapOnGate(crystal);
        yield return Wait.Until(() => Save.roomStates[StoryRoom.Gatehouse] >= RoomState.Open);

        // Where they hover, they would hide the cage.
        GatherAtDoor();
        Tutorial.RaiseStep();
        yield return Wait.Seconds(1);
        Tutorial.UpdateTutorialSteps();
    }

    public IEnumerator<Wait> ShowFurnitureTutorial()
    {
        yield return Wait.For(Tutorial.AwaitFirstCreature());
        BoardCastle.creatureHouse.WakeUpAllCreatures();
        var mage = Tutorial.FirstCreature.creatureInCastle!;
        mage.Steer(wait: 10);
        yield return Wait.For(Perform(MeetTheMage(mage)));

        MoveAndZoomCamera(TileGeometry.PositionOf(33, 32), 350);
        yield return Wait.Seconds(0.5f);
        yield return Walk(mage, 34, 31);
        mage.isOrderedByPlayer = false;
        yield return Wait.For(SetToWork(mage, 33, 32, "hint_menu_024"));
        Tutorial.RaiseStep();

        // A player who picks him up ends his work, and is asked again.
        while (!mage.HasBox && !IsTired(mage))
            yield return Wait.For(SetToWork(mage, 33, 32, "hint_menu_024"));

        CameraFollowObject(mage.Host);
        ZoomCamera(450);
        Banner.Show("hint_menu_025");
        mage.Steer(workFurniture: 10);
        yield return Wait.Until(() => !mage.HasBox);
        yield return Wait.Seconds(0.2f);

        MoveAndZoomCamera(TileGeometry.PositionOf(34, 31), 450);
        for (var job = 0; !IsTired(mage); job++)
        {
            yield return Wait.For(SetToWork(mage, 33, job % 2 == 0 ? 35 : 32, "hint_menu_026"));
            yield return Wait.Until(() => !mage.Exists || mage is { HasBox: false, creatureState: not CreatureState.working });
        }

        Banner.Hide();
        CameraFollowObject(mage.Host);
        yield return Wait.Until(() => !mage.Exists);
        yield return Wait.Seconds(1);
        Tutorial.UpdateTutorialSteps();
    }

    /// <summary>The step outlasts the scene: it ends on the return from a won level.</summary>
    public IEnumerator<Wait> ShowDoorTutorial()
    {
        Tutorial.MakeMageLazy();
        yield return Wait.For(Perform(MeetTheDoor(), delay: 0.3f));
        yield return Wait.Seconds(0.5f);
        var confirm = Hub.ConfirmPanel.View.playButton;
        Tutorial.TutorialArrow.PointAt(() => confirm.IsVisible ? confirm : Hub.View.startButton);
    }

    /// <summary>The wizard and the witch hover by the first door.</summary>
    public void GatherAtDoor() => Fly((31, 11), (32, 10), isFast: true);

    private static bool IsTired(CreatureInCastle creature) => creature is not { Exists: true, actionPoints: > 0 };

    private IEnumerator<Wait> ArriveByBalloon(NPCInCastle balloon)
    {
        ShowCinematicStripes(1, null, 600, returnZoomBack: false);
        SetCameraPos(balloon.Host.Position);
        CameraFollowObject(balloon.Host);
        balloon.GoToTile(35, 32, isFastMove: false, keepCloudAfterMove: false);
        yield return Arrival(balloon);
        StopCamera();
        yield return Wait.Seconds(0.5f);

        BoardCastle.tamrelNPC.SetPosition(NPCInCastle.WizardHome.column, NPCInCastle.WizardHome.row);
        BoardCastle.ostrevaNPC.SetPosition(NPCInCastle.WitchHome.column, NPCInCastle.WitchHome.row);
        balloon.View.passengers?.Hide();
        yield return Wait.Seconds(0.3f);
        balloon.GoToTile(5, 42, isFastMove: false, keepCloudAfterMove: false);
        yield return Wait.Seconds(1.3f);

        // In front of the money tree, so that the portraits leave the speakers in sight.
        yield return Wait.For(MoveAndZoomCamera(TileGeometry.PositionOf(35, 32), 250));
        yield return Dialog(ArrivalDialog);

        // The witch gives way, or Didezaz would stand right in front of her.
        BoardCastle.ostrevaNPC.GoToTile(37, 31, isFastMove: true, keepCloudAfterMove: false);
        yield return DidezazAppears(35, 31);
        yield return Dialog(CurseDialog);
        yield return DidezazVanishes();
        balloon.Host.Hide();

        Fly((31, 24), (32, 24), isFast: false);
        yield return Wait.Seconds(1);
        MoveCameraToPosition(TileGeometry.PositionOf(33, 23));
        yield return Arrival(BoardCastle.tamrelNPC);
        yield return Wait.Seconds(0.5f);
        yield return Dialog(MergeDialog);
    }

    private IEnumerator<Wait> MeetTheCrystal(RoomCrystal? crystal)
    {
        ShowCinematicStripes(1, crystal?.Host.Position, 250, returnZoomBack: false);
        Fly((32, 17), (33, 16), isFast: false);
        yield return Arrival(BoardCastle.tamrelNPC);
        yield return Wait.Seconds(0.5f);
        yield return Dialog(CrystalDialog);
    }

    private IEnumerator<Wait> MeetTheMage(CreatureInCastle mage)
    {
        ShowCinematicStripes(1, null, CloseUp, returnZoomBack: false);
        MoveAndZoomCamera(TileGeometry.PositionOf(32, 16));
        Fly((32, 17), (33, 16), isFast: true);
        yield return Walk(mage, 31, 15);
        yield return Wait.Seconds(0.5f);
        yield return Dialog(FurnitureDialog);
    }

    private IEnumerator<Wait> MeetTheDoor()
    {
        ShowCinematicStripes(1, null, CloseUp, returnZoomBack: false);
        MoveAndZoomCamera(DoorView);
        GatherAtDoor();
        yield return Wait.Seconds(1.5f);
        yield return Dialog(DoorDialog);
    }

    private IEnumerator<Wait> SetToWork(CreatureInCastle mage, int column, int row, string term)
    {
        const float Elbowroom = 60;
        var (generator, bench) = (BoardCastle.allBoardClickables[column, row], TileGeometry.PositionOf(column, row));
        Banner.Show(term);
        while (mage.creatureState != CreatureState.working && !IsTired(mage))
        {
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
