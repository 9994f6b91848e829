/*
 * Reads the item table through KindTable and adds a second index, by family and level, over the
 * same row objects. Lookups by tag go to the base's index, and GetTagByTypeAndLevel goes to this
 * one.
 */
namespace Solvo.Game.Data.Tables;

/// <summary>The table of castle items.</summary>
public sealed class LoadMoveables : KindTable<DataMoveable>
{
    private const string FallbackTag = "Castle_Treasure_01";

    public readonly IReadOnlyList<DataMoveable> dataMoveables;
    private readonly TableIndex<(string Type, int Level), DataMoveable> byTypeAndLevel;

    public LoadMoveables(TableReader tables, ILogger log)
        : base(tables, "dataMoveables", columns: 12, cells => new DataMoveable(cells), log)
    {
        dataMoveables = Rows;
        // The first row wins when two share a type and level. A miss is logged under the type
        // alone, without the level.
        byTypeAndLevel = new(Rows, item => (item.type, item.level), key => key.Type, log);
    }

    public int GetHitPoints(string tagMoveable) => Find(tagMoveable)?.hitPoints ?? 0;

    /// <summary>
    /// An unknown tag gives a size of 0, not 1.
    /// </summary>
    public int GetSizeX(string tagMoveable) => Find(tagMoveable)?.sizeX ?? 0;

    public int GetSizeY(string tagMoveable) => Find(tagMoveable)?.sizeY ?? 0;

    public bool GivesEventItems(string tagMoveable) => Find(tagMoveable)?.giveEventItem ?? false;

    /// <summary>The item at a level of a family, or the smallest treasure when there is none.</summary>
    public string GetTagByTypeAndLevel(string typeMoveable, int level) =>
        byTypeAndLevel.Find((typeMoveable, level))?.tag ?? FallbackTag;
}
