namespace Solvo.Game.Data.Tables;

/// <summary>The rooms' rectangles; row i describes room i.</summary>
public sealed class LoadLayoutRooms(ContentFolder content)
{
    public readonly IReadOnlyList<DataLayoutRoom> dataLayoutRooms =
        [.. TableRow.ReadAll(content, "dataLayoutRooms").Select(cells => new DataLayoutRoom(cells))];
}
