/*
 * Shows one reward at a time over a darkened screen, reusing the same widgets for the next. A
 * press only runs onCollect; the owner then calls BeginClosing, waits ClosingSeconds, and calls
 * Show for the next reward or Hide after the last. The darkness stays up between rewards and fades
 * only with the last one.
 */
namespace Solvo.Game.Hub.Rewards;

/// <summary>One reward in a blaze of rays. A press anywhere collects it.</summary>
public sealed class RewardView
{
    /// <summary>
    /// The owner waits this long between BeginClosing and the next Show or Hide, which is the time
    /// the prize has to pop out.
    /// </summary>
    public const float ClosingSeconds = 0.25f;

    private const string IsClose = "isClose";

    private static readonly ParticleEffect Confetti = new("effects/spark", "effects/dot")
    {
        Count = 36,
        Life = (0.7f, 1.3f),
        Speed = (240, 620),
        Drag = 2.4f,
        Gravity = 180,
        Size = (14, 30),
        Spin = 260,
        Tints = [Palette.Gold, Palette.Pink, Palette.Sunlight, Palette.Blue.Lit()],
    };

    private readonly Widget rewardCoinsCollect;
    private readonly Sheet dusk;
    private readonly Widget prize;
    private readonly Widget blaze;
    private readonly Image rewardItemImage;
    private readonly Label rewardItemQuantity;
    private readonly Label name;

    public RewardView(Widget layer, Action onCollect)
    {
        var texts = layer.Engine.Texts;
        rewardCoinsCollect = layer.AddLayer("reward").Hidden();
        dusk = rewardCoinsCollect.AddBlocker(Palette.Dusk.Faded(0.84f)).Animated(Motion.FadeIn);
        // Added before the prize, so the collect button lies above it; both run the same
        // onCollect.
        _ = new Button(rewardCoinsCollect, "anywhere", onCollect) { FillsParent = true };
        prize = rewardCoinsCollect.AddBox("prize").Animated(Motion.PopIn);
        blaze = prize.AddBox("blaze").At(0, -50);
        blaze.AddImage("hub/rays", 520).Animated(Motion.Spin(14));
        prize.AddRibbon(Palette.Violet, 320, 64).At(0, -260).AddLabel(texts["reward_title"], Lettering.Outlined(36), 290)
            .At(0, -2);
        rewardItemImage = prize.AddImage(null, 190).At(0, -56).Animated(Motion.Bob(7));
        rewardItemQuantity = prize.AddLabel("", Lettering.Outlined(64, Palette.Gold), 300).At(0, 62);
        name = prize.AddLabel("", Lettering.Outlined(34), 440).At(0, 124);
        prize.AddButton("collect", texts["Collect_lowcase"], Palette.Green, 250, 74, onCollect).At(0, 226);
        prize.Animator.State("close", Motion.PopOut).Parameter(IsClose, "close");
    }

    public void Show(RewardKind kind, int amount)
    {
        rewardItemImage.SetPicture(kind.Picture());
        // A single reward shows no number: 1 leaves the label empty, 3 reads "3".
        rewardItemQuantity.Text = amount < 2 ? "" : $"{amount}";
        name.Text = prize.Engine.Texts[kind.NameTerm()];
        rewardCoinsCollect.Show();
        // Takes the prize out of the "close" state in which the previous reward left it.
        prize.Animator.Reset();
        blaze.AddParticles(Confetti);
        // Below 1 after a fade-out, so the dusk is started afresh; between queued rewards it is
        // still full and is left alone to avoid a flicker. This also covers a reward queued while
        // the supposed last one was closing.
        if (dusk.Pose.Alpha < 1)
            dusk.Animator.Reset();
    }

    public void BeginClosing(bool isLast)
    {
        prize.Animator.SetBool(IsClose, true);
        if (isLast)
            dusk.Animator.Play(Motion.FadeOut);
    }

    public void Hide() => rewardCoinsCollect.Hide();
}
