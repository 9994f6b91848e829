/*
 * Brings creatures and fixed objects into each state by preparing a save, acting on the game and
 * waiting. TakeCreatures follows one mage from work to bed in a single game, then hands over to
 * TakeMerge, which has its own. TakeFixtures uses one game for the crystal and the door and a
 * second, with rooms open, for the rest. Take runs the game before each picture, so every delay
 * counts from the step before it and the order of the shots matters.
 */
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Data.Saves;
using Solvo.Playtest.Castle;

namespace Solvo.Playtest.Shots;

/// <summary>Creatures through their day, the story characters, and every fixed object in its states.</summary>
public static class CreatureShots
{
    public static void TakeCreatures(Album album)
    {
        string[] tags = ["Mage01_02", "Dragon01_03", "Elf_01", "Griffin_02", "Sylph_04", "Pirate_03", "Naiad_02", "Centaur01_04"];
        var game = CastleStages.Hall(
            [new MoveableRecord("Castle_Chair_02", 33, 26).Greyed(9)],
            save => Array.ForEach(tags, tag => save.AddCreature(tag)),
            album.Setup);
        var crowd = game.CalmCreatures();
        // The indices rely on the order of the tags: 0 is Mage01_02 and 5 is Pirate_03. Keep those
        // places when changing the list.
        var (mage, pirate) = (crowd[0], crowd[5]);

        game.LookAt(TileGeometry.PositionOf(32, 24));
        game.Press(game.ScreenOf(pirate.Host));
        // This is the tile of the greyed chair, so the creature is first shown held above it and
        // then let go on it.
        game.MoveTo(game.ScreenOfTile(33, 26));
        After(0.5f, "held");
        game.Release();
        After(1.3f, "uncursing");

        // With a single point left, one job is enough to tire the mage, which the wait for sleep
        // further down depends on.
        mage.actionPoints = 1;
        game.Tap(game.Fixture<FurnitureGenerator>(0), times: 2);
        // Waiting for the state itself, not for a fixed time, gives the short delay after it a
        // firm starting point.
        game.RunUntil(() => mage.creatureState == CreatureState.working, "work");
        After(1.95f, "working");
        game.RunUntil(() => mage.HasBox, "the box");
        After(1.2f, "carrying");
        game.RunUntil(() => mage.creatureState == CreatureState.sleeping, "tiredness");
        After(0.9f, "going-home");
        game.RunUntil(() => !mage.Exists, "bedtime");
        game.LookAt(game.Castle.creatureHouse.Host.Position);
        After(2, "asleep");

        TakeMerge(album);

        void After(float seconds, string name) => Take(album, game, seconds, name);
    }

    public static void TakeFixtures(Album album)
    {
        var game = CastleStages.Hall([], save => (save.scoreCastle, save.levelKeys) = (12, 0), album.Setup);
        var crystal = game.Fixture<RoomCrystal>(45);
        Visit(crystal, "crystal-bar");
        game.Save.scoreCastle = 20;
        // The score was written straight into the save, so the crystals have to be told to look at
        // it again. The same goes for the key and the doors below.
        game.Castle.UpdateCrystals();
        Visit(crystal, "crystal-ready");
        game.Tap(crystal);
        // The delays add up: these three pictures are taken 0.7, 1.25 and 5.25 seconds after the
        // tap.
        Take(album, game, 0.7f, "crystal-charging");
        Take(album, game, 0.55f, "crystal-firing");
        Take(album, game, 4, "crystal-lit");
        game.Save.levelKeys = 1;
        game.Castle.UpdateDoors();
        Visit(game.Fixture<RoomDoor>(4), "door-ready");
        game.Tap(game.Fixture<RoomDoor>(4));
        Take(album, game, 0.6f, "door-unlocking");

        // Visit captures the variable, not the game it held, so from here on it works on the new
        // game. The crystal found above belongs to the old one.
        game = CastleStages.Hall([], OpenEarlyRooms, album.Setup);
        Visit(game.Castle.treeMoney, "tree-offer");
        Visit(game.Castle.reserveItem, "reserve");
        Visit(game.Castle.treasury, "treasury");
        Visit(game.Castle.ballVideos, "ball");
        Visit(game.Fixture<RoomSign>(35), "room-sign");
        game.Save.treeMoneyDaysLeft = 30;
        game.Castle.treeMoney.UpdateMoneyTreeStatus();
        game.Castle.evelinaNPC.DidezazTeleportIn(35, 31);
        game.Castle.ostrevaNPC.GoToTile(37, 30, isFastMove: false, keepCloudAfterMove: true);
        Visit(game.Castle.tamrelNPC, "characters");

        void Visit(Component thing, string name)
        {
            game.LookAt(thing.Host.Position + new Vector2(0, 50));
            Take(album, game, 1, name);
        }
    }

    private static void OpenEarlyRooms(SaveData save)
    {
        foreach (var room in CastleStages.EarlyRooms.Append(2))
            save.roomStates[room] = RoomState.Open;
        save.itemsInReserve.Add("Castle_Armchair_03");
    }

    private static void TakeMerge(Album album)
    {
        // The array of five serves only as a counter, to add five creatures of the same tag. The
        // merge is known to be over when two creatures remain.
        var game = CastleStages.Hall([], save => Array.ForEach(new int[5], _ => save.AddCreature("Dragon01_01")), album.Setup);
        game.Castle.NewCreatureAnimation(game.Castle.creatures[0]);
        Take(album, game, 1.3f, "merge-ring");
        game.RunUntil(() => game.Castle.creatures.Count == 2, "the merge");
        Take(album, game, 0.5f, "merge-result");
    }

    private static void Take(Album album, HeadlessGame game, float afterSeconds, string name)
    {
        game.Run(afterSeconds);
        album.Take(game, name);
    }
}
