using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Merging;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Quests;

namespace Solvo.Game.Castle;

// Equal items that touch become their successors.
public sealed partial class BoardCastle
{
    private const int HatchlingsOfSuperEgg = 14;
    private const float PutBackSeconds = 0.5f;

    /// <summary>How far from where a held item would land an equal item may stand and still be taken for a partner.</summary>
    private const int KinReach = 2;

    private List<MoveableInCastle> highlighted = [];
    private (MoveableInCastle? Item, int Column, int Row, bool IsAiming) highlightedFor;

    /// <summary>Merges the group that an item belongs to, if it is large enough.</summary>
    /// <param name="itemOnTop">An equal item that was dropped on to it, and still has its old tile.</param>
    public bool TryMatching(MoveableInCastle center, MoveableInCastle? itemOnTop = null)
    {
        var group = MatchesAt(center.column, center.row, itemOnTop ?? center);
        if (group.Count >= MergeYield.SmallestGroup)
            ConvertMatches(center, group);
        return group.Count >= MergeYield.SmallestGroup;
    }

    /// <summary>Merges up to so many items of a kind on the first one's tile, wherever in the open rooms they stand.</summary>
    public void FindMatchesAndConvert(string itemTag, int matchCount)
    {
        var group = Items.Where(item => item.Tag == itemTag && !IsTileLocked(item.column, item.row)).Take(matchCount).ToList();
        if (group.Count >= MergeYield.SmallestGroup && Catalog.CanMerge(itemTag))
            ConvertMatches(group[0], group);
    }

    /// <summary>The items that would merge if this one stood on the tile, itself first; none if its kind never merges.</summary>
    public List<MoveableInCastle> MatchesAt(int column, int row, MoveableInCastle item)
    {
        if (!Catalog.CanMerge(item.Tag))
            return [];

        List<MoveableInCastle> group = [item];
        Join(column, row);
        CheckMatchesNear(column, row, item);
        return group;

        // Large items touch only when they stand in line, anchor to anchor.
        void CheckMatchesNear(int c, int r, MoveableInCastle member)
        {
            Join(c, r + member.sizeY);
            Join(c + member.sizeX, r);
            Join(c, r - member.sizeY);
            Join(c - member.sizeX, r);
        }

        void Join(int c, int r)
        {
            if (IsTileLocked(c, r) || allBoardItems[c, r] is not { } other || other.Tag != item.Tag || group.Contains(other))
                return;
            group.Add(other);
            CheckMatchesNear(c, r, other);
        }
    }

    private void HighlightPotentialMatches()
    {
        var isAiming = itemToMove is { isMoving: true } && Input.Touches is [{ IsDragging: true }, ..];
        var held = (itemToMove, itemToMove?.tempColumn ?? 0, itemToMove?.tempRow ?? 0, isAiming);
        if (held == highlightedFor && highlighted.TrueForAll(static item => item.Exists))
            return;

        var (item, column, row, _) = highlightedFor = held;
        foreach (var member in highlighted)
            member.View.StopRiseandShine();
        highlighted = item is null ? [] : MatchesAt(column, row, item);
        if (highlighted.Count < MergeYield.SmallestGroup)
            highlighted.Clear();
        item?.View.IsOverGroup = highlighted.Count > 0;
        var target = TileGeometry.PositionOf(column, row);
        foreach (var member in highlighted)
            member.View.RiseandShine(target - TileGeometry.PositionOf(member.tempColumn, member.tempRow));

        if (item is null || !isAiming)
            Aim.Hide();
        else
            Aim.Show(column, row, item.sizeX, item.sizeY, highlighted.Count > 0, highlighted.Count > 0 ? [] : PartnerTiles(item, column, row));
    }

    /// <summary>
    /// Where equal items would have to stand, beside the tile, for a drop there to merge: none when no equal item stands near
    /// enough to be taken for one, so that a lone item's drag shows no more than its landing.
    /// </summary>
    private List<(int Column, int Row)> PartnerTiles(MoveableInCastle item, int column, int row)
    {
        var tiles = new List<(int Column, int Row)>();
        if (!Catalog.CanMerge(item.Tag) || !HasKinNear(item, column, row))
            return tiles;

        var room = GetRoomNumber(column, row);
        foreach (var (c, r) in (ReadOnlySpan<(int, int)>)
                 [(column, row + item.sizeY), (column + item.sizeX, row), (column, row - item.sizeY), (column - item.sizeX, row)])
        {
            if (GetRoomNumber(c, r) == room && !IsTileLocked(c, r) && allBoardItems[c, r]?.Tag != item.Tag)
                tiles.Add((c, r));
        }

        return tiles;
    }

    private bool HasKinNear(MoveableInCastle item, int column, int row)
    {
        foreach (var (c, r) in new TileBlock(column - KinReach, row - KinReach, 2 * KinReach + 1, 2 * KinReach + 1))
        {
            if (IsOnBoard(c, r) && allBoardItems[c, r] is { } other && other != item && other.Tag == item.Tag)
                return true;
        }

        return false;
    }

    private void ConvertMatches(MoveableInCastle center, List<MoveableInCastle> group)
    {
        var (tag, column, row) = (center.Tag, center.column, center.row);
        var (made, putBack) = MergeYield.Of(group.Count);
        if (Save.tutorialStep == TutorialStep.FirstMerge)
            Tutorial.FinishStep();

        Sounds.MergeSound();
        Effects.Merge([.. group.Select(item => item.View)], center.Center, center.Family.Debris, isGrand: made > 1);
        group.ForEach(item => item.Remove());
        Quests.IncrementDailyQuest(QuestType.MergeDaily);
        if (group.Count >= MergeYield.BonusGroup)
            ShowMatchFiveText();

        Owed.Start(RestoreOldMoveables(column, row, putBack, tag));
        if (Catalog.IsEggMatch(tag))
            Hatch(column, row, made, tag);
        else
            CreateNewMoveables(column, row, made, Catalog.GetNextTag(tag), saveAfterCreate: true);
        if (Events.IsMergeEventOn && tag != ItemTags.SuperEgg && Tables.loadMoveables.GivesEventItems(tag))
            CreateNewMoveables(column, row, made, Catalog.Lists.eventMergeTags[0], saveAfterCreate: false);
    }

    private void Hatch(int column, int row, int made, string egg)
    {
        if (egg == ItemTags.SuperEgg)
        {
            for (var i = 0; i < HatchlingsOfSuperEgg; i++)
                CreateNewCreatures(column, row, made, Catalog.RandomCreatureTagOfLevel(1), noDelay: false);
            return;
        }

        // The tutorial counts on a mage from its eggs, also when a restart lets them be merged before the shopping is done.
        var creature = egg != ItemTags.LuckyEgg ? Catalog.GetNextTag(egg)
            : Save.tutorialStep is TutorialStep.BuyEgg or TutorialStep.HatchEggs ? ItemTags.FirstMage
            : Dice.Pick(Catalog.Lists.luckyEggDropTags);
        if (Events.HatchingEvent is { giveExtraCreature: true } current && current.eventEggTag == egg)
        {
            ShowBonusCreatureText();
            made++;
        }

        CreateNewCreatures(column, row, made, creature, noDelay: false);
    }

    private IEnumerator<Wait> RestoreOldMoveables(int column, int row, int oldItems, string oldItemsTag)
    {
        yield return Wait.Seconds(PutBackSeconds);
        for (var i = 0; i < oldItems; i++)
            CreateNewMoveableNear(column, row, oldItemsTag, isAddingScore: false);
        GameData.SaveMoveables();
    }

    private (string Shell, string Egg)? EventPrizes() =>
        Events.Current is { } current ? (current.eventShellTag, current.eventEggTag) : null;
}
