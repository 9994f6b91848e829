using Solvo.Game.Look;

namespace Solvo.Playtest.Shots;

/// <summary>Contact sheets of every picture, folder by folder, with each family's levels side by side.</summary>
public static class ArtShots
{
    private const int Columns = 7;
    private const int Rows = 9;

    public static void Take(Album album)
    {
        var game = new HeadlessGame(album.Setup with { Window = (1200, 1600) });
        var paper = new Canvas(game.Engine.Stage, "contact sheet", order: 1);
        foreach (var folder in game.Engine.Assets.Art.Keys.Order(StringComparer.Ordinal).GroupBy(key => key.Split('/')[0]))
        {
            var keys = folder.OrderBy(key => key.EndsWith("_R", StringComparison.Ordinal));
            foreach (var (page, pictures) in keys.Chunk(Columns * Rows).Index())
            {
                paper.DestroyChildren();
                var grid = paper.AddBlocker(Color.Hex(0xdfc398)).AddGrid(Columns, 102, 105);
                foreach (var key in pictures)
                {
                    var cell = grid.AddBox(key);
                    cell.AddImage(key, 94, 86).At(0, -7);
                    cell.AddLabel(key[(folder.Key.Length + 1)..], Lettering.Body(9), 100).At(0, 44);
                }

                album.Take(game, $"{folder.Key}-{page + 1}");
            }
        }
    }
}
