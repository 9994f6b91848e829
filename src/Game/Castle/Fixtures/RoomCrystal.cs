using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>The crystal that drives the fog out of its room, for castle score.</summary>
public sealed class RoomCrystal(FixtureSite site) : RoomGate(site)
{
    public override CrystalView View { get; } = new(site.Host);

    public override int HitPointsOriginal => Content.Castle.castleRoomLayout[roomID].scoreRequired;

    protected override int Balance => Save.scoreCastle;

    protected override bool IsInTheWay => StateOfRoom == RoomState.Fogged;

    protected override void Start()
    {
        base.Start();
        if (IsRoomOpen)
            View.ActiveCrystalFX(atOnce: true);
    }

    protected override void SingleTapped()
    {
        if (!IsInTheWay)
            return;

        if (IsAffordable)
            StartRoutine(ActivateCrystal());
        else
            BoardCastle.ShowCrystalLockedText();
    }

    // A second tap finds no button, and lifts the fog without waiting for the show.
    private IEnumerator<Wait> ActivateCrystal()
    {
        if (PressButton())
        {
            View.Charge();
            Sounds.CrystalPrep();
            yield return Wait.Seconds(1);

            View.Fire();
            StartRoutine(Cinematics.CameraShake());
            Sounds.CrystalShoot();
            yield return Wait.Seconds(1);
            if (BacksOut())
                yield break;
            View.ActiveCrystalFX(atOnce: false);
        }

        BoardCastle.StopRoomFog(roomID);
    }
}
