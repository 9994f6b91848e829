/*
 * Turns a row's first tile, width and height into inclusive bounds, which Contains then tests.
 */
namespace Solvo.Game.Data.Tables;

/// <summary>A room's rectangle of tiles, both ends included.</summary>
public sealed class DataLayoutRoom
{
    public readonly int roomID;
    public readonly int columnBegin;
    public readonly int rowBegin;
    public readonly int columnEnd;
    public readonly int rowEnd;

    internal DataLayoutRoom(TableRow cells)
    {
        roomID = cells.Number(0);
        columnBegin = cells.Number(1);
        rowBegin = cells.Number(2);
        // The cell holds a width, so a room that begins at column 4 and is 3 wide ends at 4 + 3 -
        // 1 = 6.
        columnEnd = columnBegin + cells.Number(3) - 1;
        rowEnd = rowBegin + cells.Number(4) - 1;
    }

    public bool Contains(int column, int row) => column >= columnBegin && column <= columnEnd && row >= rowBegin && row <= rowEnd;
}
