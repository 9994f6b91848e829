using Solvo.Game.Data.Tables;

namespace Solvo.Tests.Game.Data.Tables;

public sealed class DataTablesTests : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly LogLines log = [];

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Cells_are_read_leniently_and_the_first_row_of_a_tag_wins()
    {
        string[] rows = ["A,n,Chairs, 2 ,30,-4,5,1,2,1,d, TRUE \r", ",skipped", "", "A,n,Beds,x,9,9,9,true,9,9,d,no,extra"];
        var items = new LoadMoveables(Table("dataMoveables", rows), log);

        Assert.Equal([(2, false), (0, true)], items.dataMoveables.Select(item => (item.level, item.isInRandomPull)));
        Assert.Equal((30, -4, 5), (items.GetScore("A"), items.GetHitPoints("A"), items.GetSellSC("A")));
        Assert.Equal((2, 1, true), (items.GetSizeX("A"), items.GetSizeY("A"), items.GivesEventItems("A")));
        Assert.Equal("A", items.GetTagByTypeAndLevel("Chairs", 2));
        Assert.False(items.TagExists("a"));
        Assert.Empty(log);

        Assert.Equal(("", "Castle_Treasure_01"), (items.GetName("B"), items.GetTagByTypeAndLevel("Chairs", 3)));
        Assert.Equal(["Trying to read for empty tag: B", "Trying to read for empty tag: Chairs"], log);
    }

    [Fact]
    public void Quests_know_their_highest_and_starting_levels_and_only_the_campaign_has_flags()
    {
        string[] rows = ["Door,1,2,d,3,4,true,false", "Door,3,6,d,7,8,false,true", "Door,2,9,d,0,0,false,true"];
        var campaign = new LoadQuestsCampaign(Table("dataCampaignQuests", rows), log);
        var daily = new LoadQuestsDaily(Table("dataDailyQuests", rows), log);

        Assert.Equal(3, campaign.GetMaxLevel("Door"));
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
        var room = Assert.Single(new LoadLayoutRooms(Table("dataLayoutRooms", "0,10,20,3,4")).dataLayoutRooms);
        Assert.Equal((12, 23), (room.columnEnd, room.rowEnd));
    }

    [Fact]
    public void A_missing_table_or_a_short_row_names_the_file_and_the_line()
    {
        var content = Table("dataShopCreatures", "A,true,1,2,false");
        Assert.StartsWith("tables/dataShopItems.csv: ", Fault());

        Table("dataShopItems", "", "B,false,1,2");
        Assert.StartsWith("tables/dataShopItems.csv, line 3: ", Fault());

        string Fault() => Assert.Throws<ContentException>(() => new LoadShopItems(content, log)).Message;
    }

    private ContentFolder Table(string name, params string[] rows)
    {
        scratch.Put($"tables/{name}.csv", "header\n" + string.Join('\n', rows));
        return new ContentFolder(scratch.Root);
    }
}
