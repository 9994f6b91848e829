namespace Solvo.Game.Castle.Fixtures;

/// <summary>The vault, with coins at its door when they can be collected.</summary>
public sealed class TreasuryView : FixtureView
{
    public readonly Gauge hitPointBar;
    public readonly SceneObject treasures;

    public TreasuryView(SceneObject host)
        : base(host, "fixtures/treasury")
    {
        treasures = body.AddSprite("fixtures/treasury-coins").Animated(Motion.PopIn).Hidden();
        treasures.AddParticles(Glints).At(-27, 16);
        hitPointBar = AddGauge(172, Palette.Gold, 100, "ui/coin");
    }
}
