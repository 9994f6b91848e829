/*
 * Holds the particle settings shared by whatever shows creature effects, and builds the portal
 * from which new creatures step. OpenPortal hangs a flattened, animated disc and upright sparks on
 * one parent node, which carries the position and the lifetime for both.
 */
using Solvo.Game.Castle.Layout;
using Solvo.Game.Castle.Looks;

namespace Solvo.Game.Castle.Creatures;

/// <summary>The magic, dust and snores that go with creatures.</summary>
public static class CreatureEffects
{
    /// <summary>
    /// The one effect here that sets Loops, so whoever attaches it also has to end it.
    /// </summary>
    public static readonly ParticleEffect Snores = new("fixtures/z")
    {
        Count = 3,
        Loops = true,
        Life = (1.6f, 1.9f),
        Speed = (20, 24),
        Direction = 20,
        Spread = 30,
        Size = (8, 9),
        EndSize = 2.1f,
        Spin = 12,
    };

    public static readonly ParticleEffect Chips = new("effects/spark", "effects/dot")
    {
        Count = 9,
        Life = (0.3f, 0.55f),
        Speed = (60, 130),
        Spread = 170,
        Gravity = 300,
        Size = (5, 13),
        Spin = 300,
        Tints = [Color.White, Palette.Gold, Palette.Orange],
    };

    public static readonly ParticleEffect Dust = new("effects/puff")
    {
        Count = 4,
        Life = (0.35f, 0.6f),
        Speed = (25, 55),
        Spread = 200,
        Drag = 3,
        Size = (10, 16),
        EndSize = 1.6f,
        Area = new(22, 8),
        Tints = [Palette.Cream, Palette.Parchment],
    };

    public static readonly ParticleEffect Trail = new("effects/spark")
    {
        Count = 2,
        Speed = (5, 20),
        Size = (9, 16),
        Area = new(22, 26),
        Spin = 160,
        Tints = [Color.White, Palette.Gold],
    };

    private static readonly ParticleEffect PortalSparks = new("effects/spark")
    {
        Count = 14,
        Life = (0.5f, 0.95f),
        Speed = (40, 110),
        Spread = 24,
        Size = (8, 16),
        Area = new(56, 22),
        Spin = 180,
        Tints = [Color.White, Palette.Pink.Lit(), Palette.Blue.Lit(0.5f)],
    };

    /// <summary>
    /// Two factors are multiplied: the first grows from 0 to full size by 0.3, with an overshoot,
    /// and the second shrinks it to 0 between 0.6 and 1. At 0.45 both are 1, so the portal stands
    /// fully open.
    /// </summary>
    private static readonly Motion PortalOpening =
        new(1, t => Pose.Rest.Scaled(Ease.Overshoot(Ease.Between(t, 0, 0.3f)) * (1 - Ease.In(Ease.Between(t, 0.6f, 1)))));

    /// <summary>A whirl of light opens in the floor for a second.</summary>
    public static void OpenPortal(SceneObject space, Vector2 position)
    {
        var portal = space.AddChild("portal").At(position).Sorted(SortingOrders.Creatures - 1);
        var disc = portal.AddChild("disc").Animated(PortalOpening);
        // Only the disc is squashed to lie on the floor; the sparks hang on the portal itself and
        // keep their shape.
        disc.Scale = new Vector2(1, TileGeometry.Flattening);
        disc.AddImage("effects/glow", 110).Tinted(Palette.Violet);
        disc.AddImage("match3/swirl", 76).Animated(Motion.Spin(0.7f));
        portal.AddParticles(PortalSparks).Sorted(SortingOrders.Gauges);
        // Tied to the motion's length, so the two stay in step. Sparks live up to 0.95 seconds,
        // just inside the present 1 second; a shorter motion would cut them off.
        portal.DestroyAfter(PortalOpening.Seconds);
    }
}
