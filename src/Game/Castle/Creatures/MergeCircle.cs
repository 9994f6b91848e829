/*
 * Stages a creature merge in the scene, without deciding what merges or what comes of it. The
 * constructor puts the dancers on the ring and prepares a hidden light; Kindle shows the light,
 * Converge pulls the dancers into the centre, and Present lines up the newcomers there. Burst
 * comes last, because it destroys the light that Kindle and Burst work on.
 */
using Solvo.Game.Castle.Looks;

namespace Solvo.Game.Castle.Creatures;

/// <summary>The look of a creature merge: a ring of creatures round a growing light that draws them in.</summary>
public sealed class MergeCircle
{
    private const float LightHeight = 26;

    /// <summary>
    /// Offsets from the centre, handed out in list order. Zip stops at the shorter list, so three
    /// dancers take the first three places and no more than five can have one.
    /// </summary>
    private static readonly Vector2[] Ring = [new(-50, 20), new(50, 20), new(0, -60), new(70, -25), new(-70, -25)];

    private static readonly ParticleEffect Motes = new("effects/spark")
    {
        Count = 22,
        Loops = true,
        Speed = (40, 110),
        Size = (8, 18),
        Spin = 200,
        Tints = [Color.White, Palette.Gold, Palette.Pink],
    };

    private static readonly ParticleEffect Fireworks = Motes with
    {
        Count = 40,
        Loops = false,
        Life = (0.6f, 1.1f),
        Speed = (120, 330),
        Drag = 2.5f,
        Gravity = 60,
    };

    private readonly IReadOnlyList<CreatureInCastle> dancers;
    private readonly Vector2 centre;
    private readonly SceneObject light;

    public MergeCircle(SceneObject space, Vector2 centre, IReadOnlyList<CreatureInCastle> dancers)
    {
        (this.centre, this.dancers) = (centre, dancers);
        foreach (var (dancer, place) in dancers.Zip(Ring))
        {
            dancer.Host.Position = centre + place;
            dancer.RotateToDirection(centre.X);
            CreatureEffects.OpenPortal(space, dancer.Host.Position);
        }

        light = space.AddChild("merge light").At(centre + new Vector2(0, LightHeight))
            .Sorted(SortingOrders.Creatures - 1).Hidden();
        light.AddSprite("hub/rays").Scaled(0.62f).Animated(Motion.Spin(5));
        light.AddSprite("hub/rays").Scaled(0.4f).Tinted(Palette.Pink).Animated(Motion.Spin(3));
        light.AddImage("effects/glow", 130).Animated(Motion.Pulse(0.15f, 0.4f));
        light.AddParticles(Motes);
    }

    /// <summary>
    /// This is no iterator: the light shows as soon as the method is called, and only the growing
    /// waits for the returned routine to run.
    /// </summary>
    public IEnumerator<Wait> Kindle()
    {
        light.Show();
        return Tween.Over(0.5f, t => light.Pose = Pose.Rest.Scaled(Ease.Overshoot(t)));
    }

    public IEnumerator<Wait> Converge()
    {
        yield return Wait.For(Tween.Over(0.35f, t =>
        {
            foreach (var (dancer, place) in dancers.Zip(Ring))
            {
                // Each dancer is paired with its place anew, so the list must keep its order after
                // construction. When the eased share is 0.5, the first dancer stands at (-25, 10)
                // from the centre.
                dancer.Host.Position = centre + place * (1 - Ease.In(t));
                dancer.Host.Highlight = t;
            }
        }));
        // Vanish only starts the shrinking, and the routine ends without waiting for it.
        foreach (var dancer in dancers)
            dancer.Vanish();
    }

    /// <summary>Stands what the merge has made in the light. They would walk out of the close-up unseen.</summary>
    public void Present(IReadOnlyList<CreatureInCastle> newcomers)
    {
        const float Spacing = 64;
        foreach (var (i, newcomer) in newcomers.Index())
        {
            newcomer.Pause();
            // Centres the row: two newcomers stand at -32 and 32, three at -64, 0 and 64. Dividing
            // by 2f keeps the half step that an even count needs.
            newcomer.Host.Position = centre + new Vector2(Spacing * (i - (newcomers.Count - 1) / 2f), newcomer.YOffset - 20);
            newcomer.RotateToDirection(centre.X);
        }
    }

    public void Burst()
    {
        // The fireworks go to the light's parent, since as children of the light they would be
        // destroyed with it after 0.3 seconds.
        light.Parent!.AddParticles(Fireworks).At(light.Position).Sorted(SortingOrders.Gauges);
        light.Animator.Play(new Motion(0.3f, t => Pose.Rest.Scaled(1 + t).Faded(1 - t)), then: light.Destroy);
    }
}
