/*
 * Builds the scene objects that show one creature and matches them to its state. The constructor
 * nests them: the body plays appearing, poking and vanishing, the stance inside it steps aside for
 * work, and the puppet inside that poses its own joints, so these movements combine instead of
 * overwriting one another. CreatureInCastle calls Refresh from its LateUpdate, which passes the
 * state on to the puppet and shows or hides the rest. The puppet answers with its speed, the pose
 * for the box and the Struck event.
 */
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Looks;

namespace Solvo.Game.Castle.Creatures;

/// <summary>A creature's body with its box, its work bar, its snores and the cloud that takes it over walls and roofs.</summary>
public sealed class CreatureView
{
    private const string IsCollecting = "isCollecting";
    private const string IsSleeping = "isSleeping";
    private const float RunningSpeed = 150;
    private const float TrailSeconds = 2;

    /// <summary>It holds the tile of its work, but is drawn beside it so that both can be seen.</summary>
    private static readonly Vector2 StepAside = new(27, 5);

    private static readonly Motion Appearing =
        new(0.45f, t => Pose.Rest.Scaled(Ease.Overshoot(t)).Squashed(-0.25f * Ease.Arch(t)).Moved(0, -14 * Ease.Arch(t)));

    /// <summary>
    /// Lasts the same 0.3 seconds that CreatureInCastle.GoHome waits after Vanish before it hands
    /// the creature to the board, so a longer motion would be cut off.
    /// </summary>
    private static readonly Motion Vanishing = new(0.3f, t => Pose.Rest.Scaled(1 - Ease.In(t)).Moved(0, -18 * Ease.Arch(t)));

    private readonly CreatureInCastle creature;
    private readonly SceneObject body;
    private readonly Puppet puppet;
    private readonly SceneObject cloud;
    private readonly SceneObject furnitureBox;
    private readonly SceneObject sleepingFX;
    private readonly Gauge actionBar;
    private readonly bool flies;
    private double trailEnd;

    public CreatureView(CreatureInCastle creature, string picture, bool flies)
    {
        (this.creature, this.flies) = (creature, flies);
        var host = creature.Host;
        body = host.AddChild("body");
        var stance = body.AddChild("stance");
        cloud = stance.AddSprite("people/cloud").Scaled(0.8f).At(0, -3).Animated(Motion.PopIn).Hidden();
        puppet = new Puppet(stance.AddChild("puppet"), picture) { Flies = flies };
        puppet.Struck += ThrowChips;

        var height = puppet.Height;
        furnitureBox = stance.AddChild("box").At(0, height - 7).Hidden();
        furnitureBox.AddSprite("fixtures/box").Scaled(0.85f).Animated(Appearing);
        sleepingFX = body.AddParticles(CreatureEffects.Snores).At(8, height - 8).Hidden();
        // Heights below 66 count as 66, so a puppet of 50 gets its bar at 78 and one of 90 at 102.
        actionBar = new Gauge(host, Palette.Green, 78).At(0, MathF.Max(height, 66) + 12);
        actionBar.Text = host.Engine.Texts["Working..."];

        stance.Animator
            .State("work", new Motion(0.2f, t => Aside(Ease.Out(t))))
            .State("leave", new Motion(0.3f, t => Aside(1 - Ease.InOut(t))))
            .Parameter(IsCollecting, "work", "leave");
        body.Animator.State("vanish", Vanishing).Parameter(IsSleeping, "vanish").Play(Appearing);
        host.Reach = height + 80;
        var size = new Vector2(MathF.Max(40, height * 0.56f), height);
        _ = new Collider(host, ColliderShape.Oval, Rect.Around(new(0, height * 0.45f), size));
    }

    private SceneObject Stance => puppet.Host.Parent!;

    public void FaceRight(bool isRight) => puppet.FacesRight = isRight;

    public void Poke() => body.Animator.Play(Motion.Squash);

    public void Vanish() => body.Animator.SetBool(IsSleeping, true);

    public void Reset() => body.Animator.Reset();

    /// <summary>
    /// A further call restarts the two seconds rather than adding to them.
    /// </summary>
    public void LeaveTrail() => trailEnd = creature.Engine.Time + TrailSeconds;

    public void Refresh(bool isOverFloor)
    {
        var isWorking = creature.creatureState == CreatureState.working;
        var isTired = creature.creatureState == CreatureState.sleeping;
        // A walker takes the cloud when it is tired, off the floor or faster than RunningSpeed: at
        // 160 units a second it rides even over floor, at exactly 150 it does not. Dangling and
        // working rule the cloud out.
        var rides = !flies && !creature.IsDangling && !isWorking && (isTired || !isOverFloor || puppet.Speed > RunningSpeed);

        puppet.Act = creature.IsDangling ? Act.Dangle : isWorking ? Act.Work : rides ? Act.Ride : Act.Stand;
        (puppet.IsCarrying, puppet.IsAsleep, puppet.Altitude) = (creature.HasBox, isTired, creature.YOffset);
        Stance.Animator.SetBool(IsCollecting, isWorking);
        cloud.IsShown = rides;
        sleepingFX.IsShown = isTired;
        furnitureBox.IsShown = creature.HasBox;
        // The box hangs on the stance, not on the puppet, so it has to copy the sway that the
        // puppet works out for a load; that pose already allows for the facing.
        furnitureBox.Pose = puppet.Load;
        actionBar.IsShown = isWorking;
        actionBar.Value = creature.WorkProgress;

        if (creature.Engine.Time < trailEnd && puppet.Speed > 0)
            Scatter(CreatureEffects.Trail, new Vector2(0, 18), SortingOrders.Creatures - 1);
    }

    /// <summary>
    /// A full share moves a creature that faces right by (-27, 5) and one that faces left by (27,
    /// 5), so it backs away from what it faces.
    /// </summary>
    private Pose Aside(float share) => Pose.Rest.Moved(StepAside.X * share * (puppet.FacesRight ? -1 : 1), StepAside.Y * share);

    private void ThrowChips()
    {
        Scatter(CreatureEffects.Dust, new Vector2(0, 10), SortingOrders.Creatures - 1);
        Scatter(CreatureEffects.Chips, new Vector2(0, 22), SortingOrders.Gauges - 1);
    }

    /// <summary>
    /// The particles join the host's parent, so they stay where they were dropped while the
    /// creature moves on. The host must therefore have a parent.
    /// </summary>
    private void Scatter(ParticleEffect effect, Vector2 offset, int order) =>
        creature.Host.Parent!.AddParticles(effect).At(creature.Host.Position + offset).Sorted(order);
}
