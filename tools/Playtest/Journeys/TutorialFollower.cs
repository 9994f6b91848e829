/*
 * Turns what the tutorial shows at the moment into pointer input on a headless game, one prompt
 * for each call of Act. Dialog, arrow, hand and banner are tried in that order, and the first that
 * answers true ends the call. True can also mean that the prompt only asks for patience, so the
 * game has to run on between calls. Nothing is remembered from one call to the next.
 */
using Solvo.Game.Guidance.Cinematics;
using Solvo.Game.Guidance.Prompts;
using Solvo.Game.Guidance.Tutorial;

namespace Solvo.Playtest.Journeys;

/// <summary>A newcomer who does what the dialogs, the arrow, the hand and the banners say, and nothing else.</summary>
public sealed class TutorialFollower(HeadlessGame game, CastleBot player)
{
    private TutorialManager Tutorial => game.Find<TutorialManager>();

    /// <summary>Follows one prompt. False when the screen asks for nothing.</summary>
    public bool Act() => ReadDialog() || FollowArrow() || FollowHand() || FollowBanner();

    private bool ReadDialog()
    {
        if (game.FindButton("dialog/continue") is not { } dialog)
            return false;
        game.Click(dialog);
        return true;
    }

    private bool FollowArrow()
    {
        // An arrow whose button cannot be reached counts as no prompt, and the hand and the banner
        // get their turn.
        if (Tutorial.TutorialArrow.Target is not { } button || !game.CanReach(button))
            return false;
        RequireUncovered(button.ScreenPosition);
        // Read before the click, which may change the hint on the panel.
        var isOfferedAnEgg = Tutorial.View.tutorialHintPanel.Term == "hint_menu_019";
        game.Click(button);
        if (isOfferedAnEgg)
            BuyEgg();
        return true;
    }

    private void BuyEgg()
    {
        foreach (var name in (string[])["creatures tab", "Random_Egg/buy"])
        {
            // Gives the game half a second to bring up the next button. One that is still missing
            // is passed over.
            game.Run(0.5f);
            if (game.FindButton(name) is { } button)
                game.Click(button);
        }
    }

    private bool FollowHand()
    {
        var hand = Tutorial.Hand;
        if (hand.Shown is not { } gesture)
            return false;

        // The hand brings its target into view by itself, so a newcomer only has to wait.
        var screen = Rect.Between(Vector2.Zero, game.Engine.Screen.Size);
        // True although nothing was clicked: the hand does ask for something, so the banner must
        // not be tried and the screen must not pass for idle.
        if (game.Find<CinematicManager>().IsCameraMoving || !screen.Contains(hand.From) || IsUnderBanner(hand.From))
            return true;

        if (gesture.Type == HandMoveType.swipe)
            game.Drag(hand.From, hand.To, frames: 15);
        else
            game.Click(hand.From);
        // The second tap, on top of the click in the branch above.
        if (gesture.Type == HandMoveType.taptap)
            game.Click(hand.From);
        return true;
    }

    private bool FollowBanner()
    {
        var (top, bottom) = (Tutorial.View.tutorialHintPanel, Tutorial.View.tutorialHintPanelBottom);
        if (top is { IsVisible: true, MergePicture: { } picture })
            return player.MergeNow(picture);

        // The top banner goes before the bottom one. With neither visible the term is null, which
        // ends in false.
        return (top.IsVisible ? top.Term : bottom.IsVisible ? bottom.Term : null) switch
        {
            "hint_menu_000" or "hint_menu_001" => player.MergeNow(),
            "hint_menu_016" or "hint_menu_017" => player.PassGateNow(),
            _ => false,
        };
    }

    private bool IsUnderBanner(Vector2 point) => game.Visible<HintBanner>().Any(banner => banner.ScreenArea.Contains(point));

    private void RequireUncovered(Vector2 point)
    {
        if (IsUnderBanner(point))
            throw game.Fault("the arrow points under a banner");
    }
}
