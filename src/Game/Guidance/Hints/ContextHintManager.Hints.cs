/*
 * Decides which hint an idle player gets and what keeps it on the screen. ShowFirstHint tries the
 * hints in a fixed order, and the first that does not answer null has already put up its banner,
 * arrow or hand. Its test goes to Watch, which asks it every 0.1 seconds and clears the prompts
 * once it turns false or the screen is taken. A hint must therefore settle whether it applies
 * before it shows anything.
 */
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Merging;
using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance.Prompts;

namespace Solvo.Game.Guidance.Hints;

// Each hint either shows itself and answers with the test that keeps it up, or has nothing to say and answers null.
public sealed partial class ContextHintManager
{
    private const int CheapestInShop = 25;
    private const float MergeHintSeconds = 30;
    private const string GriffinCage = "Prison_Brown";

    /// <summary>
    /// ShowWorkHint takes the first of these tiles that holds a usable generator, so their order is
    /// an order of preference.
    /// </summary>
    private static readonly (int column, int row)[] Workbenches = [(33, 32), (33, 35), (31, 32), (31, 35)];

    /// <summary>
    /// Set by the test of a merge hint that outlasts its deadline, and cleared by the next
    /// ShowMergeHint, which skips that one turn.
    /// </summary>
    private bool wasMergeIgnored;

    private Func<bool> ShowFirstHint(bool showAll)
    {
        // With showAll the player counts as a beginner whatever the rooms say, so the merge and
        // quest hints get their turn too.
        var isBeginner = showAll || StateOf(StoryRoom.Kitchen) < RoomState.Fogged;
        var needsKeys = isBeginner && Save.roomStates.Contains(RoomState.Reachable);
        return ShowGateHint(BoardCastle.FindActiveCrystal(), "hint_menu_016")
            ?? ShowGateHint(BoardCastle.FindActiveDoor(), "hint_menu_017")
            ?? (isBeginner ? ShowMergeHint() : null)
            ?? ShowHandNearMoveable(FindItemToRestore())
            ?? (showAll || StateOf(StoryRoom.Lodge) < RoomState.Open ? ShowQuestsHint() : null)
            ?? (needsKeys ? ShowPlayHint(isKeysMessage: true) : null)
            ?? ShowShopHint()
            ?? ShowWorkHint()
            ?? ShowPlayHint(isKeysMessage: false);
    }

    private Func<bool>? ShowGateHint(RoomGate? gate, string term)
    {
        // A gate without its button is already opening.
        if (gate is not { View.statusBar.IsShown: true })
            return null;

        // Remembered so that the hint ends as soon as the room passes to another state, as well as
        // when the gate can no longer be paid.
        var state = StateOf(gate.roomID);
        Cinematics.MoveAndZoomCamera(gate.View.statusBar.WorldPosition);
        Banner.Show(term);
        return () => StateOf(gate.roomID) == state && gate.IsAffordable;
    }

    private Func<bool>? ShowMergeHint()
    {
        // Three long things may have no room to meet, so a merge that was not made gives the next turn to the other hints.
        var group = wasMergeIgnored ? null : FindGroupToMerge();
        // Cleared only after the line above has read it; the other way round, an ignored merge
        // would come straight back.
        wasMergeIgnored = false;
        if (group is null)
            return null;

        var deadline = Engine.Time + MergeHintSeconds;
        Banner.ShowMerge(BoardCastle.Catalog.PictureOf(group[0].Tag));
        // The single = is an assignment. A hint shown at 100 seconds turns false at the first test
        // after 130 and leaves the flag set. Items that are gone end the test before the
        // assignment, so a merge that was made leaves the flag false.
        return () => group.TrueForAll(static item => item.Exists) && !(wasMergeIgnored = Engine.Time > deadline);
    }

    private List<MoveableInCastle>? FindGroupToMerge()
    {
        var (bubbles, catalog) = (BoardCastle.Hints, BoardCastle.Catalog);
        var kinds = bubbles.GetMoveabalesInUnlockedRooms().GroupBy(item => item.Tag)
            .Where(kind => kind.Count() >= MergeYield.SmallestGroup && catalog.CanMerge(kind.Key)).ToList();

        // The lesson that waits for three mages has no banner of its own, so its eggs come first.
        if (Save.tutorialStep == TutorialStep.HatchEggs && kinds.Find(kind => catalog.IsEggMatch(kind.Key)) is { } eggs)
        {
            Cinematics.MoveAndZoomCamera(eggs.First().Center);
            return [.. eggs];
        }

        // A combination that is already large enough is used again without a new search. An empty
        // one falls back to the first kind that can merge, and without such a kind the answer is
        // null.
        if (bubbles.mergeFiveCombination.Count < MergeYield.SmallestGroup)
            bubbles.FindMergeFiveHint();
        return bubbles.mergeFiveCombination.Count > 0 ? [.. bubbles.mergeFiveCombination] : kinds.FirstOrDefault()?.ToList();
    }

    /// <summary>
    /// The Roost is asked first: while it is fogged but not open both conditions can hold, and then
    /// grey objects win. If none is found, the answer is null and ruins are not tried.
    /// </summary>
    private MoveableInCastle? FindItemToRestore() =>
        StateOf(StoryRoom.Roost) >= RoomState.Fogged && StateOf(StoryRoom.HerbGarden) < RoomState.Open ? FindGreyObject()
        : StateOf(StoryRoom.Kitchen) >= RoomState.Fogged && StateOf(StoryRoom.Roost) < RoomState.Open ? FindRuinsForHint()
        : null;

    private MoveableInCastle? FindRuinsForHint() => WorkUpTo(StoryRoom.Kitchen).FirstOrDefault(item => item.hitPoints > 0);

    /// <summary>
    /// False sorts before true, so MinBy picks a GriffinCage if there is one, and otherwise the
    /// first grey object.
    /// </summary>
    private MoveableInCastle? FindGreyObject() =>
        WorkUpTo(StoryRoom.Roost).Where(item => item.greyPoints > 0).MinBy(item => item.Tag != GriffinCage);

    private IEnumerable<MoveableInCastle> WorkUpTo(int lastRoom) => BoardCastle.Items
        .Where(item => item.IsAvailableForWork() && BoardCastle.GetRoomNumber(item.column, item.row) <= lastRoom);

    private Func<bool>? ShowHandNearMoveable(MoveableInCastle? item)
    {
        // The pattern turns away a missing item as well as one that a creature has already taken.
        if (item is not { takenByCreature: null } || BoardCastle.IsAllCreaturesAsleep())
            return null;

        Tutorial.Hand.Show(new Gesture(HandMoveType.taptap, item.Host, item.View.GripHeight));
        return () => item is { Exists: true, takenByCreature: null } && !BoardCastle.IsAllCreaturesAsleep();
    }

    private Func<bool>? ShowQuestsHint() =>
        Quests.View.mainMenuBadge.IsShown ? ShowButtonHint(Hub.View.questsButton, "hint_menu_018") : null;

    private Func<bool>? ShowShopHint() =>
        Save.hardCurrency >= CheapestInShop ? ShowButtonHint(Hub.View.itemShopButton, "hint_menu_019") : null;

    private Func<bool> ShowPlayHint(bool isKeysMessage) =>
        ShowButtonHint(Hub.View.startButton, isKeysMessage ? "hint_menu_021" : "hint_menu_022");

    private Func<bool> ShowButtonHint(Widget button, string term)
    {
        Tutorial.TutorialArrow.PointAt(() => button);
        Banner.Show(term, canClose: true);
        // Nothing here ends the hint: it stays until Watch finds the screen taken or Withdraw
        // stops it.
        return () => true;
    }

    private Func<bool>? ShowWorkHint()
    {
        var rested = BoardCastle.AwakeCreatures.Where(creature => creature is { actionPoints: > 0, IsDragon: false }).ToList();
        var generator = Workbenches.Select(tile => BoardCastle.allBoardClickables[tile.column, tile.row])
            .OfType<Generator>().FirstOrDefault(bench => bench.IsAvailableForWork());
        // One creature already at work is enough to drop the hint, since the player then knows how
        // it is done.
        if (generator is null || rested.Count == 0 || rested.Exists(creature => creature.creatureState == CreatureState.working))
            return null;

        Tutorial.TapOnFurniture(generator);
        Banner.Show("hint_menu_020", canClose: true);
        return () => generator.IsAvailableForWork() && rested.Exists(static one => one is { Exists: true, actionPoints: > 0 });
    }
}
