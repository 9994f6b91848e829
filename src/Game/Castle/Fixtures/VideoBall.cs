namespace Solvo.Game.Castle.Fixtures;

/// <summary>The seer's ball, which shines while a daily bonus waits.</summary>
public sealed class VideoBall(FixtureSite site) : ClickableInCastle(site)
{
    public override VideoBallView View { get; } = new(site.Host);

    public bool IsLit => View.statusBar.IsShown;

    public void UpdateBallVideos(bool isActive) => View.statusBar.IsShown = isActive && IsRoomOpen;

    protected override void SingleTapped()
    {
        if (IsRoomOpen)
            Hub.OpenBonusesMenu();
    }
}
