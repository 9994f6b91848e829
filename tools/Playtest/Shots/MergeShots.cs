/*
 * Plays one merge on a staged castle board and photographs its stages: the signs on the items, a
 * selection, the held piece, four moments after the release, then an opened chest. These steps
 * share one running game, so each picture depends on the input and the time that came before it. A
 * second game then holds an egg over two tiles near a pair of others.
 */
using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Shots;

/// <summary>A merge from the lift to the result, and the signs that items carry.</summary>
public static class MergeShots
{
    private const string Chair = "Castle_Chair_02";

    public static void Take(Album album)
    {
        var game = CastleStages.Hall(
            [
                new(Chair, 32, 24), new(Chair, 33, 24), new(Chair, 32, 25), new(Chair, 31, 24), new(Chair, 32, 21),
                new("Castle_Chest_01", 34, 23), new("Castle_Sofa_03", 29, 24, IsLeft: true), new("Prison_Blue", 35, 26),
                new("Castle_Ruins_02", 29, 20), new MoveableRecord("Castle_Vase_04", 32, 27).Greyed(3),
            ],
            setup: album.Setup);
        var board = game.Castle;
        (board.Camera.Position, board.Camera.OrthographicSize) = (TileGeometry.PositionOf(32, 24), 340);
        board.Hints.FindMergeFiveHint();
        board.allBoardItems[32, 27]!.Damage(1);
        game.Run(0.7f);
        album.Take(game, "signs");

        // The hints go before the tap, so that the next picture shows the selection without them.
        board.Hints.RemoveHintsFromMergeableItems();
        game.Tap(board.allBoardItems[29, 24]!);
        game.Run(1);
        album.Take(game, "selected");

        // Four chairs already touch at (31, 24), (32, 24), (33, 24) and (32, 25), while this one
        // stands apart at (32, 21). Over (32, 23) it borders (32, 24), which makes a group of
        // five.
        game.Press(game.ScreenOf(board.allBoardItems[32, 21]!));
        game.MoveTo(game.ScreenOfTile(32, 23));
        game.Run(0.6f);
        album.Take(game, "1-held");
        game.Release();
        // The counts add up, as the same game goes on: the pictures come 7, 11, 17 and 57 steps
        // after the release.
        foreach (var (frames, name) in (ReadOnlySpan<(int, string)>)[(7, "2-rush"), (4, "3-burst"), (6, "4-pop"), (40, "5-done")])
        {
            game.Step(frames);
            album.Take(game, name);
        }

        game.Tap(board.allBoardItems[34, 23]!);
        board.OpenMoveableChest();
        game.Run(1.6f);
        album.Take(game, "chest");

        TakeAim(album);
    }

    /// <summary>An egg held beside two others: where it lands, the group it would join, and where partners would have to stand.</summary>
    private static void TakeAim(Album album)
    {
        var game = CastleStages.Hall(
            [new(ItemTags.LuckyEgg, 32, 24), new(ItemTags.LuckyEgg, 32, 25), new(ItemTags.LuckyEgg, 30, 21)], setup: album.Setup);
        var board = game.Castle;
        (board.Camera.Position, board.Camera.OrthographicSize) = (TileGeometry.PositionOf(32, 24), 300);
        game.Run(0.5f);
        game.Press(game.ScreenOf(board.allBoardItems[30, 21]!));
        foreach (var (column, row, name) in (ReadOnlySpan<(int, int, string)>)[(33, 23, "aim-alone"), (33, 24, "aim-merge")])
        {
            // The egg stays pressed from one tile to the next. (33, 23) only meets the egg at (32,
            // 24) by a corner, while (33, 24) shares an edge with it.
            game.MoveTo(game.ScreenOfTile(column, row));
            game.Run(0.6f);
            album.Take(game, name);
        }

        game.Release();
        game.Run(1);
    }
}
