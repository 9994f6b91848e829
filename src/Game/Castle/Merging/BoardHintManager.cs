using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Items;
using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance;

namespace Solvo.Game.Castle.Merging;

/// <summary>Puts bubbles over five items that could merge, and over the first chests.</summary>
public sealed class BoardHintManager(SceneObject host) : CastleComponent(host)
{
    private const float EarlyPauseSeconds = 20;
    private const float LatePauseSeconds = 60;

    /// <summary>The items that carry the bubble.</summary>
    public readonly List<MoveableInCastle> mergeFiveCombination = [];

    /// <summary>The items that the player can pick up and merge, column by column.</summary>
    public List<MoveableInCastle> GetMoveabalesInUnlockedRooms() =>
    [
        .. BoardCastle.Items.Where(item =>
            item is { hitPoints: < 1, greyPoints: < 1 } && BoardCastle.RoomStateAt(item.column, item.row) >= RoomState.Open),
    ];

    public void FindMergeFiveHint()
    {
        RemoveHintsFromMergeableItems();
        var five = GetMoveabalesInUnlockedRooms()
            .GroupBy(item => item.Tag)
            .FirstOrDefault(kind => kind.Count() >= MergeYield.BonusGroup && BoardCastle.Catalog.CanMerge(kind.Key));
        foreach (var item in five ?? Enumerable.Empty<MoveableInCastle>())
            PlaceHintsOnMergeableItem(item);
    }

    public void RemoveHintsFromMergeableItems()
    {
        foreach (var item in mergeFiveCombination)
            item.View.HideHintBubble();
        mergeFiveCombination.Clear();
    }

    /// <summary>A new item of the hinted kind joins the hint.</summary>
    public void Welcome(MoveableInCastle item)
    {
        if (mergeFiveCombination is [{ Exists: true } first, ..] && first.Tag == item.Tag)
            PlaceHintsOnMergeableItem(item);
    }

    public IEnumerator<Wait> ShowChestOpenHints()
    {
        yield return Wait.Seconds(1);
        if (Save.roomStates[StoryRoom.GuestWing] >= RoomState.Fogged)
            yield break;
        var chests = GetMoveabalesInUnlockedRooms().Where(item => item.Tag == ItemTags.FirstChest);
        foreach (var chest in chests.Except(mergeFiveCombination))
            chest.View.ShowHintBubble(Texts["OPEN"]);
    }

    protected override void Start()
    {
        StartRoutine(KeepListUpdated());
        StartRoutine(ShowChestOpenHints());
    }

    private void PlaceHintsOnMergeableItem(MoveableInCastle moveableItem)
    {
        mergeFiveCombination.Add(moveableItem);

        // On a crowded group the words would run together, so a neighbour's bubble speaks for this item too.
        if (!IsCrowdedOut(moveableItem))
            moveableItem.View.ShowHintBubble(Texts.InReadingOrder(Texts["MERGE 5"], " ", MergeYield.BonusGroup));
    }

    private bool IsCrowdedOut(MoveableInCastle moveableItem)
    {
        var area = moveableItem.View.BubbleArea;
        return mergeFiveCombination.Exists(other =>
            other != moveableItem && other.View.Hint is not null && other.View.BubbleArea.Overlaps(area));
    }

    private IEnumerator<Wait> KeepListUpdated()
    {
        while (true)
        {
            while (mergeFiveCombination.Count > 0 && mergeFiveCombination.TrueForAll(static item => item.Exists))
                yield return Wait.Seconds(0.1f);
            RemoveHintsFromMergeableItems();

            // The tutorial may put up a hint of its own during the pause, and that one needs watching too.
            var isBeginner = Save.roomStates[StoryRoom.Kitchen] < RoomState.Open;
            var due = Engine.Time + (isBeginner ? EarlyPauseSeconds : LatePauseSeconds);
            yield return Wait.Until(() => Engine.Time >= due || mergeFiveCombination.Count > 0);
            if (mergeFiveCombination.Count == 0)
                FindMergeFiveHint();
        }
    }
}
