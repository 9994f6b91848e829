/*
 * Checks which tag the shipped catalog gives as the result of a merge. Shipped builds a fresh
 * Catalog from the shipped families and tables, and passes the event prizes as a function that
 * returns null unless a test names a pair. The tests compare GetNextTag with fixed rows, with the
 * event's pair, or with the set of results over many draws.
 */
using Microsoft.Extensions.Logging.Abstractions;
using Solvo.Game.Castle.Families;
using Solvo.Playtest.Checks;

namespace Solvo.Tests.Game.Castle.Families;

public sealed class CatalogTests
{
    private static Catalog Shipped((string, string)? eventPrizes = null) =>
        new(Setup.ShippedContent.Families, Setup.ShippedContent.Tables(), new Dice(1), NullLogger.Instance, () => eventPrizes);

    [Theory]
    [InlineData("Castle_Chair_06", "Castle_Chair_07")]
    [InlineData("Castle_Chair_07", "Castle_Chair_07")]
    [InlineData("Elf_Egg_01", "Elf_01")]
    [InlineData("Sylph_Shell_01", "Sylph_Egg_01")]
    [InlineData("Super_Egg_Shell", "Super_Egg")]
    [InlineData("Super_Egg", "Many_Creatures")]
    [InlineData("Random_Egg", "Random_Creature")]
    [InlineData("Basket_Eggs", "Basket_Eggs")]
    [InlineData("Prison_Green", "Prison_Green")]
    [InlineData("Castle_Ruins_01", "Castle_Ruins_01")]
    [InlineData("Event_Merge_03", "Event_Merge_03")]
    [InlineData("Nothing", "Nothing")]
    public void A_tag_merges_by_the_rule_of_its_family(string tag, string next)
    {
        Assert.Equal(next, Shipped().GetNextTag(tag));
        // A tag that is its own next tag cannot merge: Castle_Chair_07 must give false,
        // Castle_Chair_06 true.
        Assert.Equal(next != tag, Shipped().CanMerge(tag));
    }

    [Fact]
    public void The_tops_of_event_chains_give_the_running_events_shell_and_egg()
    {
        var catalog = Shipped(("shell", "egg"));
        Assert.Equal(["shell", "egg"], [catalog.GetNextTag("Event_Merge_03"), catalog.GetNextTag("Event_Win_03")]);
    }

    [Fact]
    public void A_random_top_gives_each_of_its_drops_and_nothing_else()
    {
        var catalog = Shipped();
        // The sixty draws share one catalog and its dice; sorting the distinct results makes the
        // order of drawing irrelevant.
        var drawn = Enumerable.Range(0, 60).Select(_ => catalog.GetNextTag("Essence_Dark_02")).Distinct().Order();
        Assert.Equal(["Essence_Blue_01", "Essence_Gold_01", "Essence_Pink_01"], drawn);
    }
}
