/*
 * Plays the passing effects of the board by adding particles, sprites and ghost copies of items to
 * the space. The public methods start an effect and return at once; its later steps run in
 * routines and motions. No effect is remembered between calls, so sprites and ghosts destroy
 * themselves when their motion or routine ends. A merge runs as separate routines, one for each
 * ghost and one for the burst, held together only by a shared duration.
 */
using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle.Looks;

/// <summary>The bursts, sparks and dust of the merge board.</summary>
public sealed class CastleEffects(Space space)
{
    /// <summary>
    /// Both the ghosts' rush and the wait before the burst last this long, so the flash comes just
    /// as the ghosts vanish.
    /// </summary>
    private const float RushSeconds = 0.3f;
    private const string Spark = "effects/spark";
    private const string Dot = "effects/dot";
    private const string Puff = "effects/puff";
    private const string Glow = "effects/glow";

    private static readonly Vector2 ChestHeight = new(0, 20);
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above the effects that use it,
    /// as must Smoke above Kicked and Sparks above Rising.
    /// </summary>
    private static readonly Color[] Golden = [Palette.Gold, Palette.Sunlight, Color.White];

    private static readonly ParticleEffect Sparks = new(Spark)
    {
        Count = 14,
        Speed = (140, 330),
        Drag = 4.5f,
        Life = (0.45f, 0.85f),
        Size = (11, 22),
        Spin = 160,
        Tints = Golden,
    };

    private static readonly ParticleEffect Debris = new("match3/shard", Dot)
    {
        Count = 12,
        Speed = (110, 230),
        Spread = 150,
        Gravity = 620,
        Life = (0.45f, 0.7f),
        Size = (5, 11),
        EndSize = 0.7f,
        Spin = 500,
    };

    private static readonly ParticleEffect Smoke = new(Puff)
    {
        Count = 7,
        Speed = (30, 80),
        Drag = 4,
        Area = new(30, 14),
        Life = (0.35f, 0.55f),
        Size = (18, 28),
        EndSize = 1.4f,
        Spin = 50,
        Tints = [Palette.Sunlight.Faded(0.85f)],
    };

    private static readonly ParticleEffect Kicked = Smoke with
    {
        Count = 3,
        Size = (10, 16),
        Speed = (110, 170),
        Spread = 30,
        Area = default,
    };

    private static readonly ParticleEffect Rising = Sparks with
    {
        Count = 16,
        Speed = (50, 130),
        Spread = 40,
        Drag = 1,
        Area = new(46, 20),
        Size = (8, 16),
    };

    /// <summary>The items draw breath, rush together, and burst into the light that their successor comes out of.</summary>
    public void Merge(IReadOnlyList<ItemView> items, Vector2 center, Color color, bool isGrand)
    {
        foreach (var item in items)
        {
            // The ghost belongs to the space, not to the item, so it can finish its rush after the
            // item has gone.
            var ghost = item.LeaveGhost(space);
            ghost.StartRoutine(Rush(ghost, center));
        }

        // Runs on the space because the ghosts are destroyed when their rush ends.
        space.StartRoutine(BurstOnArrival(center, color, isGrand ? 1.35f : 1));
    }

    /// <summary>An item swells and breaks where it stands.</summary>
    public void Shatter(ItemView item, Vector2 center, Color color)
    {
        var ghost = item.LeaveGhost(space);
        ghost.Highlight = 0.5f;
        // The fade starts at 2, so the ghost thins out only in the second half: at t = 0.75 it is
        // at 0.5.
        Play(ghost, new(0.2f, t => Pose.Rest.Scaled(1 + 0.3f * Ease.Arch(t * 0.8f) - Ease.In(t)).Faded(2 - 2 * t)));
        Emit(Smoke, center + ChestHeight / 2);
        Chips(center, color);
    }

    public void Chips(Vector2 center, Color color) =>
        Emit(Debris with { Tints = [color, color.Lit(), color.Shaded(0.15f)] }, center + ChestHeight);

    /// <summary>A dropped item has hit the floor.</summary>
    public void Dust(Vector2 center)
    {
        // Three puffs go each way. They are sorted on the floor, which Emit would not do.
        foreach (var direction in (ReadOnlySpan<float>)[-90, 90])
            space.AddParticles(Kicked with { Direction = direction }).At(center).Sorted(SortingOrders.OnFloor);
    }

    public void CurseLifted(Vector2 center)
    {
        Ring(center, Palette.Violet.Lit(0.6f), 1);
        Emit(Rising with { Tints = [Palette.Violet.Lit(), Palette.Pink.Lit(), Color.White] }, center + ChestHeight / 2);
    }

    /// <summary>Light pours from a spot for as long as things come out of it.</summary>
    public void Fountain(Vector2 center, float seconds)
    {
        Ring(center, Palette.Gold.Lit(), 1.3f);
        var glow = space.AddSprite(Glow).At(center + ChestHeight).Scaled(2).Tinted(Palette.Gold.Lit(0.5f));
        // t * seconds is the time gone by, so the glow throbs three times a second however long
        // the fountain lasts.
        Play(glow.Sorted(SortingOrders.Effects), new(seconds, t => Pose.Rest
            .Scaled(1 + 0.12f * Ease.Wave(t * seconds * 3))
            .Faded(0.7f * MathF.Min(1, 5 * Ease.Arch(t)))));
        var sparks = Emit(Rising with { Loops = true, Count = 22, Speed = (120, 260), Spread = 70, Gravity = 200 }, center);
        sparks.StartRoutine(RunDry(sparks, seconds));
    }

    public void Touch(Vector2 point) => Play(
        space.AddSprite(RingPicture).At(point).Scaled(0.3f).Sorted(SortingOrders.Effects),
        new(0.3f, t => Pose.Rest.Scaled(0.3f + 0.7f * Ease.Out(t)).Faded(0.8f * (1 - t))));

    /// <summary>
    /// Painted white so that a tint alone gives the colour. The 110 box leaves 5 around the oval
    /// for the outer half of its line.
    /// </summary>
    private Picture RingPicture => space.Engine.Assets.Art.Painted(
        "ring", Rect.Centered(new(110)), pen => pen.Oval(Rect.Centered(new(100)), null, Color.White, 7));

    private static IEnumerator<Wait> Rush(SceneObject ghost, Vector2 center)
    {
        var start = ghost.Position;
        yield return Wait.For(Tween.Over(RushSeconds, t =>
        {
            // Below zero until t is about 0.62, which draws the items back before they rush in: at
            // t = 0.4 it is about -0.09, so one that began 100 away is at 109. It ends at exactly
            // 1.
            var way = t * t * (2.6f * t - 1.6f);
            ghost.Position = Vector2.Lerp(start, center, way) + new Vector2(0, 12 * Ease.Arch(t * 0.8f));
            ghost.Pose = Pose.Rest.Scaled(1 + 0.12f * Ease.Arch(t) - 0.35f * Ease.In(t))
                .Turned(MathF.Sign(center.X - start.X) * 16 * way);
            ghost.Highlight = Ease.Between(t, 0.75f, 1);
        }));
        ghost.Destroy();
    }

    private IEnumerator<Wait> BurstOnArrival(Vector2 center, Color color, float strength)
    {
        yield return Wait.Seconds(RushSeconds);
        Ring(center, Palette.Sunlight, 1.7f * strength);
        Play(
            space.AddSprite("match3/flash").At(center + ChestHeight).Scaled(1.2f * strength).Sorted(SortingOrders.Effects),
            new(0.3f, t => Pose.Rest.Scaled(0.5f + 0.5f * Ease.Out(t)).Turned(25 * t).Faded(1.5f * (1 - t))));
        // Sparks grow with the square of the strength, rounded down: 14 for a plain merge, 25 for
        // a grand one at 1.35.
        Emit(Sparks with { Count = (int)(Sparks.Count * strength * strength) }, center + ChestHeight);
        Chips(center, color);
    }

    private static IEnumerator<Wait> RunDry(Particles stream, float seconds)
    {
        yield return Wait.Seconds(seconds);
        stream.Stop();
        // The longest spark lives 0.85 seconds, so the last ones burn out before the stream goes.
        stream.DestroyAfter(1);
    }

    /// <summary>
    /// Squeezed to 0.47 of its width to lie flat on the floor, unlike the round ring of a touch.
    /// </summary>
    private void Ring(Vector2 center, Color color, float size) => Play(
        space.AddSprite(RingPicture).At(center).Scaled(size).Tinted(color).Sorted(SortingOrders.OnFloor),
        new(0.5f, t => Pose.Rest.Scaled(1, TileGeometry.Flattening).Scaled(0.2f + 0.8f * Ease.Out(t)).Faded(1.6f * (1 - t))));

    private Particles Emit(ParticleEffect effect, Vector2 at) => space.AddParticles(effect).At(at).Sorted(SortingOrders.Effects);

    /// <summary>
    /// Destruction hangs on the motion's end, so pass only motions that finish.
    /// </summary>
    private static void Play(SceneObject passing, Motion motion) => passing.Animator.Play(motion, passing.Destroy);
}
