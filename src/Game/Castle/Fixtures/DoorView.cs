/*
 * Draws a door with GateView's bar and button, and plays its unlocking, in which the key's motion
 * sets the time for the door's shake and the chips.
 */
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Castle.Looks;
using Solvo.Game.Castle.Rooms;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>A closed door in its wall.</summary>
public sealed class DoorView(SceneObject host, bool isLeft)
    : GateView(host, RoomPictures.Door(isLeft), 0, 70, Palette.Gold, "ui/key", "door_open")
{
    private const float LockHeight = 28;

    /// <summary>
    /// Of the 0.9 seconds, the key falls and shrinks for the first 0.315, turns from 0.405 to 0.72,
    /// and fades from about 0.79.
    /// </summary>
    private static readonly Motion Unlocking = new(0.9f, t => Pose.Rest
        .Moved(0, -60 * (1 - Ease.Out(Ease.Between(t, 0, 0.35f))))
        .Scaled(1.3f - 0.5f * Ease.Between(t, 0, 0.35f))
        .Turned(90 * Ease.Overshoot(Ease.Between(t, 0.45f, 0.8f)))
        .Faded(8 * (1 - t)));

    /// <summary>A key drops from the button into the lock, and turns.</summary>
    public void TurnKey()
    {
        var key = host.AddChild("key").At(0, LockHeight).Sorted(SortingOrders.Gauges);
        key.AddImage("ui/key", 36);
        key.Animator.Play(Unlocking, then: () =>
        {
            key.Destroy();
            Burst(CreatureEffects.Chips with { Count = 18, Spread = 360 }, LockHeight);
        });
        // The delay lets the shake begin while the key is turning.
        Picture.Animator.Play(new Motion(0.4f, t => Pose.Rest.Moved(1.5f * Ease.Ring(t, 4), 0)).Delayed(0.55f));
    }
}
