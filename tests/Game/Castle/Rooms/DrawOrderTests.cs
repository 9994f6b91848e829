using Solvo.Game.Castle;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Items;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;

namespace Solvo.Tests.Game.Castle.Rooms;

public sealed class DrawOrderTests
{
    private const string Egg = "Griffin_Egg_01";
    private const string Sofa = "Castle_Sofa_01";

    /// <summary>A thing on the floor and the block of tiles that it covers.</summary>
    private sealed record Standing(string Name, SceneObject Host, int Column, int Row, int SizeX, int SizeY);

    [Fact]
    public void An_egg_before_a_fixed_object_is_drawn_over_it_and_one_behind_it_under_it()
    {
        var setup = new Setup();
        var game = CastleStages.Grown(setup, CastleStages.AllRooms(setup), items: 0, creatures: 0);
        var board = game.Castle;

        // The reserve's cloud hovers over its neighbours on purpose, and a room's sign stands on its roof.
        var fixtures = new HashSet<ClickableInCastle>();
        foreach (var (column, row) in new TileBlock(0, 0, board.width, board.height))
        {
            if (board.allBoardClickables[column, row] is { } fixture and not (Reserve or RoomSign))
                fixtures.Add(fixture);
        }

        var standing = fixtures.Select(fixture =>
        {
            int size = fixture is Treasury or CreatureHouse or MoneyTree or VideoBall ? 2 : 1;
            return new Standing(fixture.clickableObjectType.ToString(), fixture.Host, fixture.column, fixture.row, size, size);
        });
        Assert.Contains(fixtures, fixture => fixture is RoomCrystal);
        Assert.Contains(fixtures, fixture => fixture is CreatureHouse);
        Assert.Empty(Misdrawn(game, [.. standing]));
    }

    [Fact]
    public void An_egg_before_a_wide_or_long_item_is_drawn_over_it_and_one_behind_it_under_it()
    {
        MoveableRecord[] wide =
        [
            new("Castle_Sofa_07", 30, 21), new("Castle_Sofa_01", 34, 21, IsLeft: true), new("Castle_Sofa_01", 31, 25),
        ];
        var game = CastleStages.Hall(wide);
        var items = wide.Select(record => game.Castle.allBoardItems[record.Column, record.Row]!).ToList();
        Assert.Contains(items, item => item.sizeX == 2 && item.sizeY == 2);
        Assert.Contains(items, item => item.sizeX == 2 && item.sizeY == 1);
        Assert.Contains(items, item => item.sizeX == 1 && item.sizeY == 2);

        Assert.Empty(Misdrawn(game, [.. items.Select(item =>
            new Standing($"{item.Tag} {item.sizeX}x{item.sizeY}", item.Host, item.column, item.row, item.sizeX, item.sizeY))]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Of_two_long_items_side_by_side_the_nearer_is_drawn_over_the_other(bool isLeft)
    {
        // At one depth on the floor: a step to the left of one that lies along the rows, or to the right along the columns.
        var (column, row) = isLeft ? (30, 25) : (32, 23);
        var game = CastleStages.Hall([new(Sofa, 31, 24, IsLeft: isLeft), new(Sofa, column, row, IsLeft: isLeft)]);
        var (behind, before) = (game.Castle.allBoardItems[31, 24]!, game.Castle.allBoardItems[column, row]!);
        Assert.Equal(isLeft ? (1, 2) : (2, 1), (behind.sizeX, behind.sizeY));

        Assert.True(IsSortedAs(before.Host, behind.Host));
    }

    [Fact]
    public void A_long_item_along_the_front_wall_of_its_room_is_drawn_behind_the_wall()
    {
        // The hall's walls on its left-down side stand along column 29, before the tiles of a sofa that lies along them.
        var game = CastleStages.Hall([new(Sofa, 29, 24, IsLeft: true)]);
        var sofa = game.Castle.allBoardItems[29, 24]!;
        var walls = game.Castle.Space.Descendants()
            .Where(thing => thing.Name is "Wall LeftDown ( 29, 24 )" or "Wall LeftDown ( 29, 25 )")
            .ToList();

        Assert.Equal((1, 2, 2), (sofa.sizeX, sofa.sizeY, walls.Count));
        Assert.All(walls, wall => Assert.True(IsSortedAs(wall, sofa.Host)));
    }

    /// <summary>Lays an egg on every free tile along the sides of each thing, and names those drawn on the wrong side of it.</summary>
    private static List<string> Misdrawn(HeadlessGame game, IReadOnlyList<Standing> things)
    {
        var board = game.Castle;
        var eggs = new List<(Standing Thing, MoveableInCastle Egg, bool IsInFront)>();
        foreach (var thing in things)
        {
            foreach (var (column, row, isInFront) in Sides(thing))
            {
                if (!board.Fits(column, row, 1, 1) || board.GetRoomNumber(column, row) != board.GetRoomNumber(thing.Column, thing.Row))
                    continue;

                var egg = board.CreateNewMoveableNear(column, row, Egg, isAddingScore: false)!;
                game.Step();
                Assert.Equal((column, row), (egg.column, egg.row));
                eggs.Add((thing, egg, isInFront));
            }
        }

        Assert.Contains(eggs, egg => egg.IsInFront);
        Assert.Contains(eggs, egg => !egg.IsInFront);
        return
        [
            .. eggs.Where(egg => !IsSortedAs(egg.IsInFront ? egg.Egg.Host : egg.Thing.Host, egg.IsInFront ? egg.Thing.Host : egg.Egg.Host))
                .Select(egg => $"{egg.Thing.Name} at {egg.Thing.Column},{egg.Thing.Row}: egg at {egg.Egg.column},{egg.Egg.row}"),
        ];
    }

    /// <summary>Drawn over the other by its order alone, whichever of the two happens to have been made first.</summary>
    private static bool IsSortedAs(SceneObject front, SceneObject behind) => front.Order > behind.Order && front.IsDrawnOver(behind);

    /// <summary>The tiles that share a side with the block: before it towards the viewer, and behind it.</summary>
    private static IEnumerable<(int Column, int Row, bool IsInFront)> Sides(Standing thing)
    {
        for (int i = 0; i < thing.SizeY; i++)
        {
            yield return (thing.Column - 1, thing.Row + i, true);
            yield return (thing.Column + thing.SizeX, thing.Row + i, false);
        }

        for (int i = 0; i < thing.SizeX; i++)
        {
            yield return (thing.Column + i, thing.Row - 1, true);
            yield return (thing.Column + i, thing.Row + thing.SizeY, false);
        }
    }
}
