using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Looks;

/// <summary>Paints what lies on the floor under an item, in the shape of its footprint and centred on it.</summary>
public static class TileMarks
{
    private static Color Mint => Color.Hex(0x8dff6e);

    extension(ArtLibrary art)
    {
        /// <summary>The frame under the selected item.</summary>
        public Picture SelectionMark(int sizeX, int sizeY) => art.Mark("selection", sizeX, sizeY, (pen, corners) =>
        {
            pen.Polygon(corners, Color.White.Faded(0.3f), Palette.Ink.Faded(0.35f), 5);
            pen.Polygon(corners, null, Color.White, 2.6f);
        });

        /// <summary>The glow under each item that is about to merge.</summary>
        public Picture MatchMark(int sizeX, int sizeY) => art.Mark("match", sizeX, sizeY, (pen, corners) =>
            pen.Polygon(corners, Fill.Outward(Palette.Green.Faded(0.55f), Mint.Faded(0.85f)), Mint.Lit(0.6f), 1.8f));

        /// <summary>The chunky frame on the tiles where a held item would land: cream, or green where it would merge.</summary>
        public Picture AimMark(int sizeX, int sizeY, bool merges) =>
            art.Mark(merges ? "aim-merge" : "aim", sizeX, sizeY, (pen, corners) =>
            {
                var (fill, line) = merges ? (Palette.Green, Mint) : (Palette.Cream, Palette.Cream);
                pen.Polygon(corners, Fill.Outward(fill.Faded(0.3f), fill.Lit().Faded(0.55f)), Palette.Ink.Faded(0.85f), 7);
                pen.Polygon(corners, null, line.Lit(0.4f), 3.2f);
            });

        /// <summary>A dashed frame where an equal item would have to stand for a drop to merge.</summary>
        public Picture PartnerMark(int sizeX, int sizeY) => art.Mark("partner", sizeX, sizeY, (pen, corners) =>
        {
            const int DashesASide = 3;
            pen.Polygon(corners, Palette.Cream.Faded(0.18f));
            for (var side = 0; side < corners.Length; side++)
            {
                var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
                for (var dash = 0; dash < DashesASide; dash++)
                {
                    Vector2[] stroke =
                    [
                        Vector2.Lerp(from, to, (dash + 0.2f) / DashesASide), Vector2.Lerp(from, to, (dash + 0.8f) / DashesASide),
                    ];
                    pen.Line(stroke, Palette.Ink.Faded(0.8f), 6);
                    pen.Line(stroke, Palette.Cream, 2.8f);
                }
            }
        });

        public Picture CarriedShadow(int sizeX, int sizeY) => art.Mark("shadow", sizeX, sizeY, (pen, corners) =>
        {
            var size = new Vector2(corners[1].X - corners[3].X, corners[0].Y - corners[2].Y) * 0.8f;
            pen.Oval(Rect.Centered(size), Fill.Outward(Palette.Ink.Faded(0.5f), Palette.Ink.Faded(0.38f), Palette.Ink.Faded(0)));
        });

        private Picture Mark(string name, int sizeX, int sizeY, Action<Pen, Vector2[]> paint)
        {
            const float Inset = 0.09f;
            var flip = new Vector2(1, -1);
            var across = TileGeometry.ColumnStep * flip * (sizeX / 2f - Inset);
            var along = TileGeometry.RowStep * flip * (sizeY / 2f - Inset);
            Vector2[] corners = [-across - along, across - along, across + along, along - across];
            var bounds = Rect.Centered(TileGeometry.ColumnStep * (sizeX + sizeY)).Grown(4);
            return art.Painted((name, sizeX, sizeY), bounds, pen => paint(pen, corners));
        }
    }
}
