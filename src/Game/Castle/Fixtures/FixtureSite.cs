using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>The place of a fixed object, with the scene object that will carry it.</summary>
public sealed record FixtureSite(SceneObject Host, ClickableObjectType Kind, int RoomID, int Column, int Row)
{
    /// <summary>Makes the scene object on its tile and in that tile's sorting order.</summary>
    public static FixtureSite On(Space space, ClickableObjectType kind, int roomID, int column, int row)
    {
        var order = space.Engine.Stage.Find<SolvoGame>().Content.Castle.BaseOrder(column, row);
        var host = space.AddChild($"{kind}_{roomID}").At(TileGeometry.PositionOf(column, row)).Sorted(order);
        return new FixtureSite(host, kind, roomID, column, row);
    }
}
