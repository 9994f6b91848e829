/*
 * Opens the hub's panels in one game, then those of an event in a second game, up to the event's
 * end and the shop after it. The local function Visit clicks its buttons in turn, runs a second
 * and takes the picture, so each visit starts from the panel that the one before left open, and
 * reordering visits means changing their buttons.
 */
using Solvo.Game.Hub;
using Solvo.Game.Hub.Collection;
using Solvo.Game.Hub.Quests;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Hub;

namespace Solvo.Playtest.Shots;

/// <summary>The hub's large panels, tab by tab.</summary>
public static class PanelShots
{
    public static void Take(Album album)
    {
        var game = CastleStages.Hall([], setup: album.Setup, edit: save =>
        {
            (save.dailyBonusDay, save.hardCurrency) = (9, 120);
            string[] roster = ["Mage01_01", "Mage01_01", "Mage01_01", "Dragon01_02", "Griffin_04"];
            // Fills slots 0 to 4 and leaves later ones as they were. The indexes on the next line
            // follow this order: 0 is the first Mage01_01 and 4 is Griffin_04.
            roster.CopyTo(save.creatureTag, 0);
            save.creatureSleeping[0] = save.creatureSleeping[4] = true;
            Array.Fill(save.creatureActionPoints, 3);
        });
        var hub = game.Find<GameStartManager>();
        game.Find<QuestManager>().IncrementCampaignQuest(QuestType.Door);
        game.Find<QuestManager>().IncrementDailyQuest(QuestType.BuyEggDaily);

        Visit("shop-creatures", "shop", "creatures tab");
        Visit("shop-items", "items tab");
        Visit("shop-bank", "bank tab");
        Visit("quests-daily", "back", "quests", "daily tab");
        Visit("quests-campaign", "campaign tab");
        Visit("creatures", "close", "creatures");
        game.Find<CollectionManager>().TryAddTagInCollection("Dragon01_02");
        Visit("collection", "creatures panel/collection");
        game.Click("back");
        hub.OpenBonusesMenu();
        Visit("calendar");

        // Visit captures the variable, not its value, so from here on it clicks and photographs
        // this new game.
        game = EventStages.InJanuary(13, album.Setup, new("Event_Merge_02", 30, 22), new("Event_Merge_03", 31, 22));
        Visit("event-merge", "merge tab");
        Visit("event-win", "win tab");
        Visit("event-hatch", "hatch tab");
        game.Click("close");
        game.LeaveFor(TimeSpan.FromDays(5));
        game.RunUntil(() => game.FindButton("event over/ok") is not null, "the end of the merge window");
        // Without buttons Visit only waits and takes the picture, as the wait above has already
        // found the panel's button.
        Visit("event-over");
        game.Click("event over/ok");
        game.CollectRewards();
        Visit("shop-sale", "close", "shop", "creatures tab");

        void Visit(string name, params string[] buttons)
        {
            Array.ForEach(buttons, button => game.Click(button));
            game.Run(1);
            album.Take(game, name);
        }
    }
}
