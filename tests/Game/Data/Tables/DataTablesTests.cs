/*
 * Checks how the CSV tables and level files are read, and that a mistake in them is reported by
 * file, line and column. Small tables come from Tables, which writes a few rows to a scratch
 * folder. The fault tests start from a copy of the shipped content made by ShippedTables or
 * CopyAll, and Spoil then changes one piece of text in it. Faults are collected instead of thrown,
 * so the tests compare whole lists of messages; only starting a game on faulty content throws.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Solvo.Game;
using Solvo.Game.Castle.Families;
using Solvo.Game.Data.Tables;
using Solvo.Game.Match3.Levels;

namespace Solvo.Tests.Game.Data.Tables;

public sealed class DataTablesTests : IDisposable
{
    /// <summary>
    /// A real folder, since the readers go through files; xUnit calls Dispose after each test,
    /// whether it passed or not.
    /// </summary>
    private readonly ScratchFolder scratch = new();
    private readonly LogLines log = [];

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Cells_allow_white_space_and_any_case_and_the_first_row_of_a_tag_wins_a_look_up()
    {
        // The first row mixes cases, spaces and a trailing carriage return. The row without a tag
        // and the empty line must be skipped without a fault.
        string[] rows = ["A,n,Chairs, 2 ,30,-4,5,False,2,1,d, TRUE \r", ",skipped", ""];
        var tables = Tables("dataMoveables", rows);
        var items = new LoadMoveables(tables, log);

        Assert.Empty(tables.Faults);
        Assert.Equal([(2, false)], items.dataMoveables.Select(item => (item.level, item.isInRandomPull)));
        Assert.Equal((30, -4, 5), (items.GetScore("A"), items.GetHitPoints("A"), items.GetSellSC("A")));
        Assert.Equal((2, 1, true), (items.GetSizeX("A"), items.GetSizeY("A"), items.GivesEventItems("A")));
        Assert.Equal("A", items.GetTagByTypeAndLevel("Chairs", 2));
        // Upper and lower case are alike in true and false, but not in tags.
        Assert.False(items.TagExists("a"));
        Assert.Empty(log);

        // Failed look-ups return a fallback and log one line each, where the successful ones above
        // left the log empty.
        Assert.Equal(("", "Castle_Treasure_01"), (items.GetName("B"), items.GetTagByTypeAndLevel("Chairs", 3)));
        Assert.Equal(["Trying to read for empty tag: B", "Trying to read for empty tag: Chairs"], log);
    }

    [Fact]
    public void Quests_know_their_highest_and_starting_levels_and_only_the_campaign_has_flags()
    {
        // Level 3 stands before level 2, so the highest level cannot simply be read from the last
        // row.
        string[] rows = ["Door,1,2,d,3,4,true,false", "Door,3,6,d,7,8,false,true", "Door,2,9,d,0,0,false,true"];
        var campaign = new LoadQuestsCampaign(Tables("dataCampaignQuests", rows), log);
        // Daily quests lack the two flag columns. Both \",true,false\" and \",false,true\" are 11
        // characters long, so one cut fits all three rows.
        var daily = new LoadQuestsDaily(Tables("dataDailyQuests", [.. rows.Select(row => row[..^11])]), log);

        Assert.Equal(3, campaign.GetMaxLevel("Door"));
        // An unknown quest type starts at level 1 without a log line, whereas asking for its
        // highest level below gives 0 and logs.
        Assert.Equal((2, 1), (campaign.GetStartingLevel("Door"), campaign.GetStartingLevel("Level")));
        Assert.Equal((6, 7, 8), (daily.GetTimesToDo("Door", 3), daily.GetRewardSC("Door", 3), daily.GetRewardHC("Door", 3)));
        Assert.True(campaign.GoButtonExists("Door", 1));
        Assert.DoesNotContain(daily.dataQuestDailies, quest => quest.goButton || quest.startingLevel);
        Assert.Empty(log);
        Assert.Equal(0, daily.GetMaxLevel("Level"));
        Assert.Single(log);
    }

    [Fact]
    public void A_room_ends_on_its_last_tile()
    {
        var room = Assert.Single(new LoadLayoutRooms(Tables("dataLayoutRooms", ["0,10,20,3,4"])).dataLayoutRooms);
        // The ends are inclusive: 10 + 3 - 1 = 12 and 20 + 4 - 1 = 23.
        Assert.Equal((12, 23), (room.columnEnd, room.rowEnd));
    }

    // Each case spoils one line of the shipped tables, as a slip of the hand would.
    [Theory]
    [InlineData("dataShopItems", "Castle_Chest_02,false,520,", "Castle_Chest_02,false,52O,",
        "dataShopItems.csv, line 3, column 23: priceSC is \"52O\", which is not a whole number")]
    [InlineData("dataMoveables", "DarkEssences,2,", "DarkEssences,1.5,",
        "dataMoveables.csv, line 3, column 51: level is \"1.5\", which is not a whole number")]
    [InlineData("dataLayoutMoveables", "Dragon01_Shell_01,1,0,0,0,True", "Dragon01_Shell_01,1,0,0,0,1",
        "dataLayoutMoveables.csv, line 2, column 27: isLeft is \"1\", where true or false belongs")]
    [InlineData("dataShopItems", "Castle_Chest_02,false,520,0,false", "Castle_Chest_02,false,520,0,false,5",
        "dataShopItems.csv, line 3, column 35: the row has 6 cells, where the table has 5")]
    [InlineData("dataLayoutRooms", "1,41,30,6,7", "1,41,30,6",
        "dataLayoutRooms.csv, line 3, column 10: the row has 4 cells, where the table has 5")]
    [InlineData("dataShopItems", "Castle_Chest_02,false,520,0,false", "Castle_Chest_01,false,520,0,false",
        "dataShopItems.csv, line 3, column 1: Castle_Chest_01 has a row already, on line 2")]
    [InlineData("dataCreatures", "Griffin_01,name_Griffin_01,Griffins,", "Essence_Dark_01,name_Griffin_01,DarkEssences,",
        "dataCreatures.csv, line 2, column 1: Essence_Dark_01 has a row already, on tables/dataMoveables.csv, line 2")]
    [InlineData("dataLayoutMoveables", "Castle_Treasure_02,1,1,5,0,False", "Castle_Treasure_02,1,0,5,0,False",
        "dataLayoutMoveables.csv, line 4, column 1: tile 0,5 of room 1 has a row already, on line 3")]
    [InlineData("dataCampaignQuests", "Crystal,2,", "Crystal,1,",
        "dataCampaignQuests.csv, line 3, column 1: Crystal level 1 has a row already, on line 2")]
    [InlineData("dataShopCreatures", "Basket_Eggs,", "Basket_Egg,",
        "dataShopCreatures.csv, line 3, column 1: there is no item or creature Basket_Egg")]
    [InlineData("dataLayoutMoveables", "Dragon01_Shell_01,", "Dragon01_Shel_01,",
        "dataLayoutMoveables.csv, line 2, column 1: there is no item or creature Dragon01_Shel_01, and it is not Blank")]
    [InlineData("dataCreatures", "Griffin_02,name_Griffin_02,", "Griffin_2,name_Griffin_02,",
        "dataCreatures.csv, line 3, column 1: castle/catalog.json has no Griffin_2 in any family")]
    [InlineData("dataCreatures", "Griffin_02,name_Griffin_02,Griffins,", "Griffin_02,name_Griffin_02,Dragons,",
        "dataCreatures.csv, line 3, column 28: castle/catalog.json puts Griffin_02 in Griffins, not in Dragons")]
    public void A_slip_in_a_table_is_named_by_its_file_line_and_column(string table, string was, string now, string fault)
    {
        var content = ShippedTables();
        Spoil($"tables/{table}.csv", was, now);
        var tables = new DataTables(content, NullLogger.Instance, FamilyLists.Load(content));

        // The whole list is compared, so one slip must not set off further faults elsewhere.
        Assert.Equal(["tables/" + fault], tables.Faults.Select(error => error.Message));
    }

    [Fact]
    public void A_missing_table_is_named()
    {
        var content = ShippedTables();
        File.Delete(Path.Combine(scratch.Root, "tables/dataShopItems.csv"));

        // Without a catalog there are no families to compare with, which leaves the missing file
        // as the sole fault.
        var fault = Assert.Single(new DataTables(content, log, catalog: null).Faults);
        Assert.Equal("tables/dataShopItems.csv: the file is missing", fault.Message);
    }

    /// <summary>
    /// Numbers below 100 and those from 101 on are separate kinds here, so the jump from 4 to 101
    /// is no gap. A message names the first and last level of the kind, not the nearest neighbours:
    /// 2 is missing between 0 and 4, though 1 and 3 exist.
    /// </summary>
    [Fact]
    public void Levels_are_numbered_without_gaps_within_each_kind() => Assert.Equal(
        ["levels/002.txt: the file is missing, between levels/000.txt and levels/004.txt",
            "levels/103.txt: the file is missing, between levels/101.txt and levels/105.txt",
            "levels/104.txt: the file is missing, between levels/101.txt and levels/105.txt"],
        World.Gaps([0, 1, 3, 4, 101, 102, 105]).Select(gap => gap.Message));

    // The faults of different files come together, and a game refuses to start on any of them.
    [Fact]
    public void All_the_faults_of_the_content_are_told_at_once_and_none_is_played_on()
    {
        CopyAll(ContentFolder.Shipped.FullPath(""), scratch.Root);
        Spoil("tables/dataShopItems.csv", "Castle_Chest_02,false,520,", "Castle_Chest_02,false,52O,");
        Spoil("tables/dataShopCreatures.csv", "Basket_Eggs,", "Basket_Egg,");
        File.Delete(Path.Combine(scratch.Root, "levels/150.txt"));
        var content = new GameContent(new ContentFolder(scratch.Root));

        // Three files are spoilt in different ways, and one call must return all three faults;
        // their order is left open.
        var faults = content.LoadAll().Select(fault => fault.Message).ToList();
        Assert.Equal(3, faults.Count);
        Assert.Contains(faults, fault => fault.StartsWith("levels/150.txt: the file is missing", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("tables/dataShopItems.csv, line 3", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("tables/dataShopCreatures.csv, line 3", StringComparison.Ordinal));
        // The same content is handed to a game, whose refusal must open with the fault in
        // dataShopItems.
        var refusal = Assert.Throws<ContentException>(() => new HeadlessGame(new Setup { Content = content }));
        Assert.StartsWith("tables/dataShopItems.csv, line 3", refusal.Message);
    }

    private TableReader Tables(string name, string[] rows)
    {
        scratch.Put($"tables/{name}.csv", "header\n" + string.Join('\n', rows));
        return new TableReader(new ContentFolder(scratch.Root));
    }

    private ContentFolder ShippedTables()
    {
        CopyAll(ContentFolder.Shipped.FullPath("tables"), Path.Combine(scratch.Root, "tables"));
        // The family catalog lies outside the tables folder, but the checks of creatures against
        // their families need it.
        scratch.Put(FamilyLists.FileName, ContentFolder.Shipped.ReadText(FamilyLists.FileName));
        return new ContentFolder(scratch.Root);
    }

    private void Spoil(string file, string was, string now)
    {
        var text = File.ReadAllText(Path.Combine(scratch.Root, file));
        // Fails clearly once the shipped table no longer holds the text, when IndexOf would give
        // -1 and the slice below would throw.
        Assert.Contains(was, text);
        var at = text.IndexOf(was, StringComparison.Ordinal);
        // Only the first occurrence is replaced, so the text in a case must be long enough to pick
        // out the intended line.
        File.WriteAllText(Path.Combine(scratch.Root, file), text[..at] + now + text[(at + was.Length)..]);
    }

    private static void CopyAll(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Copy does not overwrite, so the target folder must not hold these files yet.
            File.Copy(file, copy);
        }
    }
}
