using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Items;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Guidance.Cinematics;

// The scenes that play as the castle grows: when a cage is opened, and when a door is.
public sealed partial class CinematicManager
{
    private const int FirstAfterDoorDialog = 100;

    /// <summary>From the crystal. The wizard hovers behind it to the left, and would be cut off.</summary>
    private static readonly Vector2 AmongTheSpeakers = new(-17, 32);

    private static readonly (int column, int row) VaultDoor = (41, 33);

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
            StartRoutine(AskForRatingAfter(Perform(FreePrisoner(prison, room), delay: 0.3f), room));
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
            Perform(LookRound(crystal, FirstAfterDoorDialog + crystal.roomID), delay: 1.5f);
    }

    private IEnumerator<Wait> LookRound(RoomCrystal crystal, int dialog)
    {
        var (column, row) = (crystal.column, crystal.row);
        var isWithDidezaz = dialogCastleManager.DialogWithDidezaz(dialog);
        if (Hub.IsUIOpen)
            Hub.BackButton();
        ShowCinematicStripes(1, crystal.Host.Position + AmongTheSpeakers, CloseUp, returnZoomBack: true);
        Fly((column, row + 2), (column, row - 1), isFast: true);
        yield return Wait.Seconds(1);

        if (isWithDidezaz)
        {
            BoardCastle.evelinaNPC.View.cloud.Show();
            yield return DidezazAppears(column - 1, row);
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

        var (column, row) = (prison.column, prison.row);
        ShowCinematicStripes(1, prison.Center, CloseUp, returnZoomBack: true);
        Fly((column - 1, row), (column, row - 1), isFast: true);
        yield return Wait.Seconds(0.5f);

        // Eggs that were merged a moment ago must hatch first, or one of them would be taken for the prisoner.
        yield return Wait.Until(() => BoardCastle.Owed.IsSettled);
        (prisonCutScene, prisoner) = (true, null);
        BoardCastle.OpenMoveableCage(prison);
        yield return Wait.Until(() => prisoner is not null);
        prisonCutScene = false;

        var freed = prisoner!.creatureInCastle!;
        freed.Steer(wait: 10);
        yield return Walk(freed, column - 2, row - 2);
        yield return Wait.Seconds(0.5f);
        yield return Dialog(room);
        FlyHome();

        if (room == StoryRoom.Kitchen && Save.roomStates[StoryRoom.Vault] < RoomState.Reachable)
            yield return Wait.For(OpenTheVault(freed));
        else
            freed.Steer(work: 3, workFurniture: 8, roam: 3, wait: 3);
    }

    private IEnumerator<Wait> OpenTheVault(CreatureInCastle dragon)
    {
        CameraFollowObject(dragon.Host);
        yield return Walk(dragon, VaultDoor.column - 1, VaultDoor.row);
        if (BoardCastle.doorsRightDown[VaultDoor.column, VaultDoor.row] is { } door)
        {
            Save.levelKeys++;
            Save.roomStates[StoryRoom.Vault] = RoomState.Reachable;
            door.UpdateScore(Save.levelKeys);
            yield return Wait.Seconds(0.5f);
            door.OpenRoom();
        }

        yield return Wait.Seconds(1.5f);
        dragon.Steer(workFurniture: 8);
        StopCamera();
    }

    // Only the dragon's scene leads to the vault, so a game that was closed in the middle of it gets the key here.
    private void MakeUpForDragonScene()
    {
        var isDragonFree = Save.roomStates[StoryRoom.Kitchen] >= RoomState.Open && !BoardCastle.Items.Any(item =>
            !item.canMove && BoardCastle.GetRoomNumber(item.column, item.row) == StoryRoom.Kitchen);
        if (!isDragonFree || Save.roomStates[StoryRoom.Vault] >= RoomState.Reachable)
            return;

        Save.levelKeys++;
        Save.roomStates[StoryRoom.Vault] = RoomState.Reachable;
        BoardCastle.UpdateDoors();
        Hub.UpdateKeysNumber();
    }

    private IEnumerator<Wait> AskForRatingAfter(Routine scene, int room)
    {
        const float LookAtTheVault = 4.5f;
        yield return Wait.For(scene);
        yield return Wait.Seconds(room == StoryRoom.Kitchen ? LookAtTheVault : 0);
        yield return Wait.Until(() => CutsceneFinished && !CinematicStripes.IsShown && Hub.isActive);
        Hub.RateMe();
    }

    private static Wait Walk(CreatureInCastle creature, int column, int row)
    {
        return Wait.For(Go());

        IEnumerator<Wait> Go()
        {
            creature.ResetTarget();
            creature.GoToTile(column, row);
            creature.isOrderedByPlayer = true;
            yield return Wait.Until(() => creature is not { Exists: true, creatureState: CreatureState.moving });
            creature.RotateToDirection(creature.Host.Position.X + 1);
        }
    }

    protected override void Start() => MakeUpForDragonScene();
}
