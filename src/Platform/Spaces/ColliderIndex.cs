/*
 * Moves are only noted when they happen; the next Overlap refiles the noted colliders before it
 * searches, so several moves between two queries cost one refiling. A collider stands in the list
 * of every cell under its FiledArea, and that area is also what finds those cells again. It must
 * therefore leave them before FiledArea changes.
 */
namespace Solvo.Platform.Spaces;

/// <summary>Files a space's colliders in a coarse grid, so that a query looks only at its neighbourhood.</summary>
public sealed class ColliderIndex
{
    private const float CellSize = 96;

    private readonly Dictionary<(int X, int Y), List<Collider>> cells = [];
    private readonly List<Collider> moved = [];
    /// <summary>
    /// Scratch space for one Overlap, empty again when it returns.
    /// </summary>
    private readonly List<(float Distance, long Serial, Collider Collider)> found = [];
    private long serial;

    /// <summary>Fills the list with the colliders that overlap a circle, nearest centre first.</summary>
    public void Overlap(Vector2 point, float radius, List<Collider> hits)
    {
        RefileMoved();
        // The square around the circle picks the cells; Touches then tests the real shape.
        var (min, max) = CellsUnder(Rect.Around(point, new Vector2(2 * radius)));
        for (var x = min.X; x <= max.X; x++)
        {
            for (var y = min.Y; y <= max.Y; y++)
            {
                if (cells.TryGetValue((x, y), out var cell))
                    Gather(cell, point, radius);
            }
        }

        // The serial settles equal distances in favour of the collider made first, and keeps the
        // copies of one collider together.
        found.Sort(static (a, b) => (a.Distance, a.Serial).CompareTo((b.Distance, b.Serial)));
        hits.Clear();
        foreach (var (_, _, collider) in found)
        {
            // A collider that spans cells was found once in each, and the sort put its copies side by side.
            if (hits.Count == 0 || hits[^1] != collider)
                hits.Add(collider);
        }

        found.Clear();
    }

    internal long NextSerial() => serial++;

    internal void NoteMove(Collider collider)
    {
        // The flag keeps a collider from being listed twice before the next refiling.
        if (!collider.HasMoved)
            moved.Add(collider);
        collider.HasMoved = true;
    }

    internal void Unfile(Collider collider)
    {
        // Does nothing for a collider that is not filed, as EditCells returns at once without a
        // FiledArea.
        EditCells(collider, static (cell, leaver) => cell.Remove(leaver));
        collider.FiledArea = null;
    }

    private void Gather(List<Collider> cell, Vector2 point, float radius)
    {
        foreach (var collider in cell)
        {
            // Hidden colliders stay filed and are passed over here, so showing or hiding a host
            // needs no refiling.
            if (collider is { Host.IsVisible: true, FiledArea: { } area } && collider.Touches(area, point, radius))
                found.Add((Vector2.DistanceSquared(point, area.Center), collider.Serial, collider));
        }
    }

    private void RefileMoved()
    {
        foreach (var collider in moved)
        {
            collider.HasMoved = false;
            Unfile(collider);
            // A collider destroyed after it moved is still in the list; its null area keeps it
            // from being filed again.
            collider.FiledArea = collider.Exists ? collider.WorldArea : null;
            EditCells(collider, static (cell, comer) => cell.Add(comer));
        }

        moved.Clear();
    }

    private void EditCells(Collider collider, Action<List<Collider>, Collider> edit)
    {
        if (collider.FiledArea is not { } area)
            return;

        var (min, max) = CellsUnder(area);
        for (var x = min.X; x <= max.X; x++)
        {
            for (var y = min.Y; y <= max.Y; y++)
            {
                if (!cells.TryGetValue((x, y), out var cell))
                    cells[(x, y)] = cell = [];
                edit(cell, collider);
            }
        }
    }

    private static ((int X, int Y) Min, (int X, int Y) Max) CellsUnder(Rect area) => (CellAt(area.Min), CellAt(area.Max));

    /// <summary>
    /// Rounds down rather than towards zero: x = -10 falls in cell -1 and x = 10 in cell 0, where a
    /// bare cast would put both in cell 0.
    /// </summary>
    private static (int X, int Y) CellAt(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));
}
