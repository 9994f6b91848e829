/*
 * Gives nine methods of UISoundManager empty bodies, so calling them plays nothing and leaves the
 * state alone.
 */
#pragma warning disable CA1822, IDE0060
namespace Solvo.Game.Hub.Sounds;

public sealed partial class UISoundManager
{
    public void FingerClick() { }
    public void MergeSound() { }
    public void CreatureAppearLoop() { }
    public void DoorLock() { }
    public void DoorOpen() { }
    public void CrystalPrep() { }
    public void CrystalShoot() { }
    public void CreatureAppear() { }
    public void FastMovement() { }
}
