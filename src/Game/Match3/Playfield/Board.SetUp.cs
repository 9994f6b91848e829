using Solvo.Game.Match3.Levels;

namespace Solvo.Game.Match3.Playfield;

// The opening board: the layout's entries, then a random piece in every cell that is left.
public sealed partial class Board
{
    /// <summary>Fixed crystals can leave a cell no colour; a new fill usually gets round that.</summary>
    private const int MostFills = 50;

    /// <summary>Whether a piece of the tag would complete a line of three or a square at the cell.</summary>
    public bool MatchesAt(Cell cell, string tag) => Shapes.Completes(step => Holds(cell + step, tag));

    private void SetUp()
    {
        foreach (var entry in design.BoardLayout)
            Create(entry.Kind, entry.Cell);

        var open = Array.FindAll(cells, cell => IsVacant(cell) && !emptyTiles[cell]);
        for (int fill = 0; fill < MostFills; fill++)
        {
            if (FillWithoutMatches(open))
                break;
        }

        CreateWaxOnCrystals();
    }

    /// <summary>Wax and ice come last, since they cling to pieces that the fill has only just made.</summary>
    private void CreateWaxOnCrystals()
    {
        foreach (var entry in design.BoardLayout.Where(entry => entry.Kind.Slot == TileSlot.Coat))
            allDots[entry.Cell]?.coat = entry.Kind.Tag;
    }

    private void Create(TileKind kind, Cell cell)
    {
        if (kind.Type == TileType.blank)
            blankTiles[cell] = true;
        else if (kind.Type == TileType.empty)
            emptyTiles[cell] = true;
        else if (kind.Slot == TileSlot.Piece)
            Add(new Dot(Tags.IsPowerUp(kind.Tag) || design.Crystals.Contains(kind.Tag) ? kind.Tag : design.Crystals[0], cell));
        else if (kind.Slot is not (TileSlot.Ground or TileSlot.Coat))
            Add(new Tile(kind, cell));
    }

    /// <summary>Fills the cells anew, and tells whether every one of them had a colour that makes no match.</summary>
    private bool FillWithoutMatches(Cell[] open)
    {
        foreach (var cell in open)
            allDots[cell] = null;

        bool isClean = true;
        foreach (var cell in open)
        {
            string[] allowed = [.. design.Crystals.Where(tag => !MatchesAt(cell, tag))];
            isClean &= allowed.Length > 0;
            allDots[cell] = new Dot(Dice.Pick(allowed.Length > 0 ? allowed : design.Crystals), cell);
        }

        return isClean;
    }
}
