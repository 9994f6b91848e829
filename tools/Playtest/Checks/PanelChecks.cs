/*
 * Validates three content tables, each through its own iterator that yields a message per broken
 * rule. Quests groups rows by tag and follows each group's levels in table order, Shop compares
 * the wares with a new save and with their prices, and Events looks up the items that each event
 * names.
 */
using Solvo.Game;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Quests;

namespace Solvo.Playtest.Checks;

/// <summary>What must hold of the quest and shop tables and of the event calendar.</summary>
public static class PanelChecks
{
    public static IEnumerable<string> Quests(GameContent content)
    {
        var tables = content.Tables();
        // Daily rows come first and a lookup keeps their order, so a tag found in both tables is
        // checked as one continuous run of levels.
        var quests = tables.loadQuestsDaily.Rows.Concat(tables.loadQuestsCampaign.Rows).ToLookup(row => row.tag);
        foreach (var missing in Enum.GetNames<QuestType>().Where(type => !quests.Contains(type)))
            yield return $"quests: there is no quest of the kind {missing}";

        foreach (var quest in quests)
        {
            // The target reached so far starts at 0, so a first level must ask for at least 1. A
            // tag that is no QuestType is taken as the name of a family.
            var (reached, isKind) = (0, Enum.TryParse<QuestType>(quest.Key, out _));
            foreach (var (index, row) in quest.Index())
            {
                var place = $"quests, {row.tag} level {row.level}";
                // Levels 1, 2, 3 with targets 5, 15, 30 pass. Targets 5, 5 fail on the second row,
                // which could be completed the moment the first is.
                if (row.level != index + 1 || row.timesToDo <= reached)
                    yield return $"{place}: levels run from 1, and each target is a running total above the last";
                // The two tests are equal when both rewards are positive or neither is, so exactly
                // one must be paid.
                if (row.rewardSC > 0 == row.rewardHC > 0)
                    yield return $"{place}: it must pay either coins or gems";
                if (!HasTerm(content, row.description))
                    yield return $"{place}: there is no text \"{row.description}\"";
                // For a family's quest, timesToDo is a level that some kind in the family must
                // have, not a count.
                if (!isKind && tables.Kinds.Families[row.tag].All(kind => kind.level != row.timesToDo))
                    yield return $"{place}: no family of this name has a level {row.timesToDo}";
                reached = row.timesToDo;
            }
        }
    }

    public static IEnumerable<string> Shop(GameContent content)
    {
        var tables = content.Tables();
        var wares = tables.loadShopItems.dataShopItems;
        // A new save's shopItemTag array sets the limit: as many wares as it has entries still
        // pass.
        if (wares.Count > SaveData.NewGame().shopItemTag.Length)
            yield return "shop: it has more wares than the save has prices";
        foreach (var ware in wares.Where(ware => ware.priceSC + ware.priceHC <= 0))
            yield return $"shop, {ware.tag}: a ware needs a price";
    }

    public static IEnumerable<string> Events(GameContent content)
    {
        var kinds = content.Tables().Kinds;
        foreach (var entry in content.Events)
        {
            if (!HasTerm(content, entry.eventName))
                yield return $"events, {entry.eventName}: there is no such text";
            string[] tags = [entry.eventEggTag, entry.eventShellTag, entry.eventCreatureTag];
            foreach (var tag in tags.Where(tag => kinds.Find(tag) is null))
                yield return $"events, {entry.eventName}: there is no {tag}";
        }
    }

    private static bool HasTerm(GameContent content, string term) => content.Assets.Terms(Language.English).All.ContainsKey(term);
}
