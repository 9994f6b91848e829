/*
 * Gathers the faults found in a running game and throws them as one error, a line for each. Verify
 * picks the checks that fit: the stock check in any scene, and the castle ones only while the game
 * is in the castle, since they read its board. The checks are lazy sequences that ToList runs to
 * their end before anything is thrown, so the faults of different checks appear together.
 */
using Solvo.Game.Castle;
using Solvo.Game.Castle.Items;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Hub;

namespace Solvo.Playtest.Monkeys;

/// <summary>What must be true between any two frames, whatever the player does. Each gives the faults that it finds.</summary>
public static class Invariants
{
    /// <summary>
    /// These also run outside the castle, so they must not rely on its board.
    /// </summary>
    private static readonly Func<HeadlessGame, IEnumerable<string>>[] Always =
    [
        NothingIsOverdrawn,
    ];

    private static readonly Func<HeadlessGame, IEnumerable<string>>[] InCastle =
    [
        TilesAgreeWithItems,
        NothingSticksToTheHand,
        APanelHasAWayOut,
        CreatureInvariants.TilesAndWorkAreBookedRightly,
    ];

    public static void Verify(HeadlessGame game)
    {
        var faults = (game.IsInCastle ? [.. Always, .. InCastle] : Always).SelectMany(invariant => invariant(game)).ToList();
        if (faults.Count > 0)
            throw game.Fault(string.Join('\n', faults));
    }

    private static IEnumerable<string> NothingIsOverdrawn(HeadlessGame game)
    {
        // Boosters and spells are judged by their lowest count: with 3, -1 and 2 the fault reads
        // -1 of a booster, without telling which one.
        var save = game.Save;
        (string Name, int Amount)[] stocks =
        [
            ("coins", save.coins), ("gems", save.hardCurrency), ("lives", save.lives), ("keys", save.levelKeys),
            ("castle score", save.scoreCastle), ("crowns", save.crowns),
            ("a booster", new[] { save.powerUpRow, save.powerUpColumn, save.powerUpArea }.Min()),
            ("a spell", new[] { save.spell01, save.spell02, save.spell03, save.spell04, save.spell05 }.Min()),
        ];
        return stocks.Where(stock => stock.Amount < 0).Select(stock => $"the player has {stock.Amount} of {stock.Name}");
    }

    // It starts from the live objects and not from the grid, so that an item which the grid has lost is noticed.
    private static IEnumerable<string> TilesAgreeWithItems(HeadlessGame game)
    {
        var board = game.Castle;
        // Filled by the item loop and then compared with emptyTiles, so that loop must finish
        // before the walk over the tiles starts.
        var covered = new HashSet<(int, int)>();
        foreach (var item in game.Engine.Stage.FindAll<MoveableInCastle>())
        {
            if (board.allBoardItems[item.column, item.row] != item)
                yield return $"{item.Host.Name} is not in the grid";
            // The room of the item's own tile is the measure: an item that reaches into another
            // room is a fault even where the tile there takes items.
            var room = board.GetRoomNumber(item.column, item.row);
            foreach (var (column, row) in new TileBlock(item.column, item.row, item.sizeX, item.sizeY))
            {
                if (!covered.Add((column, row)))
                    yield return $"{item.Host.Name} shares tile ({column}, {row})";
                if (!TakesItems(board, column, row) || board.GetRoomNumber(column, row) != room)
                    yield return $"{item.Host.Name} may not stand on ({column}, {row})";
            }
        }

        foreach (var (column, row) in new TileBlock(0, 0, board.width, board.height))
        {
            // Both directions count as wrong: a tile marked free under an item, and one marked
            // taken that takes items and has none.
            if (board.emptyTiles[column, row] != (TakesItems(board, column, row) && !covered.Contains((column, row))))
                yield return $"tile ({column}, {row}) is wrongly marked {(board.emptyTiles[column, row] ? "free" : "taken")}";
            if (board.allBoardItems[column, row] is { } item && (!item.Exists || (item.column, item.row) != (column, row)))
                yield return $"tile ({column}, {row}) still lists {item.Host.Name}";
        }
    }

    private static IEnumerable<string> NothingSticksToTheHand(HeadlessGame game)
    {
        var board = game.Castle;
        // An empty hand is null and passes; the fault is an item still selected after it has
        // ceased to exist.
        if (board.itemToMove is { Exists: false })
            yield return "the selected item is gone";
        // With a finger down a drag may rightly go on, so the check below is for an untouched
        // screen.
        if (game.Engine.Input.Touches.Count > 0)
            yield break;
        if (board.currentState == CastleState.boardMovingObject || board.Items.Any(item => item.isMoving || item.isNotAlone))
            yield return "a drag goes on without a finger";
    }

    // The curtain, a cutscene and the tutorial may hold the player for a while. The counters close nothing.
    private static IEnumerable<string> APanelHasAWayOut(HeadlessGame game)
    {
        var hub = game.Hub;
        // A missing hub, a closed panel or a trip under way does not match the pattern and passes.
        if (hub is { IsUIOpen: true, Trip.IsUnderWay: false, View.mainUI.IsShown: true }
            && game.Save.tutorialStep > TutorialStep.WakeCreatures
            && !game.ReachableButtons().Any(button => button.Name is "close" or "back" or "ok" or "collect" or "cancel"))
        {
            yield return "the hub is busy, and no button on the screen ends that";
        }
    }

    private static bool TakesItems(BoardCastle board, int column, int row) =>
        !board.blankTiles[column, row] && !board.blockedTiles[column, row] && board.allBoardClickables[column, row] is null
        && !board.castleRoomLayout[board.tileRoomNumber[column, row]].notplayablearea;
}
