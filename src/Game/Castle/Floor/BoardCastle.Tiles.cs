using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle;

// What is known of each tile, and where an item may stand. Every grid is indexed [column, row].
public sealed partial class BoardCastle
{
    public const int NoRoom = -1;

    /// <summary>The room of each tile that has a floor, else <see cref="NoRoom"/>.</summary>
    public readonly int[,] tileRoomNumber;

    public readonly bool[,] blankTiles;

    /// <summary>The tile could take an item, were its room open.</summary>
    public readonly bool[,] emptyTiles;

    /// <summary>A fixed object stands on the tile.</summary>
    public readonly bool[,] blockedTiles;

    /// <summary>An item stands here only at its anchor: its lowest column and row.</summary>
    public readonly MoveableInCastle?[,] allBoardItems;

    public readonly ClickableInCastle?[,] allBoardClickables;

    /// <summary>Every item, column by column.</summary>
    public IEnumerable<MoveableInCastle> Items
    {
        get
        {
            foreach (var item in allBoardItems)
            {
                if (item is not null)
                    yield return item;
            }
        }
    }

    public bool IsOnBoard(int column, int row) => column >= 0 && row >= 0 && column < width && row < height;

    public int GetRoomNumber(int column, int row) => IsOnBoard(column, row) ? tileRoomNumber[column, row] : NoRoom;

    /// <summary>The state of the room that a tile lies in. Where there is no floor, it counts as far.</summary>
    public int RoomStateAt(int column, int row) =>
        GetRoomNumber(column, row) is not NoRoom and var room ? Save.roomStates[room] : RoomState.Far;

    public bool IsTileLocked(int column, int row) => RoomStateAt(column, row) < RoomState.Open || blockedTiles[column, row];

    /// <summary>The block lies in one room, and nothing stands on it but perhaps the item that asks.</summary>
    public bool TilesEmpty(int column, int row, int sizeX, int sizeY, MoveableInCastle? asker = null)
    {
        var room = GetRoomNumber(column, row);
        foreach (var (c, r) in new TileBlock(column, row, sizeX, sizeY))
        {
            if (room == NoRoom || GetRoomNumber(c, r) != room || !(emptyTiles[c, r] || asker?.TileOccupiedByThis(c, r) == true))
                return false;
        }

        return true;
    }

    public bool TilesLocked(int column, int row, int sizeX, int sizeY)
    {
        foreach (var (c, r) in new TileBlock(column, row, sizeX, sizeY))
        {
            if (IsTileLocked(c, r))
                return true;
        }

        return false;
    }

    /// <summary>An item of this size could be put down here now.</summary>
    public bool Fits(int column, int row, int sizeX, int sizeY, MoveableInCastle? asker = null) =>
        !TilesLocked(column, row, sizeX, sizeY) && TilesEmpty(column, row, sizeX, sizeY, asker);

    /// <summary>The item that covers a tile, wherever its anchor is.</summary>
    public MoveableInCastle? ItemCovering(int column, int row)
    {
        const int Side = MoveableInCastle.LongestSide;
        foreach (var (c, r) in new TileBlock(column - Side + 1, row - Side + 1, Side, Side))
        {
            if (IsOnBoard(c, r) && allBoardItems[c, r] is { } item && item.TileOccupiedByThis(column, row))
                return item;
        }

        return null;
    }

    /// <summary>The first place where an item of this size fits, or null when the open rooms are full.</summary>
    public (int column, int row)? FindEmptyPlaceOnAllBoard(int sizeX, int sizeY)
    {
        foreach (var (column, row) in new TileBlock(0, 0, width, height))
        {
            if (emptyTiles[column, row] && Fits(column, row, sizeX, sizeY))
                return (column, row);
        }

        return null;
    }

    /// <summary>The place nearest to a point of the world where an item of this size fits.</summary>
    public (int column, int row)? FindEmptySlot(Vector2 position, int sizeX, int sizeY) =>
        NearestTile(position, (column, row) => emptyTiles[column, row] && Fits(column, row, sizeX, sizeY));

    /// <summary>The accepted tile of the board that is nearest along the floor, so sides come before corners.</summary>
    public (int column, int row)? NearestTile(Vector2 position, Func<int, int, bool> accepts)
    {
        var (fromColumn, fromRow) = TileGeometry.TileAt(position);
        (int, int)? nearest = null;
        var least = int.MaxValue;
        foreach (var (column, row) in new TileBlock(0, 0, width, height))
        {
            var distance = (column - fromColumn) * (column - fromColumn) + (row - fromRow) * (row - fromRow);
            if (distance < least && accepts(column, row))
                (nearest, least) = ((column, row), distance);
        }

        return nearest;
    }

    private void LayFloor()
    {
        var rooms = Tables.loadLayoutRooms.dataLayoutRooms;
        var holes = LayoutOfAsset().Concat(LayoutOfTable())
            .Where(entry => entry.Tag == TileCastleTypeClass.Blank)
            .Select(entry => (entry.Column, entry.Row))
            .ToHashSet();
        foreach (var (column, row) in new TileBlock(0, 0, width, height))
        {
            var room = holes.Contains((column, row)) ? null : rooms.FirstOrDefault(room => room.Contains(column, row));
            tileRoomNumber[column, row] = room?.roomID ?? NoRoom;
            blankTiles[column, row] = room is null;
            emptyTiles[column, row] = room is not null && !castleRoomLayout[room.roomID].notplayablearea;
        }
    }
}
