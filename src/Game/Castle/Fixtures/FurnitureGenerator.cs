using Solvo.Game.Castle.Creatures;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>A workbench for every family but the dragons. A balloon brings its next box.</summary>
public sealed class FurnitureGenerator(FixtureSite site) : Generator(site)
{
    public override WorkbenchView View { get; } = new(site.Host);

    protected override bool Employs(string creatureType) => creatureType != CreatureInCastle.Dragons;

    protected override void ShowNobodyFreeText() => BoardCastle.ShowNoAvailableCreaturesText();

    protected override IEnumerator<Wait> Restore()
    {
        yield return Wait.For(View.FlyBalloonIn());
        View.furnitureBox.Show();
    }
}
