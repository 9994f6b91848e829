/*
 * Checks that a query for colliders at a point follows moves, hiding and destruction at once, with
 * no frame run in between. `Tile` makes diamonds 70 by 33 and returns their host for the test to
 * change.
 */
namespace Solvo.Tests.Platform.Spaces;

public sealed class ColliderTests
{
    [Fact]
    public void A_query_finds_what_is_there_now_nearest_first()
    {
        var space = new Space(new BareEngine().Stage, "space");
        var cart = space.AddChild("cart").At(1000, 0);
        // The far tile is added first, so the order found comes from distance: 10 before 30. Both
        // diamonds reach the origin, being 35 wide to each side.
        var (far, near) = (Tile(space, "far", 30), Tile(space, "near", -10));
        Tile(cart, "carried", 0);
        Assert.Equal(["near", "far"], NamesAt(Vector2.Zero));

        // Inside the box round the diamond, but off the diamond itself.
        Assert.Empty(NamesAt(new Vector2(-40, 14)));

        // Moving the parent alone brings the carried tile to the origin, ahead of both others.
        cart.Position = Vector2.Zero;
        Assert.Equal(["carried", "near", "far"], NamesAt(Vector2.Zero));

        near.Hide();
        far.Destroy();
        Assert.Equal(["carried"], NamesAt(Vector2.Zero));

        IEnumerable<string> NamesAt(Vector2 point)
        {
            var hits = new List<Collider>();
            space.Colliders.Overlap(point, 1, hits);
            return hits.Select(hit => hit.Host.Name);
        }
    }

    private static SceneObject Tile(SceneObject parent, string name, float x) =>
        new Collider(parent.AddChild(name).At(x, 0), ColliderShape.Diamond, Rect.Centered(new(70, 33))).Host;
}
