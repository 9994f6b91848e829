using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Looks;

namespace Solvo.Game.Castle.Rooms;

/// <summary>The castle as a place: its islands, and each room closed, fogged or open, with its trees and turrets.</summary>
public sealed class CastleView
{
    // A high wall hides about this many tiles behind it.
    private const int HiddenDepth = 2;

    private static readonly ParticleEffect Dust = new("castle/dust")
    {
        Count = 3,
        Life = (0.6f, 1.1f),
        Speed = (25, 70),
        Drag = 2,
        Spread = 200,
        Size = (22, 36),
        EndSize = 1.7f,
        Area = new(34, 14),
    };

    private readonly CastleLayout castle;
    private readonly IReadOnlyList<RoomPlan> rooms;
    private readonly RoomFrame frame;
    private readonly SceneObject buildings;
    private readonly SceneObject walls;
    private readonly SceneObject scenery;
    private readonly Backdrop ground;
    private readonly Dictionary<int, ClosedRoomView> roofs = [];
    private readonly Dictionary<int, FogView> fogs = [];
    private readonly List<(int roomID, SceneObject decoration)> underRoofs = [];

    public CastleView(SceneObject parent, CastleLayout castle, IReadOnlyList<RoomPlan> rooms, RoomFrame frame)
    {
        this.castle = castle;
        this.rooms = rooms;
        this.frame = frame;

        // Among equal sorting orders, what is made later is drawn in front.
        var root = parent.AddChild("castle");
        buildings = root.AddChild("closed rooms");
        walls = root.AddChild("open rooms");
        scenery = root.AddChild("scenery");

        // The islands, bridges and floors lie under all else, and stay as they are while the view pans.
        ground = new Backdrop(root, "ground and floors").Sorted(SortingOrders.Ground);
        var islands = new Collage(parent.Engine.Assets.Art, Vector2.Zero);
        foreach (var (picture, x, y) in castle.ground)
            islands.Add(picture, new(x, y));
        _ = new Mural(ground, islands.Finish("ground"));
    }

    public void DrawRoom(RoomPlan room, bool isClosed)
    {
        if (isClosed)
            roofs[room.Number] = new ClosedRoomView(buildings, castle, room, frame);
        else
            _ = new OpenRoomView(walls, ground, castle, room, frame);
    }

    public void DrawDecorationsInRoom(RoomPlan room)
    {
        foreach (var (picture, x, y, order) in room.Layout.decorationCastleLayout)
        {
            var decoration = scenery.AddSprite(picture).Named($"Decoration #{room.Number}").At(x, y).Sorted(CastleLayout.OrderOfDecoration(order));
            var (column, row) = TileGeometry.TileAt(decoration.Position);
            if (roofs.ContainsKey(room.Number) && room.Area.Contains(column, row))
                underRoofs.Add((room.Number, decoration.Hidden()));
        }
    }

    public void DrawFogInRoom(RoomPlan room, IEnumerable<(int column, int row)> tiles)
    {
        var fog = fogs[room.Number] = new FogView(scenery, castle);
        foreach (var (column, row) in tiles)
            fog.Cover(column, row);
    }

    /// <summary>Takes the building away in a cloud of dust and shows the room that it hid.</summary>
    public void RemoveRoomConstructions(RoomPlan room)
    {
        if (!roofs.Remove(room.Number, out var roof))
            return;

        roof.Vanish();
        DrawRoom(room, isClosed: false);
        foreach (var (_, decoration) in underRoofs.Where(hidden => hidden.roomID == room.Number))
            decoration.Show();
        foreach (var (column, row) in room.FrontTiles)
            scenery.AddParticles(Dust).At(TileGeometry.PositionOf(column - 0.5f, row - 0.5f)).Sorted(SortingOrders.RoomDust);
    }

    public static void RemoveDoor(SceneObject door) => door.Animator.Play(Motion.FadeOut, then: door.Destroy);

    public IEnumerator<Wait> ClearFog(int roomID)
    {
        if (fogs.Remove(roomID, out var fog))
            yield return Wait.For(fog.Clear());
    }

    /// <summary>Rooms may be opened out of turn, and then the building in front must not hide their floor.</summary>
    public void ClearSightLines()
    {
        foreach (var (roomID, roof) in roofs)
        {
            if (rooms[roomID].Tiles.Any(tile => IsOpened(frame.RoomAt(tile.column + HiddenDepth, tile.row + HiddenDepth))))
                roof.TurnSeeThrough();
        }
    }

    private bool IsOpened(int roomID) => roomID >= 0 && !roofs.ContainsKey(roomID);
}
