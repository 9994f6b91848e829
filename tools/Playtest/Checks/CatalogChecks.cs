/*
 * Cross-checks the item and creature families against the data tables, the art and the texts of
 * every language. All builds one catalog and one set of tables, hands them to four independent
 * checks, and puts the name of the family file before each fault. The checks are iterators or
 * queries, so they do their work only as the caller enumerates the result, and an exception from
 * unreadable content surfaces there as well.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Solvo.Game;
using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Items;
using Solvo.Game.Data.Tables;

namespace Solvo.Playtest.Checks;

/// <summary>The catalog, the tables, the pictures and the texts must all speak of the same items and creatures.</summary>
public static class CatalogChecks
{
    public static IEnumerable<string> All(GameContent content)
    {
        var tables = content.Tables();
        var catalog = new Catalog(content.Families, tables, new Dice(0), NullLogger.Instance, () => null);
        return Tags(content, catalog, tables).Concat(Rows(content, catalog, tables)).Concat(Lists(catalog))
            .Concat(Unobtainable(content, catalog, tables))
            .Select(fault => $"{FamilyLists.FileName}, {fault}");
    }

    private static IEnumerable<string> Tags(GameContent content, Catalog catalog, DataTables tables)
    {
        // Maps the text of each drawing to the first tag that uses it. If three tags have
        // identical files, the second and the third are both reported as looking like the first.
        var drawings = new Dictionary<string, string>();
        foreach (var tag in catalog.Lists.families.SelectMany(family => family.Tags))
        {
            // A tag counts as a creature or an item by the catalog's word, and that decides which
            // table must have its row.
            if (!(catalog.IsCreature(tag) ? tables.loadCreatures.TagExists(tag) : tables.loadMoveables.TagExists(tag)))
                yield return $"{tag}: it has no row in its table";
            var picture = catalog.PictureOf(tag);
            if (!content.Assets.Art.Has(picture))
                yield return $"{tag}: there is no picture {picture}";
            else if (content.Assets.Folder.ReadText($"art/{picture}.svg") is var drawing && !drawings.TryAdd(drawing, tag))
                yield return $"{tag}: it looks just like {drawings[drawing]}";
        }
    }

    private static IEnumerable<string> Rows(GameContent content, Catalog catalog, DataTables tables)
    {
        var rows = tables.loadMoveables.dataMoveables.Select(row => (row.tag, row.name, row.description))
            .Concat(tables.loadCreatures.dataCreatures.Select(row => (row.tag, row.name, row.description)));
        foreach (var (tag, name, description) in rows)
        {
            foreach (var terms in Enum.GetValues<Language>().Select(content.Assets.Terms))
            {
                // The name must exist in each language, while a description may be left empty in
                // the table; only one that is filled in must be a known term.
                if (!terms.All.ContainsKey(name) || (description != "" && !terms.All.ContainsKey(description)))
                    yield return $"{tag}: {terms.File} lacks its name or its description";
            }
        }

        foreach (var row in tables.loadMoveables.dataMoveables)
        {
            // Both sides must lie between 1 and LongestSide: the smaller side is tested against
            // the lower bound and the larger against the upper.
            if (Math.Min(row.sizeX, row.sizeY) < 1 || Math.Max(row.sizeX, row.sizeY) > MoveableInCastle.LongestSide)
                yield return $"{row.tag}: no item can be {row.sizeX} by {row.sizeY}";
            if (row.sizeX != row.sizeY && !content.Assets.Art.Has($"items/{row.tag}_R"))
                yield return $"{row.tag}: a long item needs a picture for each facing";
            // The comparison with zero binds first, so this asks whether two truths differ. An
            // item with 5 hit points outside a ruin family is a fault, and so is a ruin with 0. A
            // tag without a family counts as no ruin.
            if (row.hitPoints > 0 != (catalog.FamilyOf(row.tag)?.Kind == FamilyKind.Ruin))
                yield return $"{row.tag}: ruins have hit points, and nothing else has";
        }
    }

    private static IEnumerable<string> Lists(Catalog catalog)
    {
        // Each rule pairs a list with the test that all its tags must pass. The name serves only
        // the message, and families without drops, results or prisoners add nothing to their rule.
        var lists = catalog.Lists;
        (string Name, IEnumerable<string> Tags, Func<string, bool> Belongs)[] rules =
        [
            ("eggTags", lists.cagesTags, tag => catalog.IsItem(tag) && catalog.CanMerge(tag)),
            ("garbageTags", lists.garbageTags, catalog.IsItem),
            ("luckyEggDropTags", lists.luckyEggDropTags, catalog.IsCreature),
            ("basket01DropTags", lists.basket01DropTags, catalog.IsEggMatch),
            ("basket02DropTags", lists.basket02DropTags, catalog.IsEggMatch),
            ("defaultCollectionTags", lists.defaultCollectionTags, catalog.IsItem),
            ("event items", lists.eventMergeTags, catalog.IsItem),
            ("event prizes", lists.eventWinTags, catalog.IsItem),
            ("drops", lists.families.SelectMany(family => family.Drops ?? []), catalog.IsItem),
            ("results", lists.families.SelectMany(family => family.Results ?? []), catalog.IsEggMatch),
            ("prisoners", lists.families.SelectMany(family => family.Prisoners ?? []), catalog.IsCreature),
            ("eggs", lists.families.Where(kin => kin.Kind == FamilyKind.Creature).Select(kin => kin.Tags[0]), catalog.IsEggMatch),
        ];
        // An empty list is a fault in itself, since it would otherwise pass with no tag to test.
        return rules.SelectMany(rule => rule.Tags.Any()
            ? rule.Tags.Where(tag => !rule.Belongs(tag)).Select(tag => $"{rule.Name}: {tag} does not belong here")
            : [$"{rule.Name}: the list is empty"]);
    }

    // A chain can be played when something hands out one of its tags: the rest is merging.
    // Paid rooms are not play, and the shop's other wares are secret until they have been found.
    private static IEnumerable<string> Unobtainable(GameContent content, Catalog catalog, DataTables tables)
    {
        var lists = catalog.Lists;
        // Collects the tags that a player can get without merging up to them. Of the event lists
        // only the first tag is added, so the later ones must be reached from there.
        HashSet<string> given =
        [
            .. tables.loadLayoutMoveables.dataLayoutMoveables.Where(row => !content.IsPaid(row.roomID)).Select(row => row.tag),
            .. tables.loadShopItems.dataShopItems.Where(row => row.isDefault).Select(row => row.tag),
            .. tables.loadMoveables.dataMoveables.Where(row => row.isInRandomPull).Select(row => row.tag),
            .. lists.families.SelectMany(family => (family.Drops ?? []).Concat(family.Results ?? [])),
            .. lists.garbageTags, .. lists.eggShellTags, .. lists.eventMergeTags.Take(1), .. lists.eventWinTags.Take(1),
            ItemTags.CursedEssence,
        ];
        // One given tag anywhere in the family is enough, so a chain whose third tag is dropped
        // somewhere passes even if its first is not.
        return lists.families.Where(family => !family.Tags.Any(given.Contains))
            .Select(family => $"{family.Name}: nothing in the game starts this chain");
    }
}
