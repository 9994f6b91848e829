/*
 * Follows a match-3 board through its events and compares its own record with what the board
 * holds. The constructor copies the things and goal counts of the moment and then subscribes, so
 * it has to run before any change that is to be checked. From then on the handlers alone keep the
 * record up to date. Faults reads both sides without changing either, and makes sense only while
 * the board is at rest.
 */
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Playtest.Levels;

/// <summary>Keeps its own books of all that comes onto a board and leaves it, and checks the board against them.</summary>
public sealed class BoardAudit
{
    private readonly Board board;
    private readonly HashSet<BoardThing> present;
    private readonly Dictionary<string, int> collected = [];

    // A layout may draw its fixed crystals in a match, which then stands until the first clearing.
    private bool hasCascaded;

    public BoardAudit(Board board)
    {
        this.board = board;
        present = [.. board.Things()];
        // Every goal gets an entry, even one at zero, because Faults looks each of them up without
        // a fallback.
        foreach (var goal in board.goalControler.levelGoals)
            collected[goal.MatchValue] = goal.numberCollected;

        board.Added += OnAdded;
        board.Cleared += Collect;
        // Only counted: losing its coat does not take the thing off the board.
        board.Uncoated += (_, coat) => Count(coat);
        board.Hit += OnHit;
        board.Stirred += () => hasCascaded = true;
    }

    /// <summary>What is wrong with a board that should be at rest.</summary>
    public IEnumerable<string> Faults()
    {
        int found = 0;
        foreach (var cell in board.cells)
        {
            BoardThing?[] fillers = [board.allDots[cell], board.concreteTiles[cell], board.ingredientTiles[cell]];
            // Piece, concrete and ingredient share one place: a cell with a tile holds at most one
            // of them, a cell without a tile none.
            if (fillers.Count(thing => thing is not null) > (board.HasTile(cell) ? 1 : 0))
                yield return $"cell {cell} holds too much";
            if (board.IsVacant(cell) && !board.emptyTiles[cell])
                yield return $"cell {cell} was left vacant, though nothing shelters it";

            BoardThing?[] things = [.. fillers, board.breakableTiles[cell], board.lockedTiles[cell], board.slimeTiles[cell]];
            foreach (var thing in things)
            {
                found += thing is null ? 0 : 1;
                if (thing is not null && FaultOf(thing, cell) is { } fault)
                    yield return $"{thing.tag} in cell {cell} {fault}";
            }
        }

        // FaultOf finds things that the record lacks. This finds the reverse, a recorded thing
        // that has vanished from the board without an event.
        if (found != present.Count)
            yield return $"the board holds {found} things, but should hold {present.Count}";

        foreach (var goal in board.goalControler.levelGoals.Where(goal => goal.numberCollected != collected[goal.MatchValue]))
            yield return $"{goal.MatchValue} counts {goal.numberCollected}, not {collected[goal.MatchValue]}";
    }

    /// <summary>
    /// The first arm that fits names the fault, so whether the thing belongs on the board at all is
    /// settled before its place and its state.
    /// </summary>
    private string? FaultOf(BoardThing thing, Cell cell) => thing switch
    {
        _ when thing.isGone || !present.Contains(thing) => "should not be on the board",
        _ when thing.cell != cell => $"believes that it is in cell {thing.cell}",
        _ when thing.Displacement.Length() > 1 => "is off its cell",
        Dot { isMatched: true } or Dot { hasFired: true } => "was never cleared",
        Dot { isPowerUp: false } when hasCascaded && Shapes.Completes(step => board.Holds(cell + step, thing.tag)) =>
            "stands in a match",
        Tile { hitPoints: <= 0 } => "is broken",
        _ => null,
    };

    private void OnAdded(BoardThing thing)
    {
        // A new power-up and growing amber are the only things that take a piece without clearing it.
        if (thing is Dot { isPowerUp: true } or { tag: Tags.Amber or Tags.Amber2 })
            present.RemoveWhere(other => other is Dot { isGone: true } && other.cell == thing.cell);
        present.Add(thing);
    }

    /// <summary>
    /// An everlasting tile counts at each hit and stays on record. Any other counts once, at the
    /// hit that uses up its last points.
    /// </summary>
    private void OnHit(Tile tile)
    {
        if (tile.IsEverlasting)
            Count(tile.tag);
        else if (tile.hitPoints <= 0)
            Collect(tile);
    }

    /// <summary>
    /// Remove is true only the first time, so a thing reported by both Hit and Cleared is not
    /// counted twice.
    /// </summary>
    private void Collect(BoardThing thing)
    {
        if (present.Remove(thing))
            Count(thing.tag);
    }

    private void Count(string tag) => collected[tag] = collected.GetValueOrDefault(tag) + 1;
}
