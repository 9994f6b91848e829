/*
 * Checks the economy by letting a CastleBot play real castles until a goal is reached, and by
 * searching the content tables for profitable loops. The bot tests first build a state through a
 * journey, a stage or an edited save, then assert on time, free tiles or the items left. The loop
 * test needs no game: it compares the shipped content with a copy in which one price is lowered.
 */
using Solvo.Game;
using Solvo.Game.Castle;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Checks;
using Solvo.Playtest.Journeys;

namespace Solvo.Tests.Playtest;

public sealed class PacingTests
{
    [Fact]
    public void The_first_five_doors_open_within_an_hour_without_a_purchase()
    {
        int[] rooms = [4, 5, 1, 6, 2];
        var game = new HeadlessGame();
        var bot = new CastleBot(game);

        new Journey(game).PlayTutorial();
        bot.PlayUntil(() => rooms.All(room => game.Save.roomStates[room] >= RoomState.Open));

        // The lower bound matters too: doors that all open in under 15 minutes fail the test as
        // surely as a slow castle does.
        Assert.InRange(bot.Diary.Minutes, 15, 60);
    }

    [Fact]
    public void A_full_castle_without_coins_or_score_is_no_dead_end()
    {
        const int HerbGarden = 8;
        var game = CastleStages.Grown(new Setup(), CastleStages.EarlyRooms, items: int.MaxValue, creatures: 0)
            .WithSave(save =>
            {
                save.coins = save.hardCurrency = save.scoreCastle = 0;
                save.roomStates[HerbGarden] = RoomState.Fogged;
            })
            .EnterCastle();
        // The premise of the test: with even one tile free, the bot would not have to find its way
        // out of a full castle.
        Assert.Equal(0, game.FreeTiles);

        new CastleBot(game).PlayUntil(() => game.Save.roomStates[HerbGarden] >= RoomState.Open);

        Assert.True(game.FreeTiles > 0);
    }

    [Fact]
    public void A_crowded_castle_sells_its_odds_and_ends_and_keeps_its_finest_pieces()
    {
        string[] oddsAndEnds = ["Garbage_Box_01", "Garbage_Plank_01", "Garbage_Pot_01"];
        string[] finest = ["Castle_Chest_07", "Castle_Candelabra_07", "Castle_Treasure_07"];
        var game = Stages.AfterTutorial();
        var board = game.Castle;
        var tiles = new List<(int Column, int Row)>();
        foreach (var (column, row) in new TileBlock(0, 0, board.width, board.height))
        {
            if (game.IsOpenFloor(column, row))
                tiles.Add((column, row));
        }

        // Two of each odd end, so that none of them merges, and the finest pieces everywhere else.
        var items = tiles.Select((tile, i) =>
            new MoveableRecord(i < 2 * oddsAndEnds.Length ? oddsAndEnds[i / 2] : finest[i % finest.Length], tile.Column, tile.Row));
        // With three odd ends, places 0 to 5 hold box, box, plank, plank, pot, pot; place 6 starts
        // the finest pieces with the chest. The save takes this list before EnterCastle, which
        // builds the castle from it.
        game.WithSave(save =>
        {
            save.coins = 0;
            save.SetMoveables(items);
        }).EnterCastle();
        var kept = Count(finest);
        Assert.Equal(0, game.FreeTiles);

        new CastleBot(game).PlayUntil(() => game.FreeTiles >= 2);

        // Play stops once two tiles are free, so two of the six odd ends must be gone and four
        // left. A finest piece sold in their place would leave more than four.
        Assert.Equal(2 * oddsAndEnds.Length - 2, Count(oddsAndEnds));
        Assert.Equal(kept, Count(finest));

        int Count(string[] tags) => game.Castle.Items.Count(item => tags.Contains(item.Tag));
    }

    // The chest itself is worth next to nothing, so only a check that opens it and merges what comes out finds the profit.
    [Theory]
    [InlineData("Castle_Chest_01,false,200,", "Castle_Chest_01,false,60,", "shop, Castle_Chest_01")]
    [InlineData("Random_Egg,true,0,25,", "Random_Egg,true,0,5,", "quests, BuyEggDaily")]
    public void A_ware_that_pays_for_itself_is_found(string row, string cheapRow, string fault)
    {
        using var scratch = new ScratchFolder();
        var shipped = ContentFolder.Shipped;
        // Each table is copied, changed or not, so that the scratch folder holds a whole set of
        // content. A row that matches nowhere changes nothing, and First below then throws for
        // want of a loop.
        foreach (var file in shipped.List("tables", ".csv").Append("castle/catalog.json"))
            scratch.Put(file, shipped.ReadText(file).Replace(row, cheapRow, StringComparison.Ordinal));

        // The shipped prices must show no loop, or the fault found next could not be laid to the
        // cheaper row.
        Assert.Empty(EconomyChecks.Loops(Setup.ShippedContent));
        Assert.StartsWith(fault, EconomyChecks.Loops(new GameContent(new ContentFolder(scratch.Root))).First());
    }
}
