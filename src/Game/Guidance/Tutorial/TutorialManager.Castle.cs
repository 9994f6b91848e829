/*
 * Plays the tutorial's lessons on the castle floor, from the first merge to the first door, as
 * routines that LessonOf picks by step. A lesson may start over in a castle where its work is
 * already partly done, so the lessons test the castle's state before they wait on it, and a
 * missing creature or score is made up. Those that move the tutorial on do so as their last act,
 * because UpdateTutorialSteps stops the lesson routine that is calling it.
 */
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Merging;
using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance.Prompts;

namespace Solvo.Game.Guidance.Tutorial;

// The lessons that are played on the castle's floor.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Kept so that MergeTutorial can stop a wait still pending, which would otherwise steer the
    /// mage back to roaming after the creatures were set free.
    /// </summary>
    private Routine? calming;

    /// <summary>
    /// Throws on an empty roster, so callers first wait for a creature, through AwaitFirstCreature
    /// or the list pattern in Calm.
    /// </summary>
    public Creature FirstCreature => BoardCastle.creatures[0];

    /// <summary>Waits until the creature from the first cage is in the roster and may be woken.</summary>
    public IEnumerator<Wait> AwaitFirstCreature()
    {
        // A game that was killed as the cage broke may have saved neither of them.
        if (BoardCastle.creatures.Count == 0)
            BoardCastle.CreateNewCreatureFromShop(ItemTags.FirstMage);
        // Being in the roster is not enough: the creature must also have loaded.
        yield return Wait.Until(() => FirstCreature.creatureLoaded);
    }

    /// <summary>Keeps the first creature from working while the tutorial talks of other things.</summary>
    public void MakeMageLazy()
    {
        // Several lessons call this in turn, so an earlier wait is dropped before a new one
        // begins.
        calming?.Stop();
        calming = StartRoutine(Calm());

        IEnumerator<Wait> Calm()
        {
            // The pattern asks for a first creature and for its presence in the castle, which is
            // what allows the null-forgiving access after it.
            yield return Wait.Until(() => BoardCastle.creatures is [{ creatureInCastle: not null }, ..]);
            FirstCreature.creatureInCastle!.Steer(roam: 10);
        }
    }

    // The board ends this step, at the first merge of any kind.
    private IEnumerator<Wait> ShowMergeTutorial()
    {
        yield return Wait.Frame;
        BottomBanner.Show("hint_menu_000");
        // With nothing on this cell there is no merge to point out, so the lesson ends with just
        // its banner and the step stays as it is.
        if (BoardCastle.allBoardItems[33, 23] is not { } chair)
            yield break;

        Cinematics.MoveCameraToPosition(chair.Center);
        Hand.Show(new Gesture(HandMoveType.swipe, chair.Host, chair.View.GripHeight, TileGeometry.PositionOf(30, 21))
        {
            Cargo = BoardCastle.Catalog.PictureOf(chair.Tag),
        });
    }

    private IEnumerator<Wait> KeepMergingTutorial()
    {
        Cinematics.FlyHome();
        yield return Wait.Seconds(3);
        var needed = BoardCastle.castleRoomLayout[StoryRoom.Gatehouse].scoreRequired;
        BottomBanner.ShowGoal("hint_menu_001", "ui/mana", needed);
        Cinematics.ZoomCamera(Cinematics.Scenes.LessonZoom);

        // Polls ten times a second. A score that is already high enough skips the loop, and
        // MakeUpScore ends it by lifting the score to the goal.
        while (Save.scoreCastle < needed)
        {
            BottomBanner.ShowProgress(Save.scoreCastle, needed);
            yield return Wait.Seconds(0.1f);
            if (!CanStillScore())
                MakeUpScore(needed);
        }

        // Saved before the pause, so a game closed during it does not repeat this lesson.
        RaiseStep();
        yield return Wait.Seconds(1.5f);
        UpdateTutorialSteps();
    }

    /// <summary>
    /// True while something is still owed, or when one mergeable tag has SmallestGroup pieces
    /// within reach. Pieces are counted per tag, so two tags that are each one short do not add up
    /// to a move.
    /// </summary>
    private bool CanStillScore() => !BoardCastle.Owed.IsSettled || BoardCastle.Hints.GetMoveabalesInUnlockedRooms()
        .CountBy(item => item.Tag).Any(kind => kind.Value >= MergeYield.SmallestGroup && BoardCastle.Catalog.CanMerge(kind.Key));

    // The hall holds enough, unless a killed game has lost a merge.
    private void MakeUpScore(int needed)
    {
        Save.scoreCastle = Math.Max(Save.scoreCastle, needed);
        Hub.UpdateManaNumber();
        BoardCastle.UpdateCrystals();
    }

    private IEnumerator<Wait> ShowItemButtonTutorial()
    {
        yield return Wait.Seconds(2);
        var openButton = Hub.ItemPanel.View.itemInfoOpenButton;
        // Each pass points at the cage, or at the open button once the cage is selected, and waits
        // until that choice flips or the cage is gone. A creature in the roster or a missing cage
        // ends the loop.
        while (BoardCastle.creatures.Count == 0 && FindYellowCage() is { } cage)
        {
            var isSelected = TutorialCageSelected();
            BottomBanner.Show("hint_menu_002");
            Hand.Show(isSelected ? new(HandMoveType.tap, openButton) : new(HandMoveType.tap, cage.Host, cage.View.GripHeight));
            yield return Wait.Until(() => !cage.Exists || TutorialCageSelected() != isSelected);
        }

        RaiseStep();
        yield return Wait.Seconds(0.5f);
        UpdateTutorialSteps();
    }

    private MoveableInCastle? FindYellowCage() => BoardCastle.Items.FirstOrDefault(item => item.Tag == ItemTags.FirstCage);

    private bool TutorialCageSelected() => BoardCastle.itemToMove?.Tag == ItemTags.FirstCage;

    private IEnumerator<Wait> FirstWakeUpTutorial()
    {
        Cinematics.GatherAtDoor();
        yield return Wait.For(AwaitFirstCreature());
        // A creature that was woken before the lesson restarted goes straight to work.
        if (FirstCreature.isSleeping)
        {
            yield return Wait.For(LeadThrough(
                CreaturesPanel("hint_menu_003"), "hint_menu_004", CreaturePanel.FindWakeButton, () => !FirstCreature.isSleeping));
            ClosePanel();
        }

        yield return Wait.Seconds(0.3f);
        if (FirstCreature.creatureInCastle is { } mage)
        {
            TopBanner.Show("hint_menu_005");
            Cinematics.CameraFollowObject(mage.Host);
            mage.Steer(workFurniture: 10);
            // Waits for a box to appear and then for it to go, so the step lasts for one whole
            // load. The first wait also ends if the mage disappears.
            yield return Wait.Until(() => mage.HasBox || !mage.Exists);
            mage.Steer(roam: 10);
            yield return Wait.Until(() => !mage.HasBox);
        }

        FinishStep();
    }

    private IEnumerator<Wait> FirstDoorOpened()
    {
        MakeMageLazy();
        yield return Wait.Seconds(0.1f);
        Cinematics.GatherAtDoor();
        Cinematics.SetCameraPos(Cinematics.Scenes.Door.View.Position);
        Cinematics.ZoomCamera(Cinematics.Scenes.LessonZoom);
        yield return Wait.Seconds(1.5f);

        BottomBanner.Show("hint_menu_006");
        TapOnGate(BoardCastle.FindActiveDoor());
        // The test is for at least Fogged, so a lodge that is already further along passes at
        // once.
        yield return Wait.Until(() => Save.roomStates[StoryRoom.Lodge] >= RoomState.Fogged);
        Hub.SaveCameraPosition();
        FinishStep();
    }
}
