/*
 * Builds two hidden layers over the castle, one with the reward's rays, confetti and word, the
 * other with two stripes and a name ribbon. CinematicManager shows and hides them and also reads
 * their IsShown to time its scenes. To take the stripes away it calls SetLeaving(true), waits
 * LeavingSeconds, then calls HideStripes.
 */
namespace Solvo.Game.Guidance.Cinematics;

/// <summary>The letterbox stripes of a cutscene, and the fireworks of a reward.</summary>
public sealed class CinematicView
{
    /// <summary>
    /// Both the length of the slide and the manager's wait before hiding. With a showTime of 2 the
    /// stripes rest for 1.5 seconds and leave in the last 0.5.
    /// </summary>
    public const float LeavingSeconds = 0.5f;

    private const string IsFinished = "isFinished";
    private const float StripeHeight = 104;

    private static readonly Color Rosy = new(255, 77, 179);

    private static readonly ParticleEffect Confetti = new("effects/spark", "effects/spark", "effects/dot")
    {
        Count = 70,
        Loops = true,
        Life = (1, 2),
        Speed = (20, 90),
        Gravity = 50,
        Size = (12, 34),
        Spin = 120,
        Area = new(720, 900),
        Tints = [Palette.Red, Palette.Orange, Palette.Gold, Palette.Green, Palette.Blue, Palette.Violet, Color.White],
    };

    public readonly Widget cinematicStripes;
    public readonly Widget rainbowMagicPopup;

    private readonly Widget[] stripes;
    private readonly Widget newCreatureName;

    public CinematicView(Widget layer)
    {
        rainbowMagicPopup = layer.AddLayer("rainbow").Hidden().Animated(Motion.FadeIn);
        rainbowMagicPopup.AddImage("hub/rays", 900).Tinted(Color.White, 0.3f).Animated(Motion.Spin(14));
        rainbowMagicPopup.AddParticles(Confetti);
        var awesomeWord = rainbowMagicPopup.AddLabel("AWESOME!", Lettering.Outlined(68, Palette.Gold), 480)
            .At(Anchor.Top, 0, StripeHeight + 80).Turned(-5).Animated(Motion.Pulse(0.06f, 0.8f));
        // The word is a literal, not a looked-up text, so other languages go without it.
        awesomeWord.IsShown = layer.Engine.Texts.Language == Language.English;

        cinematicStripes = layer.AddLayer("stripes").Hidden();
        stripes = [AddStripe(Anchor.Top), AddStripe(Anchor.Bottom)];
        newCreatureName = cinematicStripes.AddRibbon(Palette.Violet, 360, 64).At(Anchor.Bottom, 0, -StripeHeight - 80)
            .Hidden().Animated(Motion.PopIn);
        newCreatureName.AddLabel("", Lettering.Outlined(30), 330).At(0, -2);
    }

    /// <summary>The colour behind the sky, from its own at 0 to the reward's at 1.</summary>
    public static Color SkyColor(Color daylight, float share) => daylight.Mix(Rosy, share);

    /// <summary>
    /// False brings the entering state back, so a frame-up that takes over from a leaving one
    /// slides the stripes in again.
    /// </summary>
    public void SetLeaving(bool isLeaving)
    {
        foreach (var stripe in stripes)
            stripe.Animator.SetBool(IsFinished, isLeaving);
    }

    public void ShowName(string name)
    {
        newCreatureName.Caption.Text = name;
        newCreatureName.Show();
    }

    /// <summary>
    /// The ribbon is hidden as well, or the next scene's stripes would bring the old name back.
    /// </summary>
    public void HideStripes()
    {
        newCreatureName.Hide();
        cinematicStripes.Hide();
    }

    private Sheet AddStripe(Vector2 edge)
    {
        // The sign of the edge's Y gives the way off the screen. The offset goes against it by
        // half the height, 52.
        var (outward, width) = (MathF.Sign(edge.Y), Screen.DesignHeight);
        var stripe = new Sheet(cinematicStripes, Palette.Dusk.Faded(1)).Sized(width, StripeHeight)
            .At(edge, 0, -outward * StripeHeight / 2);
        new Sheet(stripe, Palette.Gold).Sized(width, 3).At(-edge, 0, 0);

        // Entering runs from fully out to rest, and leaving runs the other way.
        var entering = new Motion(LeavingSeconds, t => Out(1 - Ease.Out(t)));
        stripe.Animator.Default(entering).State("entering", entering)
            .State("leaving", new Motion(LeavingSeconds, t => Out(Ease.In(t)))).Parameter(IsFinished, "leaving", "entering");
        return stripe;

        // At share 1 the stripe has moved 106, 2 more than its height.
        Pose Out(float share) => Pose.Rest.Moved(0, outward * (StripeHeight + 2) * share);
    }
}
