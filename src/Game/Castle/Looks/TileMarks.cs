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
