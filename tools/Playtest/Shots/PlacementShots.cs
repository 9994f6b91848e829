using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Collection;
using Solvo.Playtest.Castle;
using Solvo.Playtest.Hub;

namespace Solvo.Playtest.Shots;

/// <summary>Where hints, answers, badges and labels would meet buttons, each other and the window's edges.</summary>
public static class PlacementShots
{
    private const string Chair = "Castle_Chair_01";

    /// <summary>How high over a crystal its bar and its button float.</summary>
    private const float ButtonHeight = 112;

    /// <summary>How far over the middle of the screen an answer shows.</summary>
    private const float AnswerHeight = 150;

    public static void Take(Album album)
    {
        // Five chairs with their bubbles in the middle of the hall, where the answers show.
        var chairs = Enumerable.Range(29, 5).Select(column => new MoveableRecord(Chair, column, 24));
        var game = CastleStages.Hall(chairs, save => save.scoreCastle = 20, album.Setup);
        var crystal = game.Fixture<RoomCrystal>(45);
        game.Castle.UpdateCrystals();
        game.Castle.Hints.FindMergeFiveHint();
        Shoot("hints");

        // The bubbles where the answers show, over the castle's middle.
        var answers = game.Engine.Screen.Size / 2 - new Vector2(0, AnswerHeight);
        Bring(game.Castle.Hints.mergeFiveCombination[2].View.BubbleArea.Center, answers);
        game.Hub.ShowLockedText();
        Shoot("answer-over-hints", 0.3f);
        game.Run(2.5f);
        game.Castle.ShowCreaturesAsleepText();
        Shoot("news-over-hints", 0.3f);
        game.Run(2.5f);

        // The news of a find on the left edge, with the crystal's button under it.
        var collection = game.Find<CollectionManager>();
        collection.newCollectionItem.Add(Chair);
        collection.ShowCollectionButton();
        var badge = game.Hub.View.collectionButton;
        game.Run(0.5f);
        Bring(crystal.Host.WorldPosition + new Vector2(0, ButtonHeight), badge.ScreenPosition);
        Shoot("badge-over-a-button", 0);

        // The news of a find beside the merge hint's banner, whose cross stands out over the corner on its reading side.
        game = CastleStages.Hall(chairs, save => save.scoreCastle = 0, album.Setup);
        game.Run(8);
        collection = game.Find<CollectionManager>();
        collection.newCollectionItem.Add(Chair);
        collection.ShowCollectionButton();
        Shoot("badge-beside-a-banner");

        // A crystal's bar at each edge of the window, and under the counters.
        game = CastleStages.Hall([], save => save.scoreCastle = 12, album.Setup);
        crystal = game.Fixture<RoomCrystal>(45);
        var screen = game.Engine.Screen.Size;
        foreach (var (name, place) in ((string, Vector2)[])
            [("label-at-the-top", new(screen.X / 2, 50)), ("label-at-the-left", new(10, screen.Y / 2)),
                ("label-at-the-right", new(screen.X - 10, screen.Y / 2))])
        {
            Bring(crystal.Host.WorldPosition + new Vector2(0, ButtonHeight), place);
            Shoot(name, 0);
        }

        // Moves the camera so that this point of the world shows at this point of the screen.
        void Bring(Vector2 world, Vector2 onScreen)
        {
            var camera = game.Castle.Camera;
            camera.Position += world - camera.ScreenToWorld(onScreen);
            game.Engine.Clearance.Arrange();
        }

        void Shoot(string name, float seconds = 1)
        {
            game.Run(seconds);
            album.Take(game, name);
        }
    }
}
