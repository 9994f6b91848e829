using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Items;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Guidance.Cinematics;

// The scenes that play as the castle grows: when a cage is opened, and when a door is.
public sealed partial class CinematicManager
{
    /// <summary>The dialog after a room's door has this number plus the room's.</summary>
    public const int FirstAfterDoorDialog = 100;

    /// <summary>A cage scene is waiting for its creature, which the board then puts in <see cref="prisoner"/>.</summary>
    public bool prisonCutScene;
    public Creature? prisoner;

    /// <summary>Opens a cage, in a scene if its room has a dialog.</summary>
    public void OpenPrison(MoveableInCastle prison)
    {
        var room = BoardCastle.GetRoomNumber(prison.column, prison.row);
        if (room != StoryRoom.Gatehouse && dialogCastleManager.DialogExists(room))
        {
            BoardCastle.CancelSelectAnimation();
            StartRoutine(AskForRatingAfter(Perform(FreePrisoner(prison, room), Scenes.Cage.Delay), room));
            return;
        }

        BoardCastle.OpenMoveableCage(prison);
        if (room != StoryRoom.Gatehouse)
            Hub.RateMe();
    }

    /// <summary>The wizard and the witch look round a room whose door has just been opened.</summary>
    public void DialogAfterDoor(RoomCrystal crystal)
    {
        if (dialogCastleManager.DialogExists(FirstAfterDoorDialog + crystal.roomID))
            Perform(LookRound(crystal, FirstAfterDoorDialog + crystal.roomID), Scenes.AfterDoor.Delay);
    }

    private IEnumerator<Wait> LookRound(RoomCrystal crystal, int dialog)
    {
        var (scene, tile) = (Scenes.AfterDoor, new Spot(crystal.column, crystal.row));
        var isWithDidezaz = dialogCastleManager.DialogWithDidezaz(dialog);
        if (Hub.IsUIOpen)
            Hub.BackButton();
        ShowCinematicStripes(Scenes.Linger, crystal.Host.Position + scene.ViewOffset, Scenes.CloseUp, returnZoomBack: true);
        Fly(Around(tile, scene.Speakers), isFast: true);
        yield return Wait.Seconds(scene.Flight);

        if (isWithDidezaz)
        {
            BoardCastle.evelinaNPC.View.cloud.Show();
            yield return DidezazAppears(tile + scene.Didezaz);
        }

        yield return Dialog(dialog);
        if (isWithDidezaz)
            yield return DidezazVanishes();
        FlyHome();
    }

    private IEnumerator<Wait> FreePrisoner(MoveableInCastle prison, int room)
    {
        if (!prison.Exists)
            yield break;

        var (scene, tile) = (Scenes.Cage, new Spot(prison.column, prison.row));
        ShowCinematicStripes(Scenes.Linger, prison.Center, Scenes.CloseUp, returnZoomBack: true);
        Fly(Around(tile, scene.Speakers), isFast: true);
        yield return Wait.Seconds(Scenes.Beat);

        // Eggs that were merged a moment ago must hatch first, or one of them would be taken for the prisoner.
        yield return Wait.Until(() => BoardCastle.Owed.IsSettled);
        (prisonCutScene, prisoner) = (true, null);
        BoardCastle.OpenMoveableCage(prison);
        yield return Wait.Until(() => prisoner is not null);
        prisonCutScene = false;

        var freed = prisoner!.creatureInCastle!;
        Steer(freed, Scenes.OnStage);
        yield return Walk(freed, tile + scene.FreedWalk);
        yield return Wait.Seconds(Scenes.Beat);
        yield return Dialog(room);
        FlyHome();

        if (room == StoryRoom.Kitchen && Save.roomStates[StoryRoom.Vault] < RoomState.Reachable)
            yield return Wait.For(OpenTheVault(freed));
        else
            Steer(freed, scene.FreedWill);
    }

    private IEnumerator<Wait> OpenTheVault(CreatureInCastle dragon)
    {
        var (scene, door) = (Scenes.Cage, Scenes.Cage.VaultDoor);
        CameraFollowObject(dragon.Host);
        yield return Walk(dragon, door + scene.ToTheVault);
        if (BoardCastle.doorsRightDown[door.Column, door.Row] is { } vaultDoor)
        {
            SaveBounds.Add(ref Save.levelKeys, 1);
            Save.roomStates[StoryRoom.Vault] = RoomState.Reachable;
            vaultDoor.UpdateScore(Save.levelKeys);
            yield return Wait.Seconds(Scenes.Beat);
            vaultDoor.OpenRoom();
        }

        yield return Wait.Seconds(scene.DoorOpening);
        Steer(dragon, scene.DragonWill);
        StopCamera();
    }

    // Only the dragon's scene leads to the vault, so a game that was closed in the middle of it gets the key here.
    private void MakeUpForDragonScene()
    {
        var isDragonFree = Save.roomStates[StoryRoom.Kitchen] >= RoomState.Open && !BoardCastle.Items.Any(item =>
            !item.canMove && BoardCastle.GetRoomNumber(item.column, item.row) == StoryRoom.Kitchen);
        if (!isDragonFree || Save.roomStates[StoryRoom.Vault] >= RoomState.Reachable)
            return;

        SaveBounds.Add(ref Save.levelKeys, 1);
        Save.roomStates[StoryRoom.Vault] = RoomState.Reachable;
        BoardCastle.UpdateDoors();
        Hub.UpdateKeysNumber();
    }

    private IEnumerator<Wait> AskForRatingAfter(Routine scene, int room)
    {
        yield return Wait.For(scene);
        yield return Wait.Seconds(room == StoryRoom.Kitchen ? Scenes.Cage.LookAtTheVault : 0);
        yield return Wait.Until(() => CutsceneFinished && !CinematicStripes.IsShown && Hub.isActive);
        Hub.RateMe();
    }

    private static void Steer(CreatureInCastle creature, Will will) =>
        creature.Steer(will.Work, will.WorkFurniture, will.Roam, will.Wait);

    private static WizardAndWitch Around(Spot tile, WizardAndWitch steps) => new(tile + steps.Wizard, tile + steps.Witch);

    private static Wait Walk(CreatureInCastle creature, Spot tile)
    {
        return Wait.For(Go());

        IEnumerator<Wait> Go()
        {
            creature.ResetTarget();
            creature.GoToTile(tile.Column, tile.Row);
            creature.isOrderedByPlayer = true;
            yield return Wait.Until(() => creature is not { Exists: true, creatureState: CreatureState.moving });
            creature.RotateToDirection(creature.Host.Position.X + 1);
        }
    }

    protected override void Start() => MakeUpForDragonScene();
}
