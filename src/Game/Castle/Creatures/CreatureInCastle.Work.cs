/*
 * Lets a creature find a workplace, work there and carry off the yield. HeadFor claims the place
 * and reserves its tile, WorkOnObject runs the work step, and Complete spends an action point and
 * either damages the item or gives the creature a box, which Deliver unpacks on an empty tile. The
 * steps steer each other through creatureState and target, so changing either one interrupts the
 * work.
 */
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Items;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle.Creatures;

// Finding work, doing it, and carrying off what it yields.
public sealed partial class CreatureInCastle
{
    private const float WorkSeconds = 3.4f;

    /// <summary>How far the present work step has got, from 0 to 1.</summary>
    public float WorkProgress { get; private set; }

    /// <summary>Hurries to work on an item or at a generator, because the player said so.</summary>
    public void TakeOrder(IWorkplace workplace)
    {
        ResetTarget();
        // Must follow ResetTarget, which clears this flag.
        isOrderedByPlayer = true;
        HeadFor(workplace);
    }

    public void ResetTarget()
    {
        isOrderedByPlayer = false;
        // Another creature may have claimed the place since, and its claim must survive.
        if (target?.Worker == this)
            target.Worker = null;
        target = null;
    }

    private void Claim(IWorkplace workplace)
    {
        target = workplace;
        workplace.Worker = this;
    }

    private void HeadFor(IWorkplace? workplace)
    {
        if (workplace is null)
            return;

        var (c, r) = workplace.Tile;
        // The occupant has to leave first: if the tile is still held, GoToTile drops the claim
        // just made and leaves this creature idle, unless it has a box.
        OtherAt(c, r)?.MakeWay();
        Claim(workplace);
        GoToTile(c, r);
    }

    private MoveableInCastle? FindItemWithHP() =>
        FirstWithin(BoardCastle.allBoardItems, item => NeedsWork(item) && item.takenByCreature is null);

    /// <summary>
    /// The cast holds because the filter accepts nothing but generators; when none fits, null
    /// passes through it.
    /// </summary>
    private Generator? FindFurnitureOrGoldGenerator() =>
        (Generator?)FirstWithin(
            BoardCastle.allBoardClickables,
            thing => thing is Generator { takenByCreature: null } generator && generator.IsAvailableForWorkForType(creatureType));

    /// <summary>
    /// Scans column by column from (0, 0) and returns the first match, not the nearest one.
    /// </summary>
    private T? FirstWithin<T>(T?[,] grid, Func<T, bool> isWanted) where T : class
    {
        var (width, height) = (BoardCastle.width, BoardCastle.height);
        for (var c = 0; c < width; c++)
        {
            for (var r = 0; r < height; r++)
            {
                if (grid[c, r] is { } thing && isWanted(thing) && MaySeekWorkAt(c, r))
                    return thing;
            }
        }

        return null;
    }

    // The authored state counts here, not the saved one: a room authored as reachable is left to the player's orders.
    private bool MaySeekWorkAt(int c, int r) =>
        BoardCastle.tileRoomNumber[c, r] is >= 0 and var room
        && BoardCastle.castleRoomLayout[room].roomState != RoomState.Reachable
        && OtherAt(c, r)?.creatureState is not (CreatureState.working or CreatureState.carrying);

    private bool NeedsWork(MoveableInCastle item) => item.Exists && item.IsAvailableForWork() && item != BoardCastle.itemToMove;

    /// <summary>
    /// The creature must hold the tile and still own the claim. An item must want work; any other
    /// workplace needs a free tile for its yield.
    /// </summary>
    private bool CanStartOn(IWorkplace workplace) =>
        workplace.Tile == (column, row) && workplace.Worker == this
        && (workplace is MoveableInCastle item ? item.IsAvailableForWork() : BoardCastle.HasRoomForABox);

    private IEnumerator<Wait> WorkOnObject(IWorkplace objectToWork)
    {
        if (!CanStartOn(objectToWork))
        {
            ResetTarget();
            yield break;
        }

        creatureState = CreatureState.working;
        // Progress follows time, not frames: at 60 frames a second each adds about 0.0049, so a
        // step takes about 204 frames.
        for (WorkProgress = 0; WorkProgress < 1; WorkProgress += Engine.FrameTime / WorkSeconds)
        {
            yield return Wait.Frame;
            if (creatureState != CreatureState.working || target != objectToWork)
            {
                Finish(CreatureState.working);
                yield break;
            }
        }

        // Idle is set before Complete, because a generator's yield changes the state to carrying.
        // ResetTarget clears target, so the workplace is passed along as an argument.
        creatureState = CreatureState.idle;
        ResetTarget();
        Complete(objectToWork);
    }

    private void Complete(IWorkplace workplace)
    {
        switch (workplace)
        {
            // Tested again because the item may have gone or been picked up during the work; then
            // no action point is spent.
            case MoveableInCastle item when NeedsWork(item):
                actionPoints--;
                item.Damage(levelCreature);
                break;
            case Generator generator:
                actionPoints--;
                generator.WorkComplete();
                // Set before FindEmptySlot, which accepts only tiles that can take an item when
                // the creature has a box.
                HasBox = true;
                creatureState = CreatureState.carrying;
                FindEmptySlot();
                break;
        }
    }

    private IEnumerator<Wait> Deliver()
    {
        while (creatureState == CreatureState.carrying && !ArrivedToTile())
            yield return Wait.Seconds(Glance);
        if (creatureState != CreatureState.carrying)
            yield break;

        // The tile was free when chosen but may have been filled during the walk.
        if (BoardCastle.emptyTiles[column, row])
        {
            HasBox = false;
            creatureState = CreatureState.idle;
            if (IsDragon)
                BoardCastle.CreateNewTreasureByCreature(this);
            else
                BoardCastle.CreateNewMoveableByCreature(this);
            yield break;
        }

        // The tile is taken, so after a second it heads for another. This run ends there with the
        // box still held, and delivery needs a new run.
        yield return Wait.Seconds(1);
        if (creatureState == CreatureState.carrying)
            FindEmptySlot();
    }
}
