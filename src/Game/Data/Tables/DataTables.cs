using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Data.Tables;

/// <summary>All the tables of content/tables, read once for a run.</summary>
public sealed class DataTables
{
    public readonly LoadCreatures loadCreatures;
    public readonly LoadMoveables loadMoveables;
    public readonly LoadLayoutRooms loadLayoutRooms;
    public readonly LoadLayoutMoveables loadLayoutMoveables;
    public readonly LoadQuestsCampaign loadQuestsCampaign;
    public readonly LoadQuestsDaily loadQuestsDaily;
    public readonly LoadShopItems loadShopItems;

    /// <param name="catalog">The families that the item and creature rows must belong to, unless it cannot be read.</param>
    public DataTables(ContentFolder content, ILogger log, FamilyLists? catalog)
    {
        var reader = new TableReader(content);
        loadMoveables = new(reader, log);
        loadCreatures = new(reader, log);
        loadLayoutRooms = new(reader);
        loadLayoutMoveables = new(reader);
        loadQuestsCampaign = new(reader, log);
        loadQuestsDaily = new(reader, log);
        loadShopItems = new(reader, log);
        Faults = [.. reader.Faults, .. UnknownTags(reader), .. catalog is null ? [] : OutsideTheirFamilies(reader, catalog)];
    }

    public DataKinds Kinds => field ??= new DataKinds(loadMoveables, loadCreatures);

    /// <summary>All that is wrong with the tables, in the order of the files.</summary>
    public IReadOnlyList<ContentException> Faults { get; }

    // The rows of items and creatures whose tags the catalog does not list in the family that they name.
    private IEnumerable<ContentException> OutsideTheirFamilies(TableReader reader, FamilyLists catalog)
    {
        var familyOf = catalog.families.SelectMany(family => family.Tags.Select(tag => (tag, family.Name)))
            .DistinctBy(place => place.tag).ToDictionary();
        DataKind[] kinds = [.. loadMoveables.dataMoveables, .. loadCreatures.dataCreatures];
        foreach (var kind in kinds.Where(kind => familyOf.GetValueOrDefault(kind.tag) != kind.type))
        {
            yield return familyOf.TryGetValue(kind.tag, out var family)
                ? reader.At(kind, 2, $"{FamilyLists.FileName} puts {kind.tag} in {family}, not in {kind.type}")
                : reader.At(kind, 0, $"{FamilyLists.FileName} has no {kind.tag} in any family");
        }
    }

    // A ware or a piece of the first castle must be something that the item or the creature table knows.
    private IEnumerable<ContentException> UnknownTags(TableReader reader)
    {
        foreach (var ware in loadShopItems.dataShopItems.Where(ware => Kinds.Find(ware.tag) is null))
            yield return reader.At(ware, 0, $"there is no item or creature {ware.tag}");
        foreach (var entry in loadLayoutMoveables.dataLayoutMoveables.Where(IsUnknown))
            yield return reader.At(entry, 0, $"there is no item or creature {entry.tag}, and it is not Blank");

        bool IsUnknown(DataLayoutMoveable entry) => entry.tag != TileCastleTypeClass.Blank && Kinds.Find(entry.tag) is null;
    }
}
