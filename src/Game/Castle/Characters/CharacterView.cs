/*
 * Builds the scene objects of a story character and turns the orders of its NPCInCastle into
 * motion. The constructor takes one of two paths: the balloon gets a drifting figure with no
 * puppet, while a person gets a puppet, flight and teleport states and, if the template grants
 * gifts, a filled thought bubble with colliders. TakeOff and Land frame a flight, and Set steps
 * through a teleport. Tile, state and the waits between these calls are the caller's business.
 */
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Looks;

namespace Solvo.Game.Castle.Characters;

/// <summary>A story character's figure, with the cloud that it flies on and the smoke that it teleports in.</summary>
public sealed class CharacterView
{
    /// <summary>
    /// True holds the figure hidden, and the return to false plays the arrival.
    /// </summary>
    public const string IsAppear = "isAppear";
    public const string IsDisappear = "isDisappear";

    private const string IsFlying = "isFlying";

    private static readonly ParticleEffect Smoke = new("effects/puff", "effects/puff", "effects/spark")
    {
        Count = 26,
        Life = (0.6f, 1.1f),
        Speed = (30, 110),
        Drag = 3,
        Gravity = -40,
        Size = (18, 36),
        EndSize = 1.3f,
        Spin = 70,
        Area = new(36, 76),
        Tints = [Palette.Violet, Palette.Violet.Shaded(0.45f), Palette.Pink],
    };

    private static readonly Motion Materialising = new(0.6f, t => Whirl(1 - Ease.Out(t)));
    /// <summary>
    /// Whirl makes two and a half turns. At amount 0.2 the width is cos(180°) × 0.8 = -0.8, a
    /// mirrored figure, and at 0.5 it is edge-on. The fade factor 4 × (1 - amount) drops below 1
    /// only after 0.75, so the figure narrows well before it pales.
    /// </summary>
    private static readonly Motion Dissolving = new(1.3f, t => Whirl(Ease.In(t)));
    private static readonly Motion Drifting =
        new(4, t => Pose.Rest.Moved(0, 4 * Ease.Wave(t)).Turned(2 * Ease.Wave(t + 0.25f)), true);

    public readonly SceneObject cloud;
    public readonly SceneObject thoughtsBubble;

    /// <summary>The riders in the balloon's basket.</summary>
    public readonly SceneObject? passengers;

    /// <summary>
    /// Nested layers let motions combine: the host carries place and alpha, the body the whirl and
    /// the squash, and the hover the bobbing of flight.
    /// </summary>
    private readonly SceneObject host;
    private readonly SceneObject body;
    private readonly SceneObject hover;
    /// <summary>
    /// Null for the balloon, which is how Place and TakeOff recognise it.
    /// </summary>
    private readonly Puppet? puppet;

    public CharacterView(SceneObject host, CharacterTemplate template, bool isBalloon)
    {
        this.host = host;
        body = host.AddChild("body");
        hover = body.AddChild("hover");
        cloud = hover.AddSprite("people/cloud").At(0, -3).Animated(Motion.PopIn).Hidden();
        thoughtsBubble = host.AddChild("thoughts").At(-32, 76).Sorted(SortingOrders.Creatures - 2)
            .Animated(Motion.PopIn).Hidden();
        host.Reach = 260;
        if (isBalloon)
        {
            var balloon = hover.AddFigure(template.Picture).Animated(Drifting);
            balloon.Part("shadow")?.Hide();
            passengers = balloon.Part("passengers");
            return;
        }

        puppet = new Puppet(hover.AddChild("puppet"), template.Picture) { FacesRight = template.FacesRight };
        hover.Animator.State("fly", Motion.Bob(3, 2.2f)).State("stand", Motion.Still).Parameter(IsFlying, "fly", "stand");
        body.Animator.State("hide", new Motion(0, _ => Whirl(1))).State("appear", Materialising).State("stand", Motion.Still)
            .State("disappear", Dissolving, next: "hide")
            .Parameter(IsAppear, "hide", "appear").Parameter(IsDisappear, "disappear", "stand");
        if (template.TimesToClick == 0)
            return;

        var bubble = thoughtsBubble.AddSprite("fixtures/bubble").Scaled(0.8f).Animated(Motion.Bob(2, 1.8f));
        bubble.AddChild("gift").At(0, 34).AddImage("items/Garbage_Box_01", 38, 34);
        _ = new Collider(host, ColliderShape.Box, new Rect(-30, -4, 58, 94));
        _ = new Collider(host, ColliderShape.Oval, Rect.Around(thoughtsBubble.Position + new Vector2(0, 26), new(54, 54)));
    }

    public void Place(bool isOnStage, int tileOrder)
    {
        host.Alpha = isOnStage ? 1 : 0;
        host.Order = puppet is null ? SortingOrders.Balloon : SortingOrders.Characters + tileOrder;
    }

    public void FaceRight(bool isRight) => puppet?.FacesRight = isRight;

    public void Poke() => body.Animator.Play(Motion.Squash);

    public void TakeOff()
    {
        if (puppet is null)
            return;

        cloud.Show();
        puppet.Act = Act.Ride;
        hover.Animator.SetBool(IsFlying, true);
    }

    /// <summary>
    /// Not reached for the balloon, as GoToTile always keeps it aloft. The puppet stands only once
    /// the cloud has popped. Fly hides the cloud 0.7 seconds after this call, so a longer delay
    /// here would cut into the pop.
    /// </summary>
    public void Land()
    {
        hover.Animator.SetBool(IsFlying, false);
        cloud.Animator.Play(Motion.PopOut.Delayed(0.4f), then: () => puppet?.Act = Act.Stand);
    }

    /// <summary>Switches one of the two teleports on or off.</summary>
    public void Set(string parameter, bool value)
    {
        body.Animator.SetBool(parameter, value);
        // An arrival puffs at once. A departure puffs after 1.3 - 0.25 = 1.05 seconds, just before
        // the figure is gone. The other two switches only prepare or reset the figure, without
        // smoke.
        if (parameter == IsAppear && !value)
            host.StartRoutine(PuffAfter(0));
        else if (parameter == IsDisappear && value)
            host.StartRoutine(PuffAfter(Dissolving.Seconds - 0.25f));
    }

    /// <summary>Spins on the spot into a thin line as the amount goes from 0 to 1.</summary>
    private static Pose Whirl(float amount) =>
        Pose.Rest.Scaled(MathF.Cos(amount * 2.5f * MathF.Tau) * (1 - amount), 1 + 0.3f * amount).Faded(4 * (1 - amount));

    private IEnumerator<Wait> PuffAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The smoke hangs on the parent, so it stays behind when the host is moved. The position
        // is read after the wait, which for a departure must end before Teleport moves the host at
        // 2 seconds.
        host.Parent!.AddParticles(Smoke).At(host.Position + new Vector2(0, 42)).Sorted(SortingOrders.Balloon);
    }
}
