namespace Solvo.Game.Castle.Fixtures;

/// <summary>Holds the items for which the castle had no room, and hands them out one a tap.</summary>
public sealed class Reserve(FixtureSite site) : ClickableInCastle(site)
{
    public override ReserveView View { get; } = new(site.Host);

    public void UpdateReserveItems() =>
        View.Show(Save.itemsInReserve is [var first, ..] ? BoardCastle.Catalog.PictureOf(first) : null);

    protected override void Start() => UpdateReserveItems();

    protected override void SingleTapped()
    {
        if (Save.itemsInReserve.Count > 0)
            BoardCastle.CreateItemFromReserve();
    }
}
