/*
 * Looks for ways to profit from the shop, by comparing prices with the most coins an item can
 * bring back. BestReturns estimates that worth for each item from selling, merging and opening it,
 * and Loops then tests the wares bought with coins and the daily quests that reward shopping. The
 * worths are averages over random results, not the luckiest outcome.
 */
using Solvo.Game;
using Solvo.Game.Castle;
using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Merging;
using Solvo.Game.Data.Tables;
using Solvo.Game.Hub.Quests;

namespace Solvo.Playtest.Checks;

/// <summary>No round of buying, merging, opening and selling may leave the player richer than before.</summary>
public static class EconomyChecks
{
    /// <summary>The event chains feed themselves, so worths are found by repetition.</summary>
    private const int Rounds = 40;

    private const string BuyItems = nameof(QuestType.BuyItemDaily);
    private const string BuyEggs = nameof(QuestType.BuyEggDaily);

    public static IEnumerable<string> Loops(GameContent content)
    {
        var tables = content.Tables();
        var wares = tables.loadShopItems.dataShopItems;
        var worths = BestReturns(content.Families, tables.loadMoveables);
        // Breaking even is already a fault: a ware that costs 100 coins and returns 100 is
        // reported.
        foreach (var ware in wares.Where(ware => ware.priceSC > 0 && worths.GetValueOrDefault(ware.tag) >= ware.priceSC))
            yield return $"shop, {ware.tag}: it costs {ware.priceSC} coins and brings back {worths[ware.tag]:0}";

        // Nothing sells for gems, so only the quests that reward shopping could pay any back.
        foreach (var quest in tables.loadQuestsDaily.Rows.Where(row => row.tag is BuyItems or BuyEggs))
        {
            // The two comparisons must agree, so the egg quest is matched with lucky eggs and the
            // item quest with all other wares.
            var bought = wares.Where(ware => ware.tag == ItemTags.LuckyEgg == (quest.tag == BuyEggs));
            if (bought.FirstOrDefault(ware => Pays(quest, ware)) is { } bargain)
                yield return $"quests, {quest.tag}: buying {bargain.tag} for it pays";
        }

        // For coin wares, any gem reward pays. Otherwise the coins must stay below the total loss:
        // buying 3 wares at 100 that return 80 loses 60, so a reward of 60 is a fault. Gem wares
        // compare gems only.
        bool Pays(DataQuest quest, DataShopItem ware) => ware.priceSC > 0
            ? quest.rewardHC > 0 || quest.rewardSC >= quest.timesToDo * (ware.priceSC - worths.GetValueOrDefault(ware.tag))
            : quest.rewardHC >= quest.timesToDo * ware.priceHC;
    }

    /// <summary>The coins that one of each item brings on average, merging always five and always during an event.</summary>
    private static Dictionary<string, double> BestReturns(FamilyLists lists, LoadMoveables table)
    {
        // The part of a made item that each merged one accounts for; if five made two, it would be
        // 0.4.
        var share = (double)MergeYield.Of(MergeYield.BonusGroup).Made / MergeYield.BonusGroup;
        var worths = new Dictionary<string, double>();
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var row in table.dataMoveables)
            {
                var merged = Merged(row.tag) + (row.giveEventItem ? Mean(lists.eventMergeTags.Take(1)) : 0);
                // Worths not yet found count as 0. Each round builds on those before it, so value
                // travels back from the end of a chain to its start.
                worths[row.tag] = Math.Max(row.sellSC, Math.Max(share * merged, row.type == "Chests" ? Opened(row.level) : 0));
            }
        }

        return worths;

        // DefaultIfEmpty makes the mean of no tags 0, where Average alone would throw.
        double Mean(IEnumerable<string> tags) => tags.Select(tag => worths.GetValueOrDefault(tag)).DefaultIfEmpty().Average();

        double AnyItem(int level) =>
            Mean(table.dataMoveables.Where(row => row.isInRandomPull && row.level == level).Select(row => row.tag));

        double Opened(int level) =>
            BoardCastle.TreasuresInChest * Mean([table.GetTagByTypeAndLevel("Treasures", level)])
            + BoardCastle.ItemsInChest * AnyItem(level) + Mean(lists.eggShellTags);

        // The order of cases matters. Shells are looked up by position, so the third tag takes the
        // third result. Any other tag that is not its family's last becomes the next one, so the
        // kinds listed after that case apply only to the last tag.
        double Merged(string tag) => lists.families.FirstOrDefault(family => family.Tags.Contains(tag)) switch
        {
            null or { Kind: FamilyKind.Basket or FamilyKind.Cage or FamilyKind.Ruin } => 0,
            { Kind: FamilyKind.Shell } shells => Mean([shells.Results![shells.Tags.TakeWhile(other => other != tag).Count()]]),
            var family when family.Tags[^1] != tag => Mean(family.Tags.SkipWhile(other => other != tag).Skip(1).Take(1)),
            { Kind: FamilyKind.Drops } family => Mean(family.Drops!),
            { Kind: FamilyKind.RandomItem } => AnyItem(1),
            { Kind: FamilyKind.EventMerge } => Mean(lists.eggShellTags),
            { Kind: FamilyKind.EventWin } => Mean(lists.cagesTags),
            _ => 0,
        };
    }
}
