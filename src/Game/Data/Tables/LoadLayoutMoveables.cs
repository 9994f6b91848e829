/*
 * Reads the starting layout in file order and notes a second entry on one tile.
 */
namespace Solvo.Game.Data.Tables;

/// <summary>What stands in the castle when a new game begins.</summary>
public sealed class LoadLayoutMoveables
{
    public readonly IReadOnlyList<DataLayoutMoveable> dataLayoutMoveables;

    public LoadLayoutMoveables(TableReader tables)
    {
        dataLayoutMoveables = tables.Read("dataLayoutMoveables", columns: 6, cells => new DataLayoutMoveable(cells));
        // The key includes the room, because columns and rows count from each room's first tile.
        foreach (var entry in dataLayoutMoveables)
            tables.OnlyOnce(entry, "layout", $"tile {entry.column},{entry.row} of room {entry.roomID}");
    }
}
