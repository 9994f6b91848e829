/*
 * Holds the merge families and tag lists read from the catalog file, and refuses a file that
 * breaks the rules Catalog relies on. Load reads the JSON, checks each family with FaultOf, then
 * looks for repeated tags, and throws a ContentException at the first fault. The event and shell
 * lists are not authored but gathered from the families during construction, so they exist before
 * those checks run.
 */
using System.Text.Json.Serialization;

namespace Solvo.Game.Castle.Families;

/// <summary>The catalog as authored: the families, and the lists of tags that belong to no single one.</summary>
public sealed class FamilyLists(
    IReadOnlyList<Family> families,
    IReadOnlyList<string> cagesTags,
    IReadOnlyList<string> garbageTags,
    IReadOnlyList<string> luckyEggDropTags,
    IReadOnlyList<string> basket01DropTags,
    IReadOnlyList<string> basket02DropTags,
    IReadOnlyList<string> defaultCollectionTags)
{
    public const string FileName = "castle/catalog.json";

    public readonly IReadOnlyList<Family> families = families;

    /// <summary>The eggs, apart from the super egg.</summary>
    [JsonPropertyName("eggTags")]
    public readonly IReadOnlyList<string> cagesTags = cagesTags;

    public readonly IReadOnlyList<string> garbageTags = garbageTags;
    public readonly IReadOnlyList<string> luckyEggDropTags = luckyEggDropTags;
    /// <summary>
    /// Catalog.RandomMoveableEgg draws from this list for ItemTags.Basket and from the next one for
    /// ItemTags.RareBasket.
    /// </summary>
    public readonly IReadOnlyList<string> basket01DropTags = basket01DropTags;
    public readonly IReadOnlyList<string> basket02DropTags = basket02DropTags;
    public readonly IReadOnlyList<string> defaultCollectionTags = defaultCollectionTags;

    [JsonIgnore]
    public readonly IReadOnlyList<string> eventMergeTags = TagsOf(families, FamilyKind.EventMerge);

    [JsonIgnore]
    public readonly IReadOnlyList<string> eventWinTags = TagsOf(families, FamilyKind.EventWin);

    [JsonIgnore]
    public readonly IReadOnlyList<string> eggShellTags = TagsOf(families, FamilyKind.Shell);

    public static FamilyLists Load(ContentFolder content)
    {
        var lists = content.ReadJson(FileName, CastleJson.Default.FamilyLists);
        foreach (var family in lists.families)
        {
            if (FaultOf(family) is { } fault)
                throw new ContentException(FileName, family.Name, fault);
        }

        // Without a repeated tag, FirstOrDefault gives a default pair whose Key is null, and the
        // pattern fails. A tag listed twice within one family is caught as well. Catalog needs
        // this, because it keys a dictionary by tag and a duplicate would make ToDictionary throw.
        if (lists.families.SelectMany(family => family.Tags).CountBy(tag => tag).FirstOrDefault(count => count.Value > 1).Key
            is { } twice)
        {
            throw new ContentException(FileName, twice, "a tag may stand in one family only");
        }

        return lists;
    }

    /// <summary>
    /// The first matching arm wins. A missing Results or Prisoners list has a null count, which
    /// differs from any number and so is a fault too. The counts must be equal because Catalog uses
    /// a tag's index to look up its result or prisoner: three shells with two results would leave
    /// the last without one.
    /// </summary>
    private static string? FaultOf(Family family) => family switch
    {
        { Tags: [] } => "it has no tags",
        { Kind: FamilyKind.Drops, Drops: null or [] } => "its top needs drops",
        { Kind: FamilyKind.Shell } when family.Results?.Count != family.Tags.Count => "each shell needs a result",
        { Kind: FamilyKind.Cage } when family.Prisoners?.Count != family.Tags.Count => "each cage needs a prisoner",
        _ => null,
    };

    /// <summary>
    /// Keeps the order of the families and of their tags, and gives an empty array when no family
    /// is of that kind.
    /// </summary>
    private static string[] TagsOf(IReadOnlyList<Family> families, FamilyKind kind) =>
        [.. families.Where(family => family.Kind == kind).SelectMany(family => family.Tags)];
}
