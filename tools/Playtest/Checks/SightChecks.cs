using System.Runtime.InteropServices;
using Solvo.Game;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Items;
using Solvo.Game.Castle.Looks;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Checks;

/// <summary>What the castle shows as it starts: no piece hides a door or a crystal's gem.</summary>
public static class SightChecks
{
    /// <summary>How much of a door's height may be hidden, below its lock.</summary>
    private const float DoorSill = 1 / 3f;

    /// <summary>What an outline's brush against a gate may hide, in square units.</summary>
    private const int LeastHidden = 30;

    public static IEnumerable<string> InFrontOfDoors(GameContent content)
    {
        var game = Stages.AfterTutorial(new Setup { Content = content });
        var board = game.Castle;
        var drawn = DrawingOf(board.Space);
        var gates = board.Space.Descendants().Select(thing => thing.Get<RoomGate>()).OfType<RoomGate>()
            .Select(gate => (Gate: gate, Sprites: Shown(gate, drawn.GetValueOrDefault(gate.Host, []))))
            .Select(entry => (entry.Gate, entry.Sprites, Sill: SillOf(entry.Gate, entry.Sprites)))
            .ToList();
        foreach (var item in board.Items.OrderBy(item => (item.column, item.row)))
        {
            var room = board.GetRoomNumber(item.column, item.row);
            var sprites = drawn.GetValueOrDefault(item.Host, []);
            foreach (var (gate, under, sill) in gates)
            {
                if ((gate is RoomDoor && gate.roomID == room) || Hidden(sprites, under, sill) <= LeastHidden)
                    continue;

                yield return $"{item.Tag} at ({item.column}, {item.row}) of room {room} is drawn over the "
                    + $"{(gate is RoomDoor ? "door" : "crystal")} of room {gate.roomID} at ({gate.column}, {gate.row})";
            }
        }
    }

    // A piece before a crystal stands in front of its pedestal, as the castle draws it, but the gem floats over both.
    private static List<Sprite> Shown(RoomGate gate, List<Sprite> sprites) =>
        gate is RoomCrystal ? sprites.FindAll(sprite => sprite.Parent?.Name == CrystalView.Gem) : sprites;

    // The height below which the gate may be hidden.
    private static float SillOf(RoomGate gate, List<Sprite> sprites)
    {
        var (bottom, top) = (sprites.Min(sprite => InkedRows(sprite).Bottom), sprites.Max(sprite => InkedRows(sprite).Top));
        return bottom + (gate is RoomDoor ? (top - bottom) * DoorSill : 0);
    }

    // How many square units of the gate's ink above the sill some picture of the piece inks over.
    private static int Hidden(List<Sprite> upper, List<Sprite> lower, float sill)
    {
        var hidden = 0;
        foreach (var point in Points(Bounds(upper), Bounds(lower), sill))
        {
            var isHidden = lower.Exists(under => under.HasInkAt(point)
                && upper.Exists(over => over.IsDrawnOver(under) && over.HasInkAt(point)));
            hidden += isHidden ? 1 : 0;
        }

        return hidden;
    }

    /// <summary>The heights in the world of a sprite's highest and lowest ink, a unit apart.</summary>
    private static (float Top, float Bottom) InkedRows(Sprite sprite)
    {
        var area = AreaOf(sprite);
        var (top, bottom) = (float.MinValue, float.MaxValue);
        for (var y = MathF.Floor(area.Y) + 0.5f; y < area.Max.Y; y++)
        {
            for (var x = MathF.Floor(area.X) + 0.5f; x < area.Max.X; x++)
            {
                if (sprite.HasInkAt(new Vector2(x, y)))
                {
                    (top, bottom) = (MathF.Max(top, y + 0.5f), MathF.Min(bottom, y - 0.5f));
                    break;
                }
            }
        }

        return (top, bottom);
    }

    /// <summary>A sprite's picture bounds in the world, whose y points up.</summary>
    private static Rect AreaOf(Sprite sprite)
    {
        var (bounds, at) = (sprite.Picture.Bounds, sprite.WorldPosition);
        return bounds with { X = at.X + bounds.X, Y = at.Y - bounds.Max.Y };
    }

    private static Rect Bounds(List<Sprite> sprites) => sprites.Count == 0
        ? default
        : Rect.Between(
            sprites.Select(sprite => AreaOf(sprite).Min).Aggregate(Vector2.Min),
            sprites.Select(sprite => AreaOf(sprite).Max).Aggregate(Vector2.Max));

    // The middles of the square units where both areas lie, above the sill.
    private static IEnumerable<Vector2> Points(Rect one, Rect other, float sill)
    {
        var (min, max) = (Vector2.Max(one.Min, other.Min), Vector2.Min(one.Max, other.Max));
        for (var x = MathF.Floor(min.X); x < max.X; x++)
        {
            for (var y = MathF.Max(MathF.Floor(min.Y), MathF.Ceiling(sill)); y < max.Y; y++)
                yield return new Vector2(x + 0.5f, y + 0.5f);
        }
    }

    /// <summary>The sprites that each item and gate shows at rest. Bars and buttons, drawn over every item, are left out.</summary>
    private static Dictionary<SceneObject, List<Sprite>> DrawingOf(Space space)
    {
        var drawn = new Dictionary<SceneObject, List<Sprite>>();
        Walk(space, null, 0);
        return drawn;

        void Walk(SceneObject parent, SceneObject? owner, int parentOrder)
        {
            foreach (var thing in parent.Children)
            {
                var order = thing.Order ?? parentOrder;
                var holder = thing.Get<MoveableInCastle>() is not null || thing.Get<RoomGate>() is not null ? thing : owner;
                if (!thing.IsShown || order >= SortingOrders.Gauges)
                    continue;

                if (thing is Sprite sprite && holder is not null)
                    (CollectionsMarshal.GetValueRefOrAddDefault(drawn, holder, out _) ??= []).Add(sprite);

                Walk(thing, holder, order);
            }
        }
    }
}
