/*
 * Draws what LevelTrip directs: the cloud curtain with its input blocker, the keys that fly to the
 * counter, and the streak badge. It holds no game state, and the timing between keys is left to
 * the caller. A key is made by AddKey and must then be given to FlyToCounter, which destroys it on
 * landing.
 */
namespace Solvo.Game.Hub.Trips;

/// <summary>The curtain, the flying keys and the streak's badge on the play button.</summary>
public sealed class TripView
{
    private const float KeySeconds = 1;

    private static readonly ParticleEffect Glint = new("effects/spark") { Count = 10, Size = (12, 22), Tints = [Palette.Gold] };

    public readonly CloudCurtain cloudPanel;
    /// <summary>
    /// Its visibility is also what LevelTrip.IsUnderWay reads, so it must be shown before the
    /// curtain moves and hidden only afterwards.
    /// </summary>
    public readonly Widget cloudPanelBlocker;

    private readonly MainScreen screen;
    private readonly Widget winStreakPanel;
    private readonly Label winStreak;

    public TripView(MainScreen screen)
    {
        this.screen = screen;
        cloudPanel = new CloudCurtain(screen.curtainLayer);
        cloudPanelBlocker = screen.curtainLayer.AddBlocker();
        winStreakPanel = screen.startButton.AddPlate(Palette.Indigo, 92, 36, 18).At(Anchor.TopRight, -52, -8);
        winStreakPanel.Named("streak").Hidden().Animated(Motion.PopIn);
        winStreakPanel.AddImage("ui/streak", 44).At(Anchor.Left, 4, -8).Animated(Motion.Pulse(0.06f, 0.8f));
        winStreakPanel.AddImage("ui/key", 28).At(-8, -2);
        winStreak = winStreakPanel.AddLabel("", Lettering.Outlined(23), 36).At(22, -2);
    }

    /// <param name="text">Null hides the badge.</param>
    public void ShowStreak(string? text)
    {
        winStreak.Text = text ?? "";
        winStreakPanel.IsShown = text is not null;
        winStreakPanel.Animator.Reset();
    }

    public Image AddKey(int place)
    {
        var key = screen.flightLayer.AddImage("ui/key", 58).Animated(Motion.PopIn);
        var lift = 100 + key.Engine.EffectDice.Range(-30, 30);
        // Places 0, 1 and 2 stand at -50, 0 and 50 from the button, and further ones continue to
        // the right. The random lift of 70 to 130 keeps them out of a straight row.
        key.ScreenPosition = screen.startButton.ScreenPosition + new Vector2(50 * (place - 1), -lift);
        return key;
    }

    public IEnumerator<Wait> FlyToCounter(Image key)
    {
        // Both ends are fixed at take-off, so the key does not follow a counter that moves during
        // the flight.
        var (from, to) = (key.ScreenPosition, screen.Bar.keyPanel.Target);
        yield return Wait.For(Tween.Over(KeySeconds, t =>
        {
            key.ScreenPosition = Vector2.Lerp(from, to, Ease.InOut(t)) + new Vector2(70 * Ease.Arch(t), 0);
            key.Scaled(1 + 0.6f * Ease.Arch(t) - 0.3f * t).Turned(-360 * Ease.InOut(t));
        }));
        screen.flightLayer.AddParticles(Glint).ScreenPosition = to;
        key.Destroy();
    }
}
