namespace Solvo.Platform.Widgets;

/// <summary>Lays its shown widgets out in rows of equal cells, centring a short row. One column makes it a list.</summary>
public sealed class Grid(SceneObject parent, int columns, Vector2 cell) : Widget(parent, "grid")
{
    /// <summary>Rows fill from the right, as a Persian reader expects.</summary>
    public bool IsMirrored { get; set; }

    public override Vector2 Size => Extent(Count(until: null)) * cell;

    internal Vector2 PlaceOf(Widget child)
    {
        var (count, index) = (Count(until: null), Count(until: child));
        var (row, column) = Math.DivRem(index, columns);
        var inThisRow = Math.Clamp(count - row * columns, 1, columns);
        var place = new Vector2(column, row) - (new Vector2(inThisRow, Extent(count).Y) - Vector2.One) / 2;
        return place * cell * new Vector2(IsMirrored ? -1 : 1, 1);
    }

    private Vector2 Extent(int count) => new(Math.Min(count, columns), count == 0 ? 0 : (count - 1) / columns + 1);

    private int Count(Widget? until)
    {
        var count = 0;
        foreach (var child in ChildSpan)
        {
            if (child == until)
                break;
            if (child is Widget { IsShown: true })
                count++;
        }

        return count;
    }
}
