/*
 * Supplies decorations that panels add to their own scene objects: two particle settings, a
 * spinning star of rays and a row of three stars. The rays are drawn by code from the two
 * constants, while the stars are pictures with staggered delays.
 */
using Solvo.Game.Match3.Looks;

namespace Solvo.Game.Match3.Panels;

/// <summary>The rays and confetti that go behind good news.</summary>
public static class Festivities
{
    private const int RayCount = 14;
    private const float RayLength = 300;

    public static ParticleEffect Confetti { get; } = new(TileArt.Key("shard"), TileArt.Key("scrap"), TileArt.Key("sparkle"))
    {
        Count = 70,
        Life = (1.3f, 2.3f),
        Speed = (350, 1100),
        Spread = 150,
        Drag = 2.6f,
        Gravity = 330,
        Size = (16, 30),
        EndSize = 0.8f,
        Spin = 400,
        Tints = [Palette.Gold, Palette.Pink, Palette.Blue, Palette.Green, Palette.Orange, Color.White],
    };

    /// <summary>
    /// Has to stay below Confetti: static initialisers run in textual order, and copying from it
    /// earlier would meet null. Whatever is not set here, such as the tints, carries over.
    /// </summary>
    public static ParticleEffect ConfettiRain { get; } = Confetti with
    {
        Count = 36,
        Loops = true,
        Life = (3.5f, 6),
        Speed = (110, 210),
        Direction = 180,
        Spread = 30,
        Drag = 0,
        Gravity = 12,
        Area = new(720, 20),
        Spin = 200,
    };

    /// <summary>
    /// The painted square is 600 wide, twice the ray length, so the tips just fit whichever way
    /// they point.
    /// </summary>
    public static Sprite AddRays(this SceneObject parent) =>
        parent.AddSprite(parent.Engine.Assets.Art.Painted("level rays", Rect.Centered(new Vector2(2 * RayLength)), PaintRays))
            .Animated(Motion.Spin(22));

    private static void PaintRays(Pen pen)
    {
        // One outline for the whole star, so that a single gradient fades all its rays.
        Vector2[] outline =
            [.. Enumerable.Range(0, RayCount).SelectMany(ray => (Vector2[])[Vector2.Zero, Tip(ray), Tip(ray + 0.5f)])];
        pen.Polygon(outline, Fill.Outward(Palette.Sunlight.Faded(0.9f), Palette.Gold.Faded(0.45f), Palette.Gold.Faded(0)));

        // Takes fractions of a ray: with 14 rays, a whole step is about 25.7 degrees. Each ray
        // spans half a step, from Tip(ray) to Tip(ray + 0.5), and leaves an equal gap before the
        // next.
        static Vector2 Tip(float ray) =>
            RayLength * new Vector2(MathF.Cos(ray * MathF.Tau / RayCount), MathF.Sin(ray * MathF.Tau / RayCount));
    }

    /// <summary>Three stars that pop up one after another, the middle one highest.</summary>
    public static Widget AddStars(this SceneObject parent)
    {
        var stars = parent.AddBox("stars");
        // The array gives the order of appearance: left after 0.2 seconds, right after 0.4, and
        // the middle last after 0.6.
        foreach (var (order, side) in ((int[])[-1, 1, 0]).Index())
        {
            stars.AddImage("ui/star", side == 0 ? 140 : 104).At(112 * side, side == 0 ? -22 : 8).Turned(16 * side)
                .Animated(ThingView.Appear.Delayed(0.2f * (order + 1)));
        }

        return stars;
    }
}
