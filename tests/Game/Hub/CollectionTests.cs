using Solvo.Game.Hub;
using Solvo.Game.Hub.Collection;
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

        game.Find<GameStartManager>().OpenCollectionPanel("Elf_01");
        game.Step();
        Assert.True(game.Shows(texts["name_Elf_02"]));
        Assert.False(game.Shows(texts["name_Elf_03"]));
        Assert.Equal(2, game.Visible<Label>().Count(label => label.Text == texts["SECRET"]));
        Assert.Empty(collection.newCollectionItem);
        Assert.False(game.Find<GameStartManager>().View.collectionButton.IsShown);
    }
}
