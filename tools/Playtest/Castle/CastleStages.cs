using Solvo.Game.Castle;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Saves;

namespace Solvo.Playtest.Castle;

/// <summary>Castles as they might stand later in the game.</summary>
public static class CastleStages
{
    /// <summary>The rooms that the tutorial and the hours after it open.</summary>
    public static IReadOnlyList<int> EarlyRooms => [45, 4, 5, 1, 6, 7];

    /// <summary>The entrance hall, columns 29 to 35 and rows 20 to 28, in view and holding only these items.</summary>
    public static HeadlessGame Hall(IEnumerable<MoveableRecord> items, Action<SaveData>? edit = null, Setup? setup = null) =>
        Stages.AfterTutorial(setup).WithSave(save =>
        {
            var middle = TileGeometry.PositionOf(32, 24);
            (save.cameraPosX, save.cameraPosY, save.cameraZoom) = ((int)middle.X, (int)middle.Y, 400);
            save.SetMoveables(items);
            edit?.Invoke(save);
        }).EnterCastle();

    /// <summary>A rich player's castle with these rooms open, more items strewn over them, and creatures at work.</summary>
    /// <param name="items">How many items the whole castle holds, as far as they fit.</param>
    /// <param name="creatures">How many creatures it holds; when they outnumber the free tiles, they share them.</param>
    public static HeadlessGame Grown(Setup setup, IEnumerable<int> rooms, int items, int creatures)
    {
        var game = Stages.AfterTutorial(setup);
        var (board, dice) = (game.Castle, new Dice((ulong)setup.Seed));
        foreach (var room in rooms)
            game.Save.roomStates[room] = RoomState.Open;

        var free = new List<(int Column, int Row)>();
        foreach (var (column, row) in new TileBlock(0, 0, board.width, board.height))
        {
            if (board.Fits(column, row, 1, 1))
                free.Add((column, row));
        }

        free = [.. free.OrderBy(_ => dice.Next())];
        var tags = board.Catalog.Lists.families.SelectMany(family => family.Tags.Take(2)).ToLookup(board.Catalog.IsCreature);
        var small = tags[false]
            .Where(tag => board.FootprintOf(tag, true) == (1, 1) && board.Catalog.PrisonerOf(tag) is null)
            .ToList();
        var laidOut = board.Items.Select(item => item.Record).Take(items).ToList();
        var strewn = free.Take(items - laidOut.Count).Select(tile => new MoveableRecord(dice.Pick(small), tile.Column, tile.Row));
        return game.WithSave(save =>
        {
            (save.coins, save.hardCurrency, save.levelKeys, save.scoreCastle, save.level) = (20000, 2000, 30, 3000, 125);
            save.SetMoveables(laidOut.Concat(strewn));
            for (var i = 0; i < creatures; i++)
            {
                (save.creatureTag[i], save.creatureActionPoints[i]) = (dice.Pick([.. tags[true]]), 3);
                (save.creatureColumn[i], save.creatureRow[i]) = free[i % free.Count];
            }
        }).EnterCastle();
    }

    public static IEnumerable<int> AllRooms(Setup setup) => Enumerable.Range(0, setup.Content.Castle.castleRoomLayout.Count);
}
