using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Looks;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>A furniture generator and the balloons that supply it.</summary>
public sealed class WorkbenchView(SceneObject host) : GeneratorView(host, "fixtures/generator-furniture")
{
    private const string IsArrived = "isArrived";
    private const float Distance = 1300;
    private const float Speed = 3 / 0.01f;
    private const float Landing = 1;
    private const float BalloonOffsetY = 44;
    private const float DropSeconds = 0.3f;

    private static readonly Motion Swaying =
        new(2.6f, t => Pose.Rest.Moved(0, 5 * Ease.Wave(t)).Turned(3 * Ease.Wave(t + 0.3f)), true);
    private static readonly Motion Dropping = new(DropSeconds, t => Pose.Rest.Moved(0, 28 * Ease.In(t)));
    private static readonly Motion Popping = new(0.2f, t => Pose.Rest.Moved(0, 28 - 30 * t).Scaled(1 + 0.2f * t).Faded(1 - t));

    /// <summary>Ends as the balloon's parcel touches the bench.</summary>
    public IEnumerator<Wait> FlyBalloonIn()
    {
        var picture = host.Engine.EffectDice.Chance(0.5f) ? "fixtures/balloon-1" : "fixtures/balloon-2";
        var balloon = host.Parent!.AddSprite(picture).Sorted(SortingOrders.Creatures - 3).Animated(Swaying);
        balloon.Animator.State("drop", Dropping, next: "pop").State("pop", Popping).Parameter(IsArrived, "drop");

        // It sets off level with the bench, far to its left, and drifts straight to the point above it at an even speed.
        var (from, to) = (host.Position - new Vector2(Distance, 0), host.Position + new Vector2(0, BalloonOffsetY));
        yield return Wait.For(Tween.Over((Vector2.Distance(from, to) - Landing) / Speed, t =>
        {
            balloon.Position = Vector2.Lerp(from, to, t);
            balloon.Alpha = MathF.Min(1, t * 20);
        }));
        balloon.Animator.SetBool(IsArrived, true);
        yield return Wait.Seconds(DropSeconds);
        Burst(CreatureEffects.Dust, 22);
        balloon.DestroyAfter(Popping.Seconds);
    }
}
