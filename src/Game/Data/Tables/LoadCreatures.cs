/*
 * Reads the creature table through KindTable, which checks and indexes the tags, and adds a lookup
 * of action points, 0 for an unknown tag.
 */
namespace Solvo.Game.Data.Tables;

/// <summary>The table of creatures.</summary>
public sealed class LoadCreatures : KindTable<DataCreature>
{
    public readonly IReadOnlyList<DataCreature> dataCreatures;

    public LoadCreatures(TableReader tables, ILogger log)
        : base(tables, "dataCreatures", columns: 9, cells => new DataCreature(cells), log) => dataCreatures = Rows;

    public int GetActionPoints(string tagMoveable) => Find(tagMoveable)?.actionPoints ?? 0;
}
