/*
 * Draws the interface's slabs, hollows, bars, frames and ribbons in code instead of loading them
 * as images. Each Add method describes its look as a Surface; AddSurface makes a box of the plain
 * size and puts on it the picture that PictureOf obtains. PictureOf hands the art store the
 * Surface, an area with room for shadows, and Paint as the drawing routine. Paint works in units
 * around the centre of the surface, with y growing downwards, and lays its shapes from back to
 * front.
 */
namespace Solvo.Game.Look;

/// <summary>Paints the surfaces that the interface is made of, at any size.</summary>
public static class Surfaces
{
    /// <summary>
    /// Room around a surface for what is painted outside its size. The lowest is the frame's
    /// shadow, moved 12 units down, so a deeper shadow needs a larger value.
    /// </summary>
    private const float Overhang = 14;

    /// <summary>
    /// The name of a value also becomes the name of the widget made for it.
    /// </summary>
    private enum Kind
    {
        Plate,
        Well,
        Pill,
        Frame,
        Ribbon,
        Filling,
    }

    extension(SceneObject parent)
    {
        /// <summary>A raised, glossy slab.</summary>
        public Widget AddPlate(Color color, float width, float height, float? radius = null) =>
            parent.AddSurface(
                new(Kind.Plate, color, new(width, height), radius ?? MathF.Min(22, MathF.Min(width, height) * 0.32f)));

        /// <summary>A hollow in a card, for a picture or a list.</summary>
        public Widget AddWell(float width, float height, Color? color = null) =>
            parent.AddSurface(new(Kind.Well, color ?? Palette.Parchment, new(width, height), MathF.Min(18, height / 2)));

        /// <summary>A dark lozenge for a number or a timer.</summary>
        public Widget AddPill(float width, float height) =>
            parent.AddSurface(new(Kind.Pill, Palette.Ink, new(width, height), height / 2));

        /// <summary>Paper in a gilded frame: the body of every panel.</summary>
        public Widget AddFrame(float width, float height) =>
            parent.AddSurface(new(Kind.Frame, Palette.Cream, new(width, height), 34));

        /// <summary>A banner whose tails stick out beyond its size.</summary>
        public Widget AddRibbon(Color color, float width, float height) =>
            parent.AddSurface(new(Kind.Ribbon, color, new(width, height), 12));

        /// <summary>A bar in its dark track. The track is the bar's parent: place that.</summary>
        public ProgressBar AddBar(Color color, float width, float height, Vector2 position)
        {
            // A quarter of the height comes off both measures, which leaves an even rim of the
            // track: a bar of 400 by 26 gets a filling of 393.5 by 19.5.
            var size = new Vector2(width, height) - new Vector2(height / 4);
            var filling = PictureOf(parent, new(Kind.Filling, color, size, size.Y / 2));
            return new ProgressBar(parent.AddPill(width, height).At(position), filling)
            {
                Size = size,
                FillsFromRight = parent.Engine.Texts.IsPersian,
            };
        }

        private Widget AddSurface(Surface surface)
        {
            // The box keeps the size asked for, so shadows and ribbon tails overhang it without
            // counting in the layout.
            var widget = parent.AddBox(surface.Kind.ToString(), surface.Size.X, surface.Size.Y);
            widget.AddSprite(PictureOf(parent, surface));
            return widget;
        }
    }

    private static Picture PictureOf(SceneObject owner, Surface surface)
    {
        // Tails reach 0.62 of the ribbon's height past its ends, more than the fixed overhang
        // allows on a tall ribbon, so its margin grows with its height.
        var margin = surface.Kind == Kind.Ribbon ? surface.Size.Y : Overhang;
        return owner.Engine.Assets.Art.Painted(surface, Rect.Centered(surface.Size).Grown(margin), surface.Paint);
    }

    /// <summary>
    /// Paint draws from these four values and fixed colours and numbers alone, so equal surfaces
    /// look the same. Anything new that alters the look belongs in the record.
    /// </summary>
    private sealed record Surface(Kind Kind, Color Color, Vector2 Size, float Radius)
    {
        private Rect Area => Rect.Centered(Size);

        public void Paint(Pen pen)
        {
            switch (Kind)
            {
                case Kind.Plate:
                    PaintPlate(pen);
                    break;
                case Kind.Well:
                    // Three layers make the hollow: a light lip showing 1.5 units below, a darker
                    // shape, and the floor, which starts 3 units lower and so leaves a shaded
                    // strip at the top.
                    pen.RoundRect(Area.Moved(0, 1.5f), Radius, Color.White.Faded(0.7f));
                    pen.RoundRect(Area, Radius, Color.Shaded(0.16f));
                    pen.RoundRect(Area with { Y = Area.Y + 3, Height = Size.Y - 3 }, Radius, Color);
                    break;
                case Kind.Pill:
                    pen.RoundRect(Area, Radius, Color.Faded(0.85f), Color.White.Faded(0.9f), MathF.Min(2, Size.Y / 12));
                    break;
                case Kind.Frame:
                    PaintFrame(pen);
                    break;
                case Kind.Ribbon:
                    PaintTails(pen);
                    PaintPlate(pen);
                    break;
                // Only Filling comes here; a new kind without its own case would be painted as a
                // bar's filling.
                default:
                    pen.RoundRect(Area, Radius, Fill.Down(Color.Lit(0.55f), Color, Color.Shaded(0.15f)));
                    break;
            }
        }

        private void PaintPlate(Pen pen)
        {
            var side = MathF.Min(Size.X, Size.Y);
            // Thickness and outline shrink on small plates: a shorter side of 33 gives a depth of
            // 3, and from 55 up it stays at 5.
            var (depth, edge) = (MathF.Min(5, side / 11), MathF.Min(2.2f, side / 16));
            var face = Area.Moved(0, -depth / 3);
            pen.RoundRect(face.Moved(0, depth + 3), Radius, Palette.Ink.Faded(0.2f));
            pen.RoundRect(face.Moved(0, depth), Radius, Color.Shaded(0.42f), Color.Shaded(0.85f), edge);
            pen.RoundRect(face, Radius, Fill.Down(Color.Lit(0.35f), Color, Color.Shaded(0.1f)), Color.Shaded(0.7f), edge);

            // Round corners push the gloss further in: a disc of 52 with radius 26 gets 6.5 from
            // its radius, not 3.7 from its side.
            var inset = MathF.Max(side / 14, Radius / 4);
            var gloss = face.Grown(-inset) with { Y = face.Y + edge * 1.6f, Height = MathF.Min(Size.Y * 0.4f, 34) };
            pen.RoundRect(gloss, Radius * 0.8f, Fill.Down(Color.White.Faded(0.45f), Color.White.Faded(0.08f)));
        }

        private void PaintFrame(Pen pen)
        {
            var gold = Palette.Gold;
            pen.RoundRect(Area.Moved(0, 12), Radius, Palette.Ink.Faded(0.3f));
            pen.RoundRect(Area.Moved(0, 6), Radius, gold.Shaded(0.5f), Palette.Ink, 3);
            pen.RoundRect(Area, Radius, Fill.Down(gold.Lit(0.5f), gold, Palette.Orange), gold.Shaded(0.75f), 3);
            pen.RoundRect(Area.Grown(-4), Radius - 4, null, Color.White.Faded(0.5f), 1.5f);
            var paper = Fill.Down(Color.Lit(0.8f), Color, Color.Mix(Palette.Parchment, 0.4f));
            // The radius shrinks by as much as the area, which keeps the gilded rim equally wide
            // around the corners.
            pen.RoundRect(Area.Grown(-11), Radius - 11, paper, gold.Shaded(0.55f), 2);
            ReadOnlySpan<Vector2> corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight];
            foreach (var corner in corners)
            {
                var stud = Rect.Around(corner * (Size - new Vector2(28)), new Vector2(17));
                pen.Oval(stud, Fill.Down(Palette.Blue.Lit(0.6f), Palette.Blue, Palette.Indigo), Palette.Blue.Shaded(0.75f), 2);
                pen.Oval(Rect.Around(stud.Center - new Vector2(2.5f, 3), new Vector2(5, 4)), Color.White.Faded(0.9f));
            }
        }

        private void PaintTails(Pen pen)
        {
            var (end, height) = (Size.X / 2, Size.Y);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // Both measures are in ribbon heights, outward from the ribbon's end and down from
                // its middle. For 320 by 60, Point(0.62f, 0.7f) on the right is (197.2, 42), 12
                // units below the ribbon's edge.
                Vector2 Point(float outward, float down) => new(side * (end + outward * height), down * height);
                pen.Polygon(
                    [Point(-0.4f, -0.22f), Point(0.62f, -0.22f), Point(0.38f, 0.24f), Point(0.62f, 0.7f), Point(-0.4f, 0.7f)],
                    Fill.Down(Color.Shaded(0.15f), Color.Shaded(0.35f)), Color.Shaded(0.8f), 2.2f);
                // The dark fold between ribbon and tail. Its upper part, like the tail's inner
                // end, is covered by the plate that Paint draws afterwards.
                pen.Polygon(
                    [Point(-0.4f, 0.7f), Point(-0.4f, 0.3f), Point(-0.02f, 0.42f)], Color.Shaded(0.62f), Color.Shaded(0.8f), 2);
            }
        }
    }
}
