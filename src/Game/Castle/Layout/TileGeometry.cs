namespace Solvo.Game.Castle.Layout;

/// <summary>Where the tiles lie in the world, whose y points up. Columns run up to the right, rows up to the left.</summary>
public static class TileGeometry
{
    /// <summary>A circle on the floor is seen this much lower than it is wide.</summary>
    public const float Flattening = 0.47f;

    public static readonly Vector2 BoardOffset = new(319.2f, 534.4f);
    public static readonly Vector2 ColumnStep = new(35.2f, 16.6f);
    public static readonly Vector2 RowStep = new(-35.2f, 16.6f);

    /// <summary>The centre of a tile; fractions lie between the tiles.</summary>
    public static Vector2 PositionOf(float column, float row) => BoardOffset + ColumnStep * column + RowStep * row;

    /// <summary>The tile under a point, which may lie off the board.</summary>
    public static (int column, int row) TileAt(Vector2 point)
    {
        var steps = (point - BoardOffset) / ColumnStep;
        return ((int)MathF.Round((steps.Y + steps.X) / 2), (int)MathF.Round((steps.Y - steps.X) / 2));
    }
}
