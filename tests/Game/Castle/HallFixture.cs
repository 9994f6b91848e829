using Solvo.Game.Castle;
using Solvo.Game.Castle.Items;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;

namespace Solvo.Tests.Game.Castle;

/// <summary>Short words for furnishing the entrance hall and looking at it.</summary>
internal static class HallFixture
{
    public const string Chair = "Castle_Chair_01";
    public const string OakChair = "Castle_Chair_02";
    public const string Vase = "Castle_Vase_01";
    public const string Sofa = "Castle_Sofa_01";
    public const string Throne = "Castle_Chair_06";
    public const string GreatThrone = "Castle_Chair_07";

    /// <summary>Touching items that fill the hall's rows from tile (29, 24) on.</summary>
    public static IEnumerable<MoveableRecord> Group(string tag, int count) =>
        Enumerable.Range(0, count).Select(i => new MoveableRecord(tag, 29 + i % 7, 24 + i / 7));

    /// <summary>A hall in which <see cref="Merge"/> brings this many items together.</summary>
    public static HeadlessGame AboutToMerge(string tag, int count, Action<SaveData>? edit = null) =>
        CastleStages.Hall([.. Group(tag, count - 1), new(tag, 31, 21)], edit);

    /// <summary>A hall with these items, and a treasure that cannot merge on every other tile.</summary>
    public static HeadlessGame Full(params MoveableRecord[] items)
    {
        var game = CastleStages.Hall(items);
        var board = game.Castle;
        foreach (var (column, row) in new TileBlock(0, 0, board.width, board.height))
        {
            if (board.Fits(column, row, 1, 1))
                board.CreateNewMoveableNear(column, row, "Castle_Treasure_07", isAddingScore: false);
        }

        return game;
    }

    extension(HeadlessGame game)
    {
        public MoveableInCastle At(int column, int row) => game.Castle.allBoardItems[column, row]!;

        public int Owns(string tag) => game.Belongings().GetValueOrDefault(tag);

        public void Merge() => game.DragItem(game.At(31, 21), 30, 23);
    }
}
