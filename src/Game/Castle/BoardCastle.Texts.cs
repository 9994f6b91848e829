using Solvo.Game.Data.Saves;

namespace Solvo.Game.Castle;

// What the castle tells the player through the hub's floating text: news of its own, or the answer to a press.
public sealed partial class BoardCastle
{
    private const float NoSpaceSeconds = 2;

    private bool showingMessage;

    public void ShowMatchFiveText() => Say("floating_five_matches");

    public void ShowBonusCreatureText() => Say("floating_bonus_creature");

    public void ShowGoingHomeText() => Say("floating_tired");

    public void ShowCreaturesAsleepText() => Say("floating_sleeping");

    public void ShowNoAvailableCreaturesText() => Say("floating_no_creatures");

    public void ShowNoAvailableDragonsText() => Say("floating_dragons");

    public void ShowNoAvailableMagesText() => Say("floating_mages");

    public void ShowNotReadyForWorkText() => Say("floating_cant_work");

    public void ShowNotEnoughGemsText() => Answer("floating_no_gems");

    public void ShowNotEnoughCoinsText() => Answer("floating_no_coins");

    public void ShowItemLockedText() => Answer("floating_play_unlock");

    public void ShowPlayMoreText() => Answer("floating_unlock_merge");

    public void ShowCrystalLockedText() => Say("floating_merge_activate");

    public void ShowTreeMoneyLastText() => Answer("floating_collected");

    public void ShowTreeMoneyNoText() => Say("floating_later_gems");

    public void ShowNoVideosText() => Say("floating_no_video");

    /// <summary>Levels pay the keys, so once the tutorial has shown them, the next one is offered as well.</summary>
    public void ShowDoorLockedText()
    {
        if (Save.tutorialStep > TutorialStep.WakeMage)
            Hub.PlayGame();
        Answer("floating_more_levels");
    }

    /// <param name="itemName">The term of the item's name.</param>
    public void ShowShopCreatedText(string itemName) =>
        Hub.ShowFloatingText(Texts.InReadingOrder(Texts[itemName], " ", Texts["floating_item_created"]));

    /// <summary>Speaks once, however many items overflow together.</summary>
    public void ShowNoSpaceText()
    {
        if (!showingMessage)
            StartRoutine(Speak());

        IEnumerator<Wait> Speak()
        {
            showingMessage = true;
            Say("floating_no_space");
            yield return Wait.Seconds(NoSpaceSeconds);
            showingMessage = false;
        }
    }

    /// <summary>News of an item or a creature, which a panel covers.</summary>
    private void Say(string term) => Hub.ShowCastleText(Texts[term]);

    /// <summary>The answer to a press, which may have been on a panel.</summary>
    private void Answer(string term) => Hub.ShowFloatingText(Texts[term]);
}
