/*
 * Reads the rooms in file order and checks their numbers for repeats.
 */
namespace Solvo.Game.Data.Tables;

/// <summary>The rooms' rectangles; row i describes room i.</summary>
public sealed class LoadLayoutRooms
{
    public readonly IReadOnlyList<DataLayoutRoom> dataLayoutRooms;

    public LoadLayoutRooms(TableReader tables)
    {
        dataLayoutRooms = tables.Read("dataLayoutRooms", columns: 5, cells => new DataLayoutRoom(cells));
        // A repeated roomID is noted as a fault, but both rows stay in the list.
        foreach (var room in dataLayoutRooms)
            tables.OnlyOnce(room, "room", $"room {room.roomID}");
    }
}
