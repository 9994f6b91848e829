/*
 * Presents the seven moveable arrays as a sequence of MoveableRecord and stores such a sequence
 * back, packed from slot 0. The tag alone decides whether a slot is in use.
 */
namespace Solvo.Game.Data.Saves;

// The items' parallel arrays, read and written as records.
public sealed partial class SaveData
{
    /// <summary>
    /// Runs lazily, so the arrays are read while the caller iterates.
    /// </summary>
    public IEnumerable<MoveableRecord> Moveables()
    {
        for (var i = 0; i < moveableTag.Length; i++)
        {
            // Skips null and empty tags alike, so a record's position in the sequence need not be
            // its slot.
            if (moveableTag[i] is { Length: > 0 } tag)
            {
                yield return new MoveableRecord(
                    tag, moveableColumn[i], moveableRow[i], moveableIsLeft[i],
                    moveableHitPoints[i], moveableGreyPoints[i], moveableGreyPointsOrig[i]);
            }
        }
    }

    /// <summary>Fills the slots from the first, and frees the rest.</summary>
    public void SetMoveables(IEnumerable<MoveableRecord> items)
    {
        var i = 0;
        foreach (var item in items)
        {
            // The extra 1 lets even empty arrays grow: 0 slots become 1, and 10000 become 20001.
            if (i == moveableTag.Length)
                GrowMoveables(2 * i + 1);
            (moveableTag[i], moveableColumn[i], moveableRow[i], moveableIsLeft[i],
                moveableHitPoints[i], moveableGreyPoints[i], moveableGreyPointsOrig[i]) = item;
            i++;
        }

        // Clearing tags is enough, and the other arrays keep stale values.
        moveableTag.AsSpan(i).Fill("");
    }

    /// <summary>
    /// All seven must grow together, or FindFault rejects the record.
    /// </summary>
    private void GrowMoveables(int slots)
    {
        Array.Resize(ref moveableTag, slots);
        Array.Resize(ref moveableColumn, slots);
        Array.Resize(ref moveableRow, slots);
        Array.Resize(ref moveableIsLeft, slots);
        Array.Resize(ref moveableHitPoints, slots);
        Array.Resize(ref moveableGreyPoints, slots);
        Array.Resize(ref moveableGreyPointsOrig, slots);
    }
}
