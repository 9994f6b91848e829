using Solvo.Game;
using Solvo.Game.Castle.Characters;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Rooms;
using Solvo.Game.Data.Saves;

namespace Solvo.Playtest.Checks;

/// <summary>The tutorial names tiles and rooms outright, and the castle must have there what it expects.</summary>
public static class FixedTileChecks
{
    /// <summary>Besides the cutscenes' own: where the first swipe ends, and the homes of the wizard and the witch.</summary>
    private static readonly (int, int)[] WalkedTiles = [(30, 21), NPCInCastle.WizardHome, NPCInCastle.WitchHome];

    private static readonly (int, int)[] GeneratorTiles = [(33, 32), (33, 35), (31, 32), (31, 35)];

    public static IEnumerable<string> All(GameContent content)
    {
        var tables = content.Tables();
        var rooms = RoomPlan.AllOf(content.Castle, tables.loadLayoutRooms.dataLayoutRooms);
        if (rooms.Length <= 45)
            return ["castle layout: the tutorial needs rooms 0 to 45"];

        var items = tables.loadLayoutMoveables.dataLayoutMoveables.Where(item => (uint)item.roomID < rooms.Length).ToList();
        var cages = items.Where(item => content.IsCage(item.tag)).ToList();
        var scenes = content.Cutscenes;
        var bare = WalkedTiles.Concat(scenes.FloorTiles().Select(tile => (tile.Column, tile.Row))).Distinct()
            .Where(tile => !rooms.Any(room => room.Tiles.Contains(tile))).ToList();
        var idle = GeneratorTiles.Concat(scenes.Furniture.Generators.Select(tile => (tile.Column, tile.Row))).Distinct()
            .Where(tile => !rooms.Any(room => Has(room, ClickableObjectType.furnitureGenerator, tile))).ToList();
        var (crystal, vault) = ((scenes.Crystal.Tile.Column, scenes.Crystal.Tile.Row), scenes.Cage.VaultDoor);
        var first = TagAt((33, 23));
        (bool Holds, string Rule)[] rules =
        [
            (bare.Count == 0, $"floor at {string.Join(", ", bare)}, where its figures walk"),
            (first is not null && TagAt((30, 21)) == first && (TagAt((30, 22)) == first || TagAt((31, 21)) == first),
                "the item at (33, 23) to merge on (30, 21)"),
            (idle.Count == 0, $"a furniture generator at {string.Join(", ", idle)}"),
            (rooms[45].Layout.roomState == RoomState.Fogged && Has(rooms[45], ClickableObjectType.roomCrystal, crystal),
                $"room 45 fogged, with its crystal at {crystal}"),
            (rooms[4].Layout is { keysRequired: 1, doorCastleLayout: [{ connectedRoom: 45 }] }, "room 4 one key behind room 45"),
            (rooms[1].Layout is { keysRequired: 1, doorCastleLayout: [var door] }
                && rooms[1].PlaceOf(door) == new WallPlace(vault.Column, vault.Row, TileSide.LeftDown),
                $"room 1's door at {(vault.Column, vault.Row)}, for one key"),
            (cages.Any(cage => cage is { tag: "Prison_Yellow", roomID: 45 }), "the yellow cage in room 45"),
            (cages.Any(cage => cage is { tag: "Prison_Green", roomID: 5 }), "the dragon's cage in room 5"),
            (cages.Any(cage => cage is { tag: "Prison_Brown", roomID: 7, greyPoints: > 0 }), "a grey brown cage in room 7"),
            (cages.All(cage => cage.roomID is > 4 and not 49), "no cage in a room whose number is one of its dialogs"),
            (items.Count(item => item is { tag: "Mage01_Egg_01", roomID: 3 or 4 or 45 }) >= 3, "three mage eggs by room 4"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => $"castle layout: the tutorial needs {rule.Rule}");

        string? TagAt((int, int) tile) => items.Find(item => rooms[item.roomID].TileOf(item.column, item.row) == tile)?.tag;
    }

    private static bool Has(RoomPlan room, ClickableObjectType kind, (int, int) tile) =>
        room.Layout.clickableInCastleLayout.Any(entry =>
            entry.clickableObjectType == kind && room.TileOf(entry.column, entry.row) == tile);
}
