using System.Text;

namespace Solvo.Game.Castle.Layout;

/// <summary>Writes the castle as it stands as a first-layout table, so that a designer can furnish it by playing.</summary>
public static class CastleCSVManager
{
    public const string FileName = "dataLayoutMoveables.csv";

    private const string FileHeaders = "tag,roomID,column,row,greyPoints,isLeft";

    /// <summary>A row for each item and each hole in a room's floor, column by column.</summary>
    public static string TableOf(BoardCastle board)
    {
        var table = new StringBuilder(FileHeaders + "\n");
        foreach (var (column, row) in new TileBlock(0, 0, board.width, board.height))
        {
            if (board.Rooms.FirstOrDefault(room => room.Area.Contains(column, row))?.Area is not { } area)
                continue;

            var place = FormattableString.Invariant($"{area.roomID},{column - area.columnBegin},{row - area.rowBegin}");
            if (board.allBoardItems[column, row] is { } item)
                table.Append(FormattableString.Invariant($"{item.Tag},{place},{item.greyPointsOriginal},{item.isLeft}\n"));
            else if (board.blankTiles[column, row])
                table.Append(TileCastleTypeClass.Blank + "," + place + ",0,FALSE\n");
        }

        return table.ToString();
    }
}
