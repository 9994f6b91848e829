using Solvo.Game.Castle.Families;
using Solvo.Game.Hub.Quests;
using Solvo.Game.Hub.Shop;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Journeys;

// The chores in the panels.
public sealed partial class CastleBot
{
    /// <summary>It buys a chest only while at least this share of the open floor (one in so many tiles) is free.</summary>
    private const int FloorToWorkIn = 10;

    private bool MergeCreatures() =>
        Board.creatures.Exists(creature => Board.CanMergeCreatures(creature.creatureTag))
        && Attempt(nameof(MergeCreatures), () => hand.Press("creatures") && PressListed("merge"));

    private bool CollectDailyBonus() =>
        Board.ballVideos.IsLit
        && Attempt(Board.ballVideos, () => hand.Tap(Board.ballVideos) && hand.Press("bonuses panel/collect"));

    private bool CollectQuests()
    {
        if (!game.Find<QuestManager>().View.mainMenuBadge.IsShown || !shelved.Add(nameof(CollectQuests)) || !hand.Press("quests"))
            return false;

        foreach (var tab in (string[])["daily tab", "campaign tab"])
        {
            hand.Press(tab);
            while (PressListed("collect"))
                game.Run(QuestInstPanel.FarewellSeconds);
        }

        return true;
    }

    private bool BuyEggs() =>
        game.FreeTiles >= TightSpace
        && game.Save.hardCurrency >= Five * PriceOf(ItemTags.LuckyEgg)
        && Buy("creatures tab", ItemTags.LuckyEgg, Five);

    // Coins go on a chest as soon as they buy one, as an eager player's do, for a hoard does nothing for the castle; but only
    // while the floor has room to merge in beside what the chest brings, for a crammed one jams. While a crystal waits for
    // score and nothing else is left to do, a chest is the only way on, so then room for what it brings is enough.
    private bool BuyChest() =>
        game.FreeTiles >= (IsWaitingForScore ? SpaceForChest : Math.Max(SpaceForChest, game.OpenFloor / FloorToWorkIn))
        && game.Save.coins >= PriceOf(ItemTags.FirstChest)
        && Buy("items tab", ItemTags.FirstChest, 1);

    private int PriceOf(string tag) => game.Find<ShopManager>().GetPrice(tag).Amount;

    private bool Buy(string tab, string tag, int count) => Attempt((tab, tag), () =>
        hand.Press("shop") && hand.Press(tab) && Enumerable.Range(0, count).All(_ => hand.Press($"{tag}/buy")));

    /// <summary>Presses the first button of this name in the open panel's list.</summary>
    private bool PressListed(string name)
    {
        game.Run(0.5f);
        return game.Visible<Button>().FirstOrDefault(button => button.Name == name) is { } first && hand.Press(first);
    }
}
