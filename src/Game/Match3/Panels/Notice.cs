namespace Solvo.Game.Match3.Panels;

/// <summary>A ribbon that sweeps in over the board with a few words, and out again.</summary>
public sealed class Notice
{
    private static readonly Motion Passing = Pass(1.9f);

    private readonly Widget ribbon;

    public Notice(Canvas canvas)
    {
        ribbon = canvas.AddRibbon(Palette.Pink, 350, 62).At(Anchor.Top, 0, 170).Hidden();
        ribbon.AddLabel("", Lettering.Outlined(32), 320).At(0, -2);
    }

    /// <summary>In from the left, a rest in the middle, and out to the right.</summary>
    public static Motion Pass(float seconds) => new(seconds, t =>
    {
        float arriving = Ease.Overshoot(Ease.Between(t * seconds, 0, 0.4f));
        float leaving = 1 - Ease.Overshoot(1 - Ease.Between(t * seconds, seconds - 0.4f, seconds));
        return Pose.Rest.Moved(650 * (arriving + leaving - 1), 0);
    });

    public void Flash(string term)
    {
        ribbon.Caption.Text = ribbon.Engine.Texts[term];
        ribbon.Show();
        ribbon.Animator.Play(Passing, then: ribbon.Hide);
    }

    /// <summary>Last words, in the middle of the screen and in front of the closing clouds.</summary>
    public void Proclaim(string term)
    {
        ribbon.At(Anchor.Center, 0, 0).Scaled(1.25f).BringToFront();
        Flash(term);
    }
}
