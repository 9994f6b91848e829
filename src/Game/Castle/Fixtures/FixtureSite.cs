using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>The place of a fixed object, with the scene object that will carry it.</summary>
public sealed record FixtureSite(SceneObject Host, ClickableObjectType Kind, int RoomID, int Column, int Row)
{
    /// <summary>Makes the scene object on its tile, sorted by the middle of the square of tiles that it covers.</summary>
    public static FixtureSite On(Space space, ClickableObjectType kind, int roomID, int column, int row, int size = 1)
    {
        var order = space.Engine.Stage.Find<SolvoGame>().Content.Castle.OrderOf(column, row, size, size);
        var host = space.AddChild($"{kind}_{roomID}").At(TileGeometry.PositionOf(column, row)).Sorted(order);
        return new FixtureSite(host, kind, roomID, column, row);
    }
}
