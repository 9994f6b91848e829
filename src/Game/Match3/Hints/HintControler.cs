/*
 * Points out a possible move once the hint delay has run out. Update counts the delay down and, if
 * the board accepts moves, has MarkHint choose a swap that makes a line and set isHinted on its
 * pieces. currentHints remembers them until the board's Stirred event, through DestroyHint, takes
 * the marks off and restarts the delay. A lesson with hint cells of its own has those marked
 * instead.
 */
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Game.Match3.Hints;

/// <summary>Makes the pieces of a possible line wobble when the player has been idle for a while.</summary>
public sealed class HintControler : Component
{
    /// <summary>
    /// These two reach every pair of neighbours once, as a swap to the left or down is the
    /// neighbour's swap to the right or up.
    /// </summary>
    private static readonly Cell[] Directions = [Cell.Right, Cell.Up];

    private readonly Board board;
    private readonly List<Dot> currentHints = [];
    private float hintDelaySeconds;

    public HintControler(SceneObject host, Board board)
        : base(host)
    {
        this.board = board;
        hintDelaySeconds = board.tuning.HintDelay;
        board.Stirred += DestroyHint;
    }

    public void DestroyHint()
    {
        if (currentHints.Count == 0)
            return;

        currentHints.ForEach(dot => dot.isHinted = false);
        currentHints.Clear();
        hintDelaySeconds = board.tuning.HintDelay;
    }

    protected override void Update()
    {
        hintDelaySeconds -= Engine.FrameTime;
        if (hintDelaySeconds > 0 || currentHints.Count > 0 || !board.AcceptsMoves)
            return;

        MarkHint();
        // Restarted even when no move was found, so the whole board is not searched again on the
        // next frame.
        hintDelaySeconds = board.tuning.HintDelay;
    }

    private void MarkHint()
    {
        if (PickOneMatchRandomly() is not { } candidate)
        {
            Log.LogDebug("Move not found!");
            return;
        }

        // The candidate names a cell but no direction, so both are tried and the first that gives
        // a line is used.
        currentHints.AddRange(board.tutorialMove is { Hint: [_, ..] cells }
            ? cells.Select(cell => board.allDots[cell]).OfType<Dot>()
            : Directions.Select(direction => SwitchAndFindCombination(candidate, direction))
                .FirstOrDefault(line => line.Length > 0, []));
        currentHints.ForEach(dot => dot.isHinted = true);
    }

    private Cell? PickOneMatchRandomly()
    {
        Cell[] candidates =
        [
            .. from cell in board.cells
            from direction in Directions
            where board.findMatches.SwitchAndCheckDeadLock(cell, direction)
            select cell,
        ];

        // Whether the player dawdles must not change which crystals fall next.
        return candidates.Length > 0 ? Engine.EffectDice.Pick(candidates) : null;
    }

    /// <summary>
    /// The search reads the board as it stands, so it has to run inside AfterSwap, while the two
    /// pieces are exchanged.
    /// </summary>
    private Dot[] SwitchAndFindCombination(Cell cell, Cell direction) =>
        board.findMatches.AfterSwap(cell, direction, GetMatchingCombination) ?? [];

    /// <summary>The pieces of the first line on the board, with those of a second line that starts in the same cell.</summary>
    private Dot[] GetMatchingCombination()
    {
        foreach (var cell in board.cells)
        {
            // Two lines of three from one corner give five pieces, as Distinct drops the second
            // copy of the corner.
            if (Array.Exists(Directions, step => board.findMatches.RunFrom(cell, step) >= Shapes.ShortestLine))
                return [.. Directions.SelectMany(step => LineFrom(cell, step)).Distinct()];
        }

        return [];
    }

    private IEnumerable<Dot> LineFrom(Cell cell, Cell step) =>
        board.findMatches.RunFrom(cell, step) is >= Shapes.ShortestLine and var length
            ? Enumerable.Range(0, length).Select(index => board.allDots[cell + step * index]!)
            : [];
}
