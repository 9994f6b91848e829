/*
 * Lays the pictures out in a grid seven columns wide and photographs it page by page. Take goes
 * through the families first, grouped by SheetOf, then the turned furniture, and last the folders.
 * The set of unseen keys links these passes: it starts with every key, TakeFamilies strikes out
 * what it shows, and the folder pass shows what is left, so it has to come last. One canvas serves
 * for all pages and is emptied before each.
 */
using Solvo.Game.Castle.Families;
using Solvo.Game.Castle.Layout;
using Solvo.Game.Look;

namespace Solvo.Playtest.Shots;

/// <summary>Contact sheets of every picture: the catalog one family a row, then the rest folder by folder.</summary>
public static class ArtShots
{
    private const int Columns = 7;
    private const int FamiliesOnASheet = 6;
    private const int RowsOfAFolder = 9;
    private const string OtherFacing = "_R";

    // The same for all, so that growth from level to level shows.
    private const float CatalogScale = 0.8f;

    private static readonly (int, int) Paper = (1350, 1800);
    private static readonly Color Floor = Color.Hex(0xdfb586);

    public static void Take(Album album)
    {
        var game = new HeadlessGame(album.Setup with { Window = Paper });
        var art = game.Engine.Assets.Art;
        var paper = new Canvas(game.Engine.Stage, "contact sheet", order: 1);
        var unseen = art.Keys.ToHashSet();

        var families = album.Setup.Content.Families.families.ToLookup(SheetOf, family => family.Tags.Select(KeyOf).ToArray());
        foreach (var sheet in families)
            TakeFamilies(sheet.Key, sheet);
        // Members without a turned picture are dropped and the rest close up. A lookup gives an
        // empty sequence for a missing key, so having no furniture would simply make no page.
        TakeFamilies("turned", families["furniture"].Select(row => row.Select(key => key + OtherFacing).Where(art.Has)));

        // Groups by the text before the first slash. The ordinal sort keeps the pages in the same
        // order under any culture.
        foreach (var folder in unseen.Order(StringComparer.Ordinal).GroupBy(key => key.Split('/')[0]))
            TakeSheets(folder.Key, folder.Chunk(Columns), RowsOfAFolder, (cell, key) => cell.AddImage(key, 94, 86).At(0, -7));

        string KeyOf(string tag) => art.Has("items/" + tag) ? "items/" + tag : "creatures/" + tag;

        // A family of more than seven members runs on into further rows: ten become a row of seven
        // and one of three.
        void TakeFamilies(string name, IEnumerable<IEnumerable<string>> rows) =>
            TakeSheets(name, rows.SelectMany(row => row.Chunk(Columns)), FamiliesOnASheet, (cell, key) =>
            {
                unseen.Remove(key);
                StandOnTile(cell, key);
            });

        void TakeSheets(string name, IEnumerable<string[]> rows, int rowsOnASheet, Action<Widget, string> show)
        {
            var cellSize = paper.Size / new Vector2(Columns, rowsOnASheet);
            // Thirteen rows at six to a sheet make three pages, named "-1" to "-3", since the
            // index counts from zero.
            foreach (var (page, pageRows) in rows.Chunk(rowsOnASheet).Index())
            {
                paper.DestroyChildren();
                var grid = paper.AddBlocker(Floor).AddGrid(1, 0, cellSize.Y);
                foreach (var keys in pageRows)
                {
                    var row = grid.AddRow(cellSize.X);
                    foreach (var key in keys)
                    {
                        var cell = row.AddBox(key);
                        show(cell, key);
                        cell.AddLabel(Path.GetFileName(key), Lettering.Body(9), cellSize.X).At(0, cellSize.Y / 2 - 9);
                    }
                }

                album.Take(game, $"{name}-{page + 1}");
            }
        }
    }

    /// <summary>
    /// Kind is tested first, so a creature family of seven still lands among the creatures. Any
    /// other family counts as furniture only with exactly seven tags.
    /// </summary>
    private static string SheetOf(Family family) =>
        family.Kind == FamilyKind.Creature ? "creatures" : family.Tags.Count == Columns ? "furniture" : "items";

    // The diamond is the anchor tile, so a picture that floats or strays from its pivot shows.
    private static void StandOnTile(Widget cell, string key)
    {
        var art = cell.Engine.Assets.Art;
        var (half, bounds) = (TileGeometry.ColumnStep, art.Get(key).Bounds);
        var tile = Rect.Centered(2 * half);
        // Cancels the picture's own sideways offset, so the picture is centred in the cell and the
        // tile shifts instead. With a centre at 10, the pivot is at -8 and the picture at -8 + 8 =
        // 0.
        var pivot = new Vector2(-bounds.Center.X * CatalogScale, 50);
        Place(art.Painted("contact sheet tile", tile, pen =>
            pen.Polygon([new(-half.X, 0), new(0, -half.Y), new(half.X, 0), new(0, half.Y)], Color.Hex(0xedc99c))));
        Place(art.Get(key));

        void Place(Picture picture)
        {
            var (size, center) = (picture.Bounds.Size * CatalogScale, pivot + picture.Bounds.Center * CatalogScale);
            new Image(cell, picture).Sized(size.X, size.Y).At(center.X, center.Y);
        }
    }
}
