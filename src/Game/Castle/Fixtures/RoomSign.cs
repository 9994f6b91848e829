namespace Solvo.Game.Castle.Fixtures;

/// <summary>The sign on a room that is for sale.</summary>
public sealed class RoomSign(FixtureSite site) : ClickableInCastle(site)
{
    public override RoomSignView View { get; } = new(site.Host);

    /// <summary>It stands on the roof.</summary>
    public override bool IsInSight => true;

    public void UpdateUnlockRoomStatus() => View.hitPointBar.IsShown = AreOffersOpen;

    protected override void Start() => UpdateUnlockRoomStatus();

    protected override void SingleTapped()
    {
        if (AreOffersOpen)
            Hub.OpenPayedRoomPopup(roomID);
    }
}
