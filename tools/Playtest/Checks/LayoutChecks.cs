using Solvo.Game;
using Solvo.Game.Castle;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Rooms;
using Solvo.Game.Data.Saves;
using Solvo.Game.Data.Tables;
using Solvo.Game.Guidance;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Checks;

/// <summary>The castle holds together: nothing overlaps, every free room can be reached, and every part has a picture.</summary>
public static class LayoutChecks
{
    public static IEnumerable<string> All(GameContent content)
    {
        var tables = content.Tables();
        var rooms = RoomPlan.AllOf(content.Castle, tables.loadLayoutRooms.dataLayoutRooms);
        List<string> faults = [.. Rectangles(content.Castle, rooms), .. Doors(content, rooms), .. Pictures(content, rooms)];
        faults.AddRange(Overlaps(tables, rooms));
        faults.AddRange(Floors(content));
        faults.AddRange(Doorways(content));
        faults.AddRange(SightChecks.InFrontOfDoors(content));

        // Only a sound castle can be built and exported.
        return (faults.Count > 0 ? faults : Export(content)).Select(fault => $"castle layout: {fault}");
    }

    private static IEnumerable<string> Rectangles(CastleLayout castle, RoomPlan[] rooms)
    {
        var taken = new HashSet<(int, int)> { (0, 0) };
        foreach (var (index, room) in rooms.Index())
        {
            var area = room.Area;
            if (room.Number != index)
                yield return $"row {index} of the room table is numbered {room.Number}";
            if (area.columnBegin < 1 || area.rowBegin < 1 || area.columnEnd >= castle.width || area.rowEnd >= castle.height)
                yield return $"room {index} runs off the board";
            if (taken.Overlaps(room.Tiles))
                yield return $"room {index} overlaps another";
            taken.UnionWith(room.Tiles);
        }
    }

    private static IEnumerable<string> Doors(GameContent content, RoomPlan[] rooms)
    {
        // A room that starts open never becomes open, so it makes no other reachable.
        var opened = rooms.Where(room => room.Layout.roomState == RoomState.Fogged).Select(room => room.Number).ToHashSet();
        for (var pass = 0; pass < rooms.Length; pass++)
        {
            opened.UnionWith([.. rooms.Where(IsEntered).Select(room => room.Number)]);

            // The dragon freed in the kitchen brings the vault's key.
            if (opened.Contains(StoryRoom.Kitchen))
                opened.Add(StoryRoom.Vault);
        }

        foreach (var room in rooms.Where(room => room.Layout.roomState < RoomState.Open))
        {
            var (number, layout, isPaid) = (room.Number, room.Layout, content.IsPaid(room.Number));
            if (opened.Contains(number) == isPaid)
                yield return isPaid ? $"paid room {number} can be opened for nothing" : $"room {number} cannot be reached";
            if (isPaid && (layout.keysRequired, layout.scoreRequired) != (0, 0))
                yield return $"paid room {number} costs keys or score";
            if (layout.roomState == RoomState.Reachable)
                yield return $"room {number} starts reachable, so creatures would never work in it";
            if (layout.scoreRequired > 0 && !Has(ClickableObjectType.roomCrystal))
                yield return $"room {number} costs score and has no crystal";
            if (isPaid && !Has(ClickableObjectType.unlockRoom))
                yield return $"paid room {number} has no sign";
            if (layout.doorCastleLayout.Any(door => (door.isLeft ? door.row : door.column) != 0))
                yield return $"a door of room {number} is not in its wall";

            bool Has(ClickableObjectType kind) => layout.clickableInCastleLayout.Any(entry => entry.clickableObjectType == kind);
        }

        bool IsEntered(RoomPlan room) => room.Layout.doorCastleLayout.Any(door => opened.Contains(door.connectedRoom));
    }

    private static IEnumerable<string> Pictures(GameContent content, RoomPlan[] rooms) =>
        rooms.SelectMany(room => room.Layout.decorationCastleLayout.Select(entry => entry.decoration)
                .Append(room.Layout.roofCastleLayout?.roof))
            .Concat(content.Castle.ground.Select(piece => piece.picture))
            .Where(key => key is not null && !content.Assets.Art.Has(key))
            .Select(key => $"there is no picture {key}");

    private static IEnumerable<string> Overlaps(DataTables tables, RoomPlan[] rooms)
    {
        var sizes = tables.loadMoveables.dataMoveables.DistinctBy(row => row.tag).ToDictionary(row => row.tag);
        var things = rooms
            .SelectMany(room => room.Layout.clickableInCastleLayout.Select(entry =>
                (name: $"{entry.clickableObjectType}", room.Number, entry.column, entry.row, size: (entry.Size, entry.Size))))
            .ToList();
        foreach (var entry in tables.loadLayoutMoveables.dataLayoutMoveables)
        {
            var isKnown = sizes.TryGetValue(entry.tag, out var item) || entry.tag == TileCastleTypeClass.Blank;
            var size = SizeOf(entry, item);
            if (isKnown && entry.roomID >= 0 && entry.roomID < rooms.Length)
                things.Add((entry.tag, entry.roomID, entry.column, entry.row, size));
            else
                yield return $"{entry.tag} in room {entry.roomID}: there is no such item or room";
        }

        var free = rooms.Select(room => room.Tiles.ToHashSet()).ToArray();
        foreach (var (name, number, column, row, (columns, rows)) in things)
        {
            var tiles = Enumerable.Range(0, columns * rows).Select(i => rooms[number].TileOf(column + i / rows, row + i % rows));
            if (!tiles.All(free[number].Remove))
                yield return $"{name} at ({column}, {row}) of room {number} overlaps something or leaves the room";
        }
    }

    /// <summary>Each room's floor is one piece that its doors open on to, with room for a square piece, so that
    /// creatures can walk everywhere and items can move.</summary>
    /// <summary>The board tiles that the layout leaves without floor.</summary>
    public static HashSet<(int column, int row)> BlankTiles(GameContent content, RoomPlan[] rooms) =>
        content.Tables().loadLayoutMoveables.dataLayoutMoveables
            .Where(entry => entry.tag == TileCastleTypeClass.Blank && (uint)entry.roomID < rooms.Length)
            .Select(entry => rooms[entry.roomID].TileOf(entry.column, entry.row))
            .Concat(content.Castle.castleLayout.Where(entry => entry.tag == TileCastleTypeClass.Blank)
                .Select(entry => (entry.column, entry.row)))
            .ToHashSet();

    public static IEnumerable<string> Floors(GameContent content)
    {
        var tables = content.Tables();
        var rooms = RoomPlan.AllOf(content.Castle, tables.loadLayoutRooms.dataLayoutRooms);
        var blank = BlankTiles(content, rooms);
        var floor = rooms.SelectMany(room => room.Tiles).Where(tile => !blank.Contains(tile)).ToHashSet();
        var owner = rooms.SelectMany(room => room.Tiles.Select(tile => (tile, room.Number))).DistinctBy(pair => pair.tile)
            .ToDictionary(pair => pair.tile, pair => pair.Number);
        foreach (var room in rooms)
        {
            var own = room.Tiles.Where(floor.Contains).ToHashSet();
            if (Pieces(own) is var pieces and not 1)
                yield return $"the floor of room {room.Number} is in {pieces} pieces";
            if (!own.Any(tile => own.Contains((tile.column + 1, tile.row)) && own.Contains((tile.column, tile.row + 1))
                    && own.Contains((tile.column + 1, tile.row + 1))))
                yield return $"room {room.Number} has no place for a square piece";
            foreach (var door in room.Layout.doorCastleLayout)
            {
                var (column, row) = room.TileOf(door.column, door.row);
                var across = door.isLeft ? (column, row - 1) : (column - 1, row);
                if (!own.Contains((column, row)) || (owner.ContainsKey(across) && !floor.Contains(across)))
                    yield return $"the door of room {room.Number} at ({column}, {row}) opens on to no floor";
            }
        }
    }

    /// <summary>No starting piece stands on the tile just inside a door or on the one just across it. A piece across a door is
    /// drawn over it and takes the presses meant for it, a cursed piece or a cage cannot be moved off, and either way the
    /// room looks shut.</summary>
    public static IEnumerable<string> Doorways(GameContent content)
    {
        var tables = content.Tables();
        var rooms = RoomPlan.AllOf(content.Castle, tables.loadLayoutRooms.dataLayoutRooms);
        var doorways = new Dictionary<(int column, int row), int>();
        foreach (var room in rooms)
        {
            foreach (var place in room.Layout.doorCastleLayout.Select(room.PlaceOf))
            {
                doorways.TryAdd((place.Column, place.Row), room.Number);
                doorways.TryAdd(place.Across, room.Number);
            }
        }

        var sizes = tables.loadMoveables.dataMoveables.DistinctBy(row => row.tag).ToDictionary(row => row.tag);
        foreach (var entry in tables.loadLayoutMoveables.dataLayoutMoveables)
        {
            if (entry.tag == TileCastleTypeClass.Blank || (uint)entry.roomID >= rooms.Length)
                continue;

            var (columns, rows) = SizeOf(entry, sizes.GetValueOrDefault(entry.tag));
            var (column, row) = rooms[entry.roomID].TileOf(entry.column, entry.row);
            foreach (var tile in new TileBlock(column, row, columns, rows))
            {
                if (!doorways.TryGetValue(tile, out var door))
                    continue;

                yield return $"{entry.tag} at ({column}, {row}) of room {entry.roomID} stands in the doorway of room {door}";
                break;
            }
        }
    }

    /// <summary>
    /// No starting piece is drawn over a door or a crystal, so that the player sees and presses what opens a room. The castle
    /// is built as it starts, and each piece's pictures are held against those of the gates that can be seen with it: a crystal
    /// against every piece, and a door against the pieces of every room but its own, which the roof hides for as long as the
    /// door stands. A piece covers a gate where its ink lies over the gate's ink and the castle draws it later, by its sorting
    /// order and, in a tie, by its place in the scene. A piece may hide the lowest third of a door, below its lock, as a low
    /// piece beside the doorway does, and a crystal's pedestal, before which a piece stands and is drawn: the lock and the gem
    /// stay in sight. The bars and buttons are drawn over every item, so nothing hides them, and an outline that only brushes
    /// a gate is let be.
    /// </summary>
    /// <summary>A piece lies along the rows when it faces left, and along the columns otherwise.</summary>
    private static (int columns, int rows) SizeOf(DataLayoutMoveable entry, DataMoveable? item) =>
        item is null ? (1, 1) : entry.isLeft ? (item.sizeX, item.sizeY) : (item.sizeY, item.sizeX);

    /// <summary>How many pieces the tiles fall into, joined side by side.</summary>
    private static int Pieces(HashSet<(int column, int row)> tiles)
    {
        var (left, pieces) = (new HashSet<(int column, int row)>(tiles), 0);
        while (left.Count > 0)
        {
            pieces++;
            var next = new Stack<(int column, int row)>([left.First()]);
            left.Remove(next.Peek());
            while (next.TryPop(out var tile))
            {
                foreach (var beside in (ReadOnlySpan<(int, int)>)[(tile.column + 1, tile.row), (tile.column - 1, tile.row),
                             (tile.column, tile.row + 1), (tile.column, tile.row - 1)])
                {
                    if (left.Remove(beside))
                        next.Push(beside);
                }
            }
        }

        return pieces;
    }

    private static IEnumerable<string> Export(GameContent content)
    {
        var game = Stages.AfterTutorial(new Setup { Content = content });
        var exported = Lines(CastleCSVManager.TableOf(game.Castle));
        var authored = Lines(content.Assets.Folder.ReadText("tables/" + CastleCSVManager.FileName));
        exported.SymmetricExceptWith(authored);
        return exported.Select(line => $"the export and the table differ in {line}");

        static HashSet<string> Lines(string table) => new(
            table.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries),
            StringComparer.OrdinalIgnoreCase);
    }
}
