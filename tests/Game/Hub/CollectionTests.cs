/*
 * Checks what the collection reveals and when its badge may be seen. A find is added through
 * TryAddTagInCollection, which raises the badge on the hub's button, and opening the panel clears
 * it. The second test aims the camera so that a castle button lies under that badge, then watches
 * frame by frame while the castle comes into view.
 */
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Hub;
using Solvo.Game.Hub.Collection;
using Solvo.Game.Scenes;
using Solvo.Playtest.Castle;

namespace Solvo.Tests.Game.Hub;

public sealed class CollectionTests
{
    [Fact]
    public void The_collection_shows_a_family_up_to_its_best_find_and_keeps_the_rest_secret()
    {
        var game = CastleStages.Hall([]);
        var (collection, texts) = (game.Find<CollectionManager>(), game.Engine.Texts);
        collection.TryAddTagInCollection("Elf_02");
        Assert.True(game.Find<GameStartManager>().View.collectionButton.IsShown);

        // The panel is opened with Elf_01 although the find was Elf_02: the whole family is shown
        // up to the best find, with two members still secret.
        game.Find<GameStartManager>().OpenCollectionPanel("Elf_01");
        game.Step();
        Assert.True(game.Shows(texts["name_Elf_02"]));
        Assert.False(game.Shows(texts["name_Elf_03"]));
        Assert.Equal(2, game.Visible<Label>().Count(label => label.Text == texts["SECRET"]));
        Assert.Empty(collection.newCollectionItem);
        Assert.False(game.Find<GameStartManager>().View.collectionButton.IsShown);
    }

    [Fact]
    public void The_news_of_a_find_that_waits_for_a_button_under_it_does_not_show_through_the_parting_clouds()
    {
        var game = CastleStages.Hall([], save => save.scoreCastle = 20);
        var (camera, badge) = (game.Castle.Camera, game.Find<GameStartManager>().View.collectionButton);
        var crystalButton = game.Fixture<RoomCrystal>(45).Host.WorldPosition + new Vector2(0, 112);
        // Shifts the camera by the distance between the two. With the camera at (0, 0), the badge
        // over (200, 100) and the button at (500, 300), it moves to (300, 200), which puts the
        // badge over the button.
        var at = camera.Position + crystalButton - camera.ScreenToWorld(badge.ScreenPosition);
        game.WithSave(save => (save.cameraPosX, save.cameraPosY) = ((int)at.X, (int)at.Y));
        game.RunUntil(() => game.Scene == MainMenuScene.Name && game.Engine.Stage.TryFind<CollectionManager>() is not null, "the castle");
        game.Find<CollectionManager>().TryAddTagInCollection("Elf_02");

        // The badge has to be fetched again, because the first one was taken from the hub before
        // the castle was loaded with the new camera position.
        badge = game.Find<GameStartManager>().View.collectionButton;
        for (var frame = 0; frame < 2 * Engine.FramesPerSecond; frame++)
        {
            game.Step();
            Assert.False(Clearance.IsSeen(badge), $"the news shows at frame {frame}");
        }
    }
}
