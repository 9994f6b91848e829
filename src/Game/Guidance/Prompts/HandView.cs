/*
 * Builds the hidden hand with its ring and cargo, which OstrevaHand then drives: it calls Carry
 * when a gesture starts, moves and fades the holder, and sets a parameter to play a tap.
 */
namespace Solvo.Game.Guidance.Prompts;

/// <summary>The pointing hand, the ring that its taps make, and the thing that it carries in a swipe.</summary>
public sealed class HandView
{
    public const string IsTapOnce = "isTapOnce";
    public const string IsTap = "isTap";
    /// <summary>
    /// OstrevaHand also keeps the parameter set for this long, so one change retimes both.
    /// </summary>
    public const float TapSeconds = 0.5f;

    public readonly SceneObject holder;
    public readonly Sprite ostrevaHandBoard;

    private readonly Image ostrevaHandChair;
    private readonly Image ring;

    public HandView(Widget layer)
    {
        holder = layer.AddChild("hand").Hidden();
        ostrevaHandChair = holder.AddImage(null, 100).Tinted(Color.White, 0.7f);
        ring = holder.AddImage("match3/shock-ring", 90).Tinted(Color.White, 0);
        ostrevaHandBoard = holder.AddSprite("ui/hand");
        // A double tap fits two presses into the same time: t of 0.25 and 0.75 both give Press
        // 0.5.
        ostrevaHandBoard.Animator
            .State("tap", new Motion(TapSeconds, Press)).State("taptap", new Motion(TapSeconds, t => Press(t * 2 % 1)))
            .Parameter(IsTapOnce, "tap").Parameter(IsTap, "taptap");
    }

    public void Carry(string? picture)
    {
        ring.Alpha = 0;
        ostrevaHandChair.IsShown = picture is not null;
        if (picture is not null)
            ostrevaHandChair.SetPicture(picture);
    }

    /// <summary>
    /// Returns the hand's pose and, on the way, sets the ring's size and alpha.
    /// </summary>
    private Pose Press(float t)
    {
        var spread = Ease.Between(t, 0.4f, 1);
        ring.Scaled(0.2f + spread).Alpha = Ease.Arch(spread);
        return Pose.Rest.Scaled(1 - 0.22f * Ease.Arch(t)).Turned(-8 * Ease.Arch(t));
    }
}
