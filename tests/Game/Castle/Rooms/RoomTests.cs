/*
 * Checks how castle rooms are framed, paid for and opened. Apart from the wall count, which needs
 * only a RoomFrame, the tests stage a game after the tutorial, call the board directly and compare
 * the save with what the board reports. A restart followed by EnterCastle then shows which of
 * these changes last.
 */
using Solvo.Game.Castle.Rooms;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;

namespace Solvo.Tests.Game.Castle.Rooms;

public class RoomTests
{
    [Fact]
    public void Walls_follow_the_floor_and_columns_stand_at_outer_and_inner_corners()
    {
        var ell = new RoomFrame(new[,] { { 0, 0 }, { 0, -1 } });
        (int Column, int Row)[] tiles = [(0, 0), (0, 1), (1, 0), (1, 1)];

        // Three floor tiles in an L have 8 outer edges, 5 outer corners and 1 inner corner, hence
        // 8 walls and 6 columns. The -1 marks the tile without floor.
        Assert.Equal(8, tiles.Sum(tile => ell.WallsOf(tile.Column, tile.Row).Count()));
        Assert.Equal(6, tiles.Sum(tile => ell.ColumnsOf(tile.Column, tile.Row).Count()));
        Assert.Contains(ColumnPosition.left, ell.ColumnsOf(1, 0));
    }

    [Fact]
    public void A_room_is_paid_for_once_at_each_step_and_is_found_the_same_after_a_restart()
    {
        var game = Stages.AfterTutorial(new Setup { Prepare = save => (save.levelKeys, save.scoreCastle) = (2, 45) });
        var (board, save) = (game.Castle, game.Save);
        // Too early: room 4 only becomes Far, no door turns active and both keys stay.
        board.UnlockRoom(4);
        Assert.Equal((RoomState.Far, 2), (save.roomStates[4], save.levelKeys));
        Assert.Null(board.FindActiveDoor());

        // The second call must cost nothing: 45 less one price of 20 leaves 25.
        board.StopRoomFog(45);
        board.StopRoomFog(45);
        Assert.Equal((25, 4), (save.scoreCastle, board.FindActiveDoor()?.roomID));

        // Again a repeated call, which may take only one of the two keys.
        board.UnlockRoom(4);
        board.UnlockRoom(4);
        Assert.Equal((RoomState.Fogged, 1, 4), (save.roomStates[4], save.levelKeys, board.FindActiveCrystal()?.roomID));
        Assert.True(board.IsTileLocked(35, 13));

        board.StopRoomFog(4);
        game.Run(3);
        Assert.DoesNotContain(board.Space.Descendants(), thing => thing.Name is "Roof #4" or ['F', 'o', 'g', ' ', ..]);
        game.Restart();
        game.EnterCastle();
        // Read through game, as board and save were taken before the restart.
        Assert.Equal((RoomState.Reachable, RoomState.Far), (game.Save.roomStates[5], game.Save.roomStates[1]));
        Assert.False(game.Castle.IsTileLocked(35, 13));
    }

    [Fact]
    public void A_bought_room_opens_without_fog_and_its_sign_gives_up_its_tile()
    {
        var game = Stages.AfterTutorial();
        var room = game.Castle.Rooms[35];
        var sign = Assert.Single(room.Layout.clickableInCastleLayout);
        var (column, row) = room.TileOf(sign.column, sign.row);

        game.Save.roomStates[35] = RoomState.Reachable;
        game.Castle.UnlockRoom(35);
        // The room is open, yet its sign holds the tile until RemoveBuyRoomUI.
        Assert.False(game.Castle.Fits(column, row, 1, 1));
        game.Castle.RemoveBuyRoomUI(35);
        Assert.True(game.Castle.Fits(column, row, 1, 1));

        game.Restart();
        Assert.True(game.EnterCastle().Castle.Fits(column, row, 1, 1));
    }

    [Fact]
    public void The_starting_items_pay_for_the_first_crystal_even_when_merged_in_threes()
    {
        var game = Stages.AfterTutorial();
        var (board, table) = (game.Castle, game.Find<Solvo.Game.SolvoGame>().Tables.loadMoveables);
        var owned = board.Items.Where(item => !board.IsTileLocked(item.column, item.row))
            .CountBy(item => item.Tag).ToDictionary();
        var score = 0;
        // Three of a tag become one of the next, so nine make 3 and then 1, scoring four merges.
        // When no pile has three left, the default pair has a null key and the loop ends.
        while (owned.FirstOrDefault(pile => pile.Value >= 3).Key is { } tag)
        {
            var next = board.Catalog.GetNextTag(tag);
            (owned[tag], owned[next]) = (owned[tag] - 3, owned.GetValueOrDefault(next) + 1);
            score += table.GetScore(next);
        }

        Assert.InRange(board.castleRoomLayout[45].scoreRequired, 1, score);
    }
}
