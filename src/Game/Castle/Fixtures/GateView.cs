namespace Solvo.Game.Castle.Fixtures;

/// <summary>The bar of a door or a crystal, and the button that takes its place when it is full.</summary>
public abstract class GateView : FixtureView
{
    public readonly Gauge hitPointBar;
    public readonly SceneObject statusBar;

    private Routine? glide;

    protected GateView(
        SceneObject host, string picture, int extraOrder, float height, Color color, string icon, string statusTextStr)
        : base(host, picture, extraOrder, new Rect(-28, -12, 56, height + 12))
    {
        hitPointBar = AddGauge(height + 14, color, 88, icon);
        statusBar = AddCallToAction(height + 18, statusTextStr, Palette.Green, icon);
    }

    public void UpdateHPBar(int oldPoints, int points, int price)
    {
        statusBar.Hide();
        hitPointBar.Show();
        hitPointBar.Text = $"{points}/{price}";
        ShowCharge((float)points / price);
        glide?.Stop();
        glide = host.StartRoutine(Tween.Over(0.3f, t => hitPointBar.Value = float.Lerp(oldPoints, points, Ease.Out(t)) / price));
    }

    public void ShowActivateButton()
    {
        hitPointBar.Hide();
        statusBar.Show();
        ShowCharge(1);
    }

    public void HideBars()
    {
        hitPointBar.Hide();
        statusBar.Hide();
    }

    /// <summary>Lets the gate itself show how much of its price is there, from 0 to 1.</summary>
    protected virtual void ShowCharge(float share)
    {
    }
}
