/*
 * Collects the cells that have a tile and gives the art store a painting callback with bounds to
 * match. The callback lays the frame bands first and then covers them with floor squares and
 * corner studs, so its two loops must keep their order. Rows run upward on the board but Y runs
 * down in the picture, and CentreOf makes that flip.
 */
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Game.Match3.Looks;

/// <summary>Paints the chequered floor of a board of any shape, and the gilded frame round it, as one picture.</summary>
public static class BoardFrame
{
    /// <summary>How far the frame reaches beyond the cells.</summary>
    public const float Thickness = 10;

    /// <summary>
    /// Half a cell reaches the tile's edge, and 3.6 more on both axes puts the stud on the frame.
    /// </summary>
    private const float StudOffset = Board.CellSize / 2 + 3.6f;

    private static readonly Color Light = Color.Hex(0x4d3f8f);
    private static readonly Color Dark = Color.Hex(0x3f3179);
    private static readonly Color Ink = Color.Hex(0x2a1a45);

    // Each band is painted round every cell before the next, narrower one, so only the outline of the whole shape stays.
    private static readonly (float Reach, float Drop, Color Color)[] Bands =
    [
        (Thickness, 3, Ink), (Thickness, 0, Ink), (8.4f, 1.6f, Color.Hex(0xb06a1c)), (8.4f, 0, Color.Hex(0xffeaa0)),
        (7.2f, 0.4f, Color.Hex(0xf5bd45)), (3.8f, 0, Color.Hex(0x9a5a1a)), (2, 0, Ink),
    ];

    private static readonly Cell[] Diagonals = [new(-1, -1), new(-1, 1), new(1, -1), new(1, 1)];

    public static Picture DrawFrame(Board board)
    {
        HashSet<Cell> tiles = [.. board.cells.Where(board.HasTile)];
        // Row Height - 1 flips to the smallest Y, so it gives the top left corner. Growing the
        // centres by a whole cell covers the outer half cells and leaves another half for the
        // frame, which needs 13 at the bottom: reach 10 plus drop 3.
        var bounds =
            Rect.Between(CentreOf(new Cell(0, board.Height - 1)), CentreOf(new Cell(board.Width - 1, 0))).Grown(Board.CellSize);
        return board.Engine.Assets.Art.Painted($"frame {string.Join(' ', tiles)}", bounds, pen => Paint(pen, tiles));
    }

    private static void Paint(Pen pen, HashSet<Cell> tiles)
    {
        foreach (var (reach, drop, color) in Bands)
        {
            foreach (var cell in tiles)
                pen.RoundRect(Square(cell).Grown(reach).Moved(0, drop), reach + 3, color);
        }

        foreach (var cell in tiles)
        {
            var floor = (cell.Column + cell.Row) % 2 == 0 ? Light : Dark;
            // Shrinking by 0.4 leaves a seam of 0.8 between neighbours, where the last ink band
            // shows.
            pen.RoundRect(Square(cell).Grown(-0.4f), 4, Fill.Down(floor.Mix(Ink, 0.12f), floor));
            foreach (var corner in Diagonals.Where(corner => IsOuterCorner(tiles, cell, corner)))
                PaintStud(pen, CentreOf(cell) + new Vector2(corner.Column, -corner.Row) * StudOffset);
        }
    }

    /// <summary>
    /// The with expressions bind before the plus. For cell (2, 3) and corner (1, 1) the cells
    /// tested are (3, 4), (3, 3) and (2, 4).
    /// </summary>
    private static bool IsOuterCorner(HashSet<Cell> tiles, Cell cell, Cell corner) =>
        !tiles.Contains(cell + corner) && !tiles.Contains(cell + corner with { Row = 0 })
            && !tiles.Contains(cell + corner with { Column = 0 });

    private static void PaintStud(Pen pen, Vector2 at)
    {
        pen.Oval(Rect.Around(at, new Vector2(11)), Fill.Down(Color.Hex(0xffeaa0), Color.Hex(0xe09a2c)), Color.Hex(0x7a4414), 1);
        pen.Oval(Rect.Around(at, new Vector2(6)), Fill.Down(Color.Hex(0x9ff0ff), Color.Hex(0x2a8fe0)), Color.Hex(0x1d4f94), 0.7f);
        pen.Oval(Rect.Around(at - Vector2.One, new Vector2(1.8f)), Color.White);
    }

    private static Vector2 CentreOf(Cell cell) => Board.PositionOf(cell with { Row = -cell.Row });

    private static Rect Square(Cell cell) => Rect.Around(CentreOf(cell), new Vector2(Board.CellSize));
}
