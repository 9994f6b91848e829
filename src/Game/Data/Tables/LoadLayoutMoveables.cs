namespace Solvo.Game.Data.Tables;

/// <summary>What stands in the castle when a new game begins.</summary>
public sealed class LoadLayoutMoveables(ContentFolder content)
{
    public readonly IReadOnlyList<DataLayoutMoveable> dataLayoutMoveables =
        [.. TableRow.ReadAll(content, "dataLayoutMoveables").Select(cells => new DataLayoutMoveable(cells))];
}
