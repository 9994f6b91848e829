/*
 * Tests the castle's starting layout against the rooms and tiles that the tutorial refers to by
 * number, and reports one message for each requirement that fails. All first gathers the rooms,
 * items, cages and cutscene tiles, then builds a table that pairs each condition with the words
 * that finish its message. The conditions are evaluated while that table is built, so whatever
 * they index must be known to exist beforehand. Positions in the tables are relative to a room,
 * and TileOf turns them into board tiles before they are compared.
 */
using Solvo.Game;
using Solvo.Game.Castle.Characters;
using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Rooms;
using Solvo.Game.Data.Saves;
using Solvo.Game.Guidance;
using Solvo.Game.Guidance.Cinematics;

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
        // The rules below index rooms directly, so a short table must end the check here. Lodge
        // and Vault lean on the same guard, which holds only while their numbers are no higher
        // than Gatehouse's.
        if (rooms.Length <= StoryRoom.Gatehouse)
            return [$"castle layout: the tutorial needs rooms 0 to {StoryRoom.Gatehouse}"];

        // The cast turns a negative room number into a huge one, -1 into 4294967295, so one
        // comparison rejects both ends. TagAt indexes rooms by roomID and depends on this filter.
        var items = tables.loadLayoutMoveables.dataLayoutMoveables.Where(item => (uint)item.roomID < rooms.Length).ToList();
        var cages = items.Where(item => content.IsCage(item.tag)).ToList();
        var scenes = content.Cutscenes;
        var blank = LayoutChecks.BlankTiles(content, rooms);
        // A tile is bare if the layout blanks it or if it lies in no room at all. Distinct keeps a
        // tile named by both sources from being listed twice.
        var bare = WalkedTiles.Concat(scenes.FloorTiles().Select(tile => (tile.Column, tile.Row))).Distinct()
            .Where(tile => blank.Contains(tile) || !rooms.Any(room => room.Tiles.Contains(tile))).ToList();
        var idle = GeneratorTiles.Concat(scenes.Furniture.Generators.Select(tile => (tile.Column, tile.Row))).Distinct()
            .Where(tile => !rooms.Any(room => Has(room, ClickableObjectType.furnitureGenerator, tile))).ToList();
        // The crystal's tile becomes a plain tuple so that it can be compared with TileOf's
        // result. The vault's door keeps its own form, because its rule compares a wall place,
        // side included.
        var (crystal, vault) = ((scenes.Crystal.Tile.Column, scenes.Crystal.Tile.Row), scenes.Cage.VaultDoor);
        var (gatehouse, lodge) = (rooms[StoryRoom.Gatehouse], rooms[StoryRoom.Lodge]);
        // The merge needs three items of one tag: this one, its twin on (30, 21), and a third on
        // (30, 22) or (31, 21). The rule tests for null first, since otherwise three empty tiles
        // would count as equal.
        var first = TagAt((33, 23));
        (bool Holds, string Rule)[] rules =
        [
            (bare.Count == 0, $"floor at {string.Join(", ", bare)}, where its figures walk"),
            (first is not null && TagAt((30, 21)) == first && (TagAt((30, 22)) == first || TagAt((31, 21)) == first),
                "the item at (33, 23) to merge on (30, 21)"),
            (idle.Count == 0, $"a furniture generator at {string.Join(", ", idle)}"),
            (gatehouse.Layout.roomState == RoomState.Fogged && Has(gatehouse, ClickableObjectType.roomCrystal, crystal),
                $"room {StoryRoom.Gatehouse} fogged, with its crystal at {crystal}"),
            (lodge.Layout is { keysRequired: 1, doorCastleLayout: [{ connectedRoom: StoryRoom.Gatehouse }] },
                $"room {StoryRoom.Lodge} one key behind room {StoryRoom.Gatehouse}"),
            (rooms[StoryRoom.Vault].Layout is { keysRequired: 1, doorCastleLayout: [var door] }
                && rooms[StoryRoom.Vault].PlaceOf(door) == new WallPlace(vault.Column, vault.Row, TileSide.LeftDown),
                $"room {StoryRoom.Vault}'s door at {(vault.Column, vault.Row)}, for one key"),
            (cages.Any(cage => cage is { tag: ItemTags.FirstCage, roomID: StoryRoom.Gatehouse }),
                $"the yellow cage in room {StoryRoom.Gatehouse}"),
            (cages.Any(cage => cage is { tag: "Prison_Green", roomID: StoryRoom.Kitchen }),
                $"the dragon's cage in room {StoryRoom.Kitchen}"),
            (cages.Any(cage => cage is { tag: "Prison_Brown", roomID: StoryRoom.Roost, greyPoints: > 0 }),
                $"a grey brown cage in room {StoryRoom.Roost}"),
            (cages.All(cage => !CinematicManager.TutorialDialogs.Contains(cage.roomID)),
                "no cage in a room whose number is one of its dialogs"),
            (items.Count(item => item is { tag: "Mage01_Egg_01", roomID: 3 or StoryRoom.Lodge or StoryRoom.Gatehouse }) >= 3,
                $"three mage eggs by room {StoryRoom.Lodge}"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => $"castle layout: the tutorial needs {rule.Rule}");

        // Matches only the tile an item is placed by, not the others that a larger item covers,
        // and gives null where no item is placed.
        string? TagAt((int, int) tile) => items.Find(item => rooms[item.roomID].TileOf(item.column, item.row) == tile)?.tag;
    }

    private static bool Has(RoomPlan room, ClickableObjectType kind, (int, int) tile) =>
        room.Layout.clickableInCastleLayout.Any(entry =>
            entry.clickableObjectType == kind && room.TileOf(entry.column, entry.row) == tile);
}
