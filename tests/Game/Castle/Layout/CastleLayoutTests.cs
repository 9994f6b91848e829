/*
 * Loads the shipped castle layout and checks a few rooms, and ties a world point to its tile in
 * both directions.
 */
using Solvo.Game.Castle.Layout;

namespace Solvo.Tests.Game.Castle.Layout;

public class CastleLayoutTests
{
    [Fact]
    public void The_shipped_castle_loads_with_the_parts_of_its_rooms()
    {
        var rooms = CastleLayout.Load(ContentFolder.Shipped).castleRoomLayout;

        Assert.Equal(ClickableObjectType.roomCrystal, Assert.Single(rooms[45].clickableInCastleLayout).clickableObjectType);
        Assert.Equal(45, Assert.Single(rooms[4].doorCastleLayout).connectedRoom);
        Assert.Empty(rooms[45].windowCastleLayout);
    }

    [Fact]
    public void The_first_swipe_ends_on_its_tile()
    {
        // The point must give tile (30, 21), and that tile's own position must lie within one unit
        // of it.
        Assert.Equal((30, 21), TileGeometry.TileAt(new Vector2(636, 1381)));
        Assert.True(Vector2.Distance(TileGeometry.PositionOf(30, 21), new Vector2(636, 1381)) < 1);
    }
}
