using Solvo.Game.Castle;
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Scenes;

namespace Solvo.Playtest.Castle;

/// <summary>The player's hand in the castle, where it thinks in tiles and items.</summary>
public static class CastleHand
{
    extension(HeadlessGame game)
    {
        public BoardCastle Castle => game.Find<BoardCastle>();

        public bool IsInCastle =>
            game.Scene == MainMenuScene.Name && game.Engine.Stage.TryFind<BoardCastle>() is { IsSetUp: true, isActive: true };

        /// <summary>The tiles of the open rooms that could take an item.</summary>
        public int FreeTiles
        {
            get
            {
                var (board, free) = (game.Castle, 0);
                foreach (var (column, row) in new TileBlock(0, 0, board.width, board.height))
                    free += game.IsFree(column, row) ? 1 : 0;
                return free;
            }
        }

        public bool IsFree(int column, int row) => game.Castle.emptyTiles[column, row] && !game.Castle.IsTileLocked(column, row);

        /// <summary>The tiles of the open rooms that could take an item once the items on them were gone.</summary>
        public int OpenFloor
        {
            get
            {
                var (board, floor) = (game.Castle, 0);
                foreach (var (column, row) in new TileBlock(0, 0, board.width, board.height))
                    floor += game.IsOpenFloor(column, row) ? 1 : 0;
                return floor;
            }
        }

        public bool IsOpenFloor(int column, int row) =>
            game.Castle.tileRoomNumber[column, row] is var room and not BoardCastle.NoRoom
            && !game.Castle.castleRoomLayout[room].notplayablearea && !game.Castle.IsTileLocked(column, row);

        public Vector2 ScreenOfTile(int column, int row) =>
            game.Castle.Camera.WorldToScreen(TileGeometry.PositionOf(column, row));

        public Vector2 ScreenOf(MoveableInCastle item) => game.Castle.Camera.WorldToScreen(item.View.Grip);

        public void Tap(MoveableInCastle item) => game.Click(game.ScreenOf(item));

        public void DragItem(MoveableInCastle item, int column, int row) =>
            game.Drag(game.ScreenOf(item), game.ScreenOfTile(column, row));

        /// <summary>Waits until every merge and chest has handed out its results.</summary>
        public void AwaitResults() => game.RunUntil(() => game.Castle.Owed.IsSettled, "the results");

        /// <summary>How many of each tag the player owns: on the board, in the reserve and in the roster.</summary>
        public Dictionary<string, int> Belongings() => game.Castle.Items.Select(item => item.Tag)
            .Concat(game.Save.itemsInReserve)
            .Concat(game.Castle.creatures.Select(creature => creature.creatureTag))
            .CountBy(tag => tag)
            .ToDictionary();
    }
}
