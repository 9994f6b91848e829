using Solvo.Game.Hub.Offers;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>The money tree: bare under its offer, or in leaf with its daily gems.</summary>
public sealed class MoneyTreeView : FixtureView
{
    // The wizard lives in front of the tree, and a box round all of it would take the taps meant for him.
    private static readonly Rect Trunk = new(-14, 8, 40, 140);
    private static readonly Rect Crown = new(-52, 72, 116, 90);

    public readonly SceneObject statusBar;
    public readonly Gauge hitPointBar;
    public readonly SceneObject treeReadyCheckmark;

    private readonly SceneObject treeActive;

    public MoneyTreeView(SceneObject host)
        : base(host, "fixtures/tree-bare", pressArea: Trunk)
    {
        _ = new Collider(host, ColliderShape.Oval, Crown);
        statusBar = AddBubble(140, "ui/gem");
        treeActive = body.AddSprite("fixtures/tree-laden").Animated(Motion.Squash).Hidden();
        treeActive.AddParticles(Glints with { Count = 6, Area = new(110, 76) }).At(0, 116);

        hitPointBar = AddGauge(174, Palette.Violet, 100, "ui/gem");
        hitPointBar.Value = 1;
        hitPointBar.AddChild("reward").At(4, 21)
            .AddLabel(Texts.InReadingOrder(OfferManager.DailyTreeGems, " ", Texts["Daily"]), Lettering.Outlined(14), 100);
        treeReadyCheckmark = hitPointBar.AddChild("ready").At(54, 1).Animated(Motion.Pulse(0.1f, 0.8f)).Hidden();
        treeReadyCheckmark.AddPlate(Palette.Green, 24, 24, 12).AddImage("ui/check", 17).At(0, -1);
    }

    public void ShowGrowing(bool isGrowing)
    {
        treeActive.IsShown = hitPointBar.IsShown = isGrowing;
        Picture.IsShown = !isGrowing;
    }
}
