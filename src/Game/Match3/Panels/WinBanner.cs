/*
 * Announces a win over the board and offers a way past the celebration. Open shows the hidden
 * layer and fires confetti from both sides, and Close fades the layer out. The skip button hangs
 * on the canvas, not on that layer, so OfferSkip and WithdrawSkip work whether or not the banner
 * is open.
 */
namespace Solvo.Game.Match3.Panels;

/// <summary>The fanfare over a won board, and the button that skips the celebration.</summary>
public sealed class WinBanner
{
    private readonly Widget winPanel;
    private readonly Widget cannons;
    private readonly Button tapToSkipAnimations;

    public WinBanner(Canvas canvas)
    {
        var texts = canvas.Engine.Texts;
        winPanel = canvas.AddLayer("win").Hidden().Animated(Motion.FadeIn);
        winPanel.AddBlocker(Palette.Dusk);
        winPanel.AddRays().At(0, -40).Scaled(1.3f);
        cannons = winPanel.AddBox("confetti");
        winPanel.AddStars().At(0, -100);
        winPanel.AddRibbon(Palette.Pink, 400, 92).Animated(Motion.PopIn)
            .AddLabel(texts["level_complete"], Lettering.Outlined(46), 370).At(0, -3);

        tapToSkipAnimations = canvas.AddButton("skip", texts["level_skip"], Palette.Indigo, 78, 50, () => Skipped?.Invoke())
            .At(Anchor.Top, 225, 64).Hidden().Animated(Motion.PopIn);
    }

    public event Action? Skipped;

    public void OfferSkip() => tapToSkipAnimations.Show();

    public void WithdrawSkip() => tapToSkipAnimations.Hide();

    public void Open()
    {
        winPanel.Show();
        // The two bursts mirror each other: side -1 stands at x = -250 with direction 28, side 1
        // at 250 with -28.
        foreach (int side in (int[])[-1, 1])
            cannons.AddParticles(Festivities.Confetti with { Direction = -28 * side, Spread = 60, Speed = (500, 1700) })
                .At(250 * side, 90);
    }

    /// <summary>
    /// The layer is hidden only when the fade has ended, since hiding it at once would cut the fade
    /// off.
    /// </summary>
    public void Close() => winPanel.Animator.Play(Motion.FadeOut, then: winPanel.Hide);
}
