using Solvo.Game.Castle.Looks;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>A signpost on the roof of a room for sale.</summary>
public sealed class RoomSignView : FixtureView
{
    public readonly SceneObject hitPointBar;

    public RoomSignView(SceneObject host)
        : base(host, "fixtures/room-sign", SortingOrders.Hovering) =>
            hitPointBar = AddCallToAction(108, "room_for_sale", Palette.Orange, "ui/lock");
}
