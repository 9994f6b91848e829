/*
 * Checks that creatures and the work they are booked for agree from both sides, and yields a
 * sentence for each fault. The first loop starts from the awake creatures and asks whether their
 * target names them as its worker; the second walks the tiles and asks whether a worker named
 * there heads for that same work. It takes both to catch a booking that one side has dropped.
 */
using Solvo.Game.Castle;
using Solvo.Game.Castle.Creatures;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Monkeys;

/// <summary>What must be true of the creatures between any two frames.</summary>
public static class CreatureInvariants
{
    public static IEnumerable<string> TilesAndWorkAreBookedRightly(HeadlessGame game)
    {
        var board = game.Castle;
        if (game.Engine.Stage.FindAll<CreatureInCastle>().Except(board.AwakeCreatures).FirstOrDefault() is { } stray)
            yield return $"{stray.Host.Name} is not in the roster";

        foreach (var creature in board.AwakeCreatures)
        {
            if (creature.target is { } workplace && workplace.Worker != creature)
                yield return $"{creature.Host.Name} heads for work that is not booked for it";
            if (creature is { HasBox: true, creatureState: not (CreatureState.carrying or CreatureState.paused) })
                yield return $"{creature.Host.Name} is {creature.creatureState} with a box";
        }

        foreach (var (column, row) in new TileBlock(0, 0, board.width, board.height))
        {
            if (board.allBoardCreatures[column, row] is { } held && (!held.Exists || (held.column, held.row) != (column, row)))
                yield return $"tile ({column}, {row}) is still held by {held.Host.Name}";

            // An item on the tile is asked first; the clickable counts only where there is no
            // item.
            var workplace = board.allBoardItems[column, row] ?? board.allBoardClickables[column, row] as IWorkplace;
            if (workplace?.Worker is { } worker && worker.target != workplace)
                yield return $"the work at ({column}, {row}) waits for {worker.Host.Name}, who is not coming";
        }
    }
}
