using Solvo.Game.Castle.Looks;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>A magic pad, over which the first waiting item floats on a cloud.</summary>
public sealed class ReserveView : FixtureView
{
    private const string IsReserveItem = "isReserveItem";
    private readonly SceneObject reserveItemsCloud;
    private readonly Image reserveItemsImage;
    private readonly Gauge hitPointBar;

    public ReserveView(SceneObject host)
        : base(host, "fixtures/reserve", SortingOrders.Hovering, new Rect(-30, -14, 60, 92))
    {
        // Only the cloud hovers over its neighbours: the pad lies on the floor, behind what stands in front of it.
        Picture.Order = host.Order - SortingOrders.Hovering;

        var hover = body.AddChild("hover");
        hover.Animator.State("float", Motion.Bob(3, 2.2f)).Parameter(IsReserveItem, "float").SetBool(IsReserveItem, true);
        reserveItemsCloud = hover.AddSprite("fixtures/reserve-cloud").Animated(Motion.PopIn).Hidden();
        reserveItemsImage = reserveItemsCloud.AddChild("item").At(0, 54).AddImage(null, 50);
        hitPointBar = AddGauge(96, Palette.Green, 66);
        (hitPointBar.Value, hitPointBar.Text) = (1, Texts["TAP"]);
    }

    /// <param name="picture">The first waiting item, or null when none waits.</param>
    public void Show(string? picture)
    {
        reserveItemsCloud.IsShown = hitPointBar.IsShown = picture is not null;
        if (picture is null)
            return;

        reserveItemsImage.SetPicture(picture);
        reserveItemsImage.Animator.Play(Motion.Bump);
    }
}
