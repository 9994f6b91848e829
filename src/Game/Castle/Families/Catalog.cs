using Solvo.Game.Data.Tables;

namespace Solvo.Game.Castle.Families;

/// <summary>Knows every item and creature by its tag: its family, its picture and what it merges into.</summary>
/// <param name="eventPrizes">The shell and the egg of the running event, if there is one.</param>
public sealed class Catalog(
    FamilyLists lists, DataTables tables, Dice dice, ILogger log, Func<(string Shell, string Egg)?> eventPrizes)
{
    private readonly Dictionary<string, (Family Family, int Index)> places = lists.families
        .SelectMany(family => family.Tags.Select((tag, index) => (tag, (family, index))))
        .ToDictionary();

    public FamilyLists Lists => lists;

    public Family? FamilyOf(string tag) => places.GetValueOrDefault(tag).Family;

    public bool IsCreature(string tag) => places.GetValueOrDefault(tag) is ({ Kind: FamilyKind.Creature }, > 0);

    public bool IsItem(string tag) => places.ContainsKey(tag) && !IsCreature(tag);

    public bool IsEggMatch(string itemTag) => itemTag == ItemTags.SuperEgg || lists.cagesTags.Contains(itemTag);

    /// <summary>The key of the tag's picture, facing left.</summary>
    public string PictureOf(string tag) => (IsCreature(tag) ? "creatures/" : "items/") + tag;

    /// <summary>Three of these would merge. Unlike <see cref="GetNextTag"/>, asking draws no random number.</summary>
    public bool CanMerge(string tag) =>
        FamilyOf(tag)?.Kind is FamilyKind.Drops or FamilyKind.RandomItem || GetNextTag(tag) != tag;

    /// <summary>What three of these merge into, or the same tag when they do not. Some tops draw anew on every call.</summary>
    public string GetNextTag(string tagHolder)
    {
        var (family, index) = places.GetValueOrDefault(tagHolder);
        return family?.Kind switch
        {
            null => NotFound(tagHolder),
            FamilyKind.Basket or FamilyKind.Cage or FamilyKind.Ruin => tagHolder,
            FamilyKind.Shell => family.Results![index],
            _ when index + 1 < family.Tags.Count => family.Tags[index + 1],
            FamilyKind.Drops => dice.Pick(family.Drops!),
            FamilyKind.RandomItem => RandomMoveableTagOfLevel(1),
            FamilyKind.EventMerge => eventPrizes()?.Shell ?? tagHolder,
            FamilyKind.EventWin => eventPrizes()?.Egg ?? tagHolder,
            FamilyKind.SuperEgg => ItemTags.ManyCreatures,
            FamilyKind.LuckyEgg => ItemTags.RandomCreature,
            _ => tagHolder,
        };
    }

    public string GetNextCreatureTag(string tagHolder) =>
        FamilyOf(tagHolder)?.Kind == FamilyKind.Creature ? GetNextTag(tagHolder) : NotFound(tagHolder);

    /// <summary>The ruin one level lower, or the same tag for the lowest.</summary>
    public string GetPreviousTag(string tagHolder) =>
        places.GetValueOrDefault(tagHolder) is ({ Kind: FamilyKind.Ruin } ruins, > 0 and var index)
            ? ruins.Tags[index - 1]
            : tagHolder;

    public string? PrisonerOf(string cageTag) =>
        places.GetValueOrDefault(cageTag) is ({ Prisoners: { } prisoners }, var index) ? prisoners[index] : null;

    public string RandomMoveableTagOfLevel(int level) => PickOr(
        ItemTags.FirstChair,
        tables.loadMoveables.dataMoveables.Where(row => row.level == level && row.isInRandomPull).Select(row => row.tag));

    public string RandomCreatureTagOfLevel(int level) => PickOr(
        ItemTags.FirstMage,
        tables.loadCreatures.dataCreatures.Where(row => row.level == level && row.isInRandomPull).Select(row => row.tag));

    /// <summary>One egg out of a basket.</summary>
    public string RandomMoveableEgg(string itemTag = ItemTags.Basket) => itemTag switch
    {
        ItemTags.Basket => dice.Pick(lists.basket01DropTags),
        ItemTags.RareBasket => dice.Pick(lists.basket02DropTags),
        _ => ItemTags.LuckyEgg,
    };

    public string GetRandomShellTag() => dice.Pick(lists.eggShellTags);

    public string GetRandomGarbageTag() => dice.Pick(lists.garbageTags);

    private string NotFound(string tag)
    {
        log.LogDebug("Tag not found = {Tag}", tag);
        return tag;
    }

    private string PickOr(string fallback, IEnumerable<string> tags) =>
        tags.ToArray() is [_, ..] pool ? dice.Pick(pool) : fallback;
}
