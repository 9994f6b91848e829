using Solvo.Game;
using Solvo.Playtest.Checks;

namespace Solvo.Tests.Playtest;

public sealed class FloorCheckTests
{
    // Room 3 spans columns 29 to 35 and rows 20 to 28; room 0's door opens on to its tile (32, 28).
    [Theory]
    [InlineData("", null)]
    [InlineData("3,1,0 3,1,1 3,1,2 3,1,3 3,1,4 3,1,5 3,1,6 3,1,7 3,1,8", "the floor of room 3 is in 2 pieces")]
    [InlineData("3,3,8", "the door of room 0 at (32, 29) opens on to no floor")]
    [InlineData("3,3,0", "the door of room 3 at (32, 20) opens on to no floor")]
    [InlineData("3,1,1 3,1,3 3,1,5 3,1,7 3,3,1 3,3,3 3,3,5 3,3,7 3,5,1 3,5,3 3,5,5 3,5,7", "room 3 has no place for a square piece")]
    public void A_carved_room_keeps_one_floor_with_its_doors_and_a_square(string blanks, string? fault)
    {
        var rows = blanks.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(tile => $"Blank,{tile},0,FALSE");

        AssertFaults(LayoutChecks.Floors, rows, fault);
    }

    // Room 3's door stands between its tile (32, 20) and room 45's (32, 19); room 4's between (35, 13) and room 45's (34, 13).
    [Theory]
    [InlineData("Castle_Chair_01,3,4,0,0,True", null)]
    [InlineData("Castle_Chair_01,3,3,0,0,True", "Castle_Chair_01 at (32, 20) of room 3 stands in the doorway of room 3")]
    [InlineData("Prison_Blue,45,2,9,0,True", "Prison_Blue at (32, 19) of room 45 stands in the doorway of room 3")]
    [InlineData("Castle_Chair_01,45,4,3,9,False", "Castle_Chair_01 at (34, 13) of room 45 stands in the doorway of room 4")]
    [InlineData("Castle_Bed_01,45,2,8,0,True", "Castle_Bed_01 at (32, 18) of room 45 stands in the doorway of room 3")]
    [InlineData("Castle_Bed_01,45,2,8,0,False", null)]
    public void No_starting_piece_stands_in_a_doorway(string row, string? fault) =>
        AssertFaults(LayoutChecks.Doorways, [row], fault);

    // Room 45 spans columns 30 to 34 and rows 10 to 19, with its crystal on (32, 14); room 4's door stands beside its (34, 13).
    // A wardrobe before the crystal stands in front of its pedestal, and the gem floats over both.
    [Theory]
    [InlineData("Castle_Wardrobe_04,45,1,2,0,True", null)]
    [InlineData("Castle_Wardrobe_04,45,3,2,0,True", "Castle_Wardrobe_04 at (33, 12) of room 45 is drawn over the door of room 4 at (35, 13)")]
    [InlineData("Castle_Wardrobe_04,45,3,3,0,True", null)]
    [InlineData("Castle_Wardrobe_04,45,3,4,0,True", null)]
    [InlineData("Castle_Chest_02,45,3,2,0,True", null)]
    public void No_starting_piece_hides_a_door_or_a_crystal(string row, string? fault) =>
        AssertFaults(SightChecks.InFrontOfDoors, [row], fault);

    // The wizard's home is (35, 33), the tile (6, 4) of room 0, which spans columns 29 to 40 and rows 29 to 37.
    [Theory]
    [InlineData("Blank,0,6,4,0,FALSE", "castle layout: the tutorial needs floor at (35, 33), where its figures walk")]
    [InlineData("Blank,0,7,4,0,FALSE", null)]
    public void The_tutorials_figures_walk_on_floor(string row, string? fault) =>
        AssertFaults(FixedTileChecks.All, [row], fault);

    private static void AssertFaults(Func<GameContent, IEnumerable<string>> check, IEnumerable<string> rows, string? fault)
    {
        using var scratch = new ScratchFolder();
        var shipped = ContentFolder.Shipped;
        // The whole of it, since a check may build the castle.
        foreach (var file in shipped.List("", ""))
        {
            var copy = Path.Combine(scratch.Root, file);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(shipped.FullPath(file), copy);
        }

        var layout = "tables/dataLayoutMoveables.csv";
        scratch.Put(layout, shipped.ReadText(layout) + string.Concat(rows.Select(row => row + "\n")));

        var faults = check(new GameContent(new ContentFolder(scratch.Root))).ToList();

        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Equal([fault], faults);
    }
}
