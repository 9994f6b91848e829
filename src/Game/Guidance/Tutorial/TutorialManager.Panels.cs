using Solvo.Game.Castle.Families;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Guidance.Tutorial;

// The lessons that lead into the hub's panels.
public sealed partial class TutorialManager
{
    private const int EggPrice = 25;
    private const int GemsForEggs = 3 * EggPrice;
    private const int GemsOfABuyer = 400;
    private const int MagesToMerge = 3;

    /// <summary>Says a word about merged creatures, to a player who is still in the first rooms.</summary>
    public void FinalizeMergeTutorial()
    {
        const string Term = "hint_menu_013";
        Hints.Withdraw();
        if (Save.roomStates[StoryRoom.GuestWing] < RoomState.Open && !View.IsBannerShown)
            StartRoutine(Praise());

        IEnumerator<Wait> Praise()
        {
            TopBanner.Show(Term);
            yield return Wait.Seconds(15.5f);
            if (TopBanner.Term == Term)
                TopBanner.Hide();
        }
    }

    private IEnumerator<Wait> QuestMenuTutorial()
    {
        MakeMageLazy();
        yield return Wait.Seconds(1.5f);
        yield return Wait.For(LeadInto(QuestsPanel("hint_menu_007")));
        Quests.OpenCampaignTab();
        yield return Wait.Seconds(0.2f);

        var buttonCollect = Quests.CampaignTab.TutorialQuestCollectButton();
        TopBanner.Show("hint_menu_007");
        TutorialArrow.PointAt(() => buttonCollect);
        while (buttonCollect is { } found)
        {
            yield return Wait.Until(() => !found.Exists);

            // Opening the tab again builds its rows anew, and the quest is still to collect on the new one.
            buttonCollect = found.IsShown ? Quests.CampaignTab.TutorialQuestCollectButton() : null;
        }

        FinishStep();
    }

    private IEnumerator<Wait> QuestMenuTutorialContinue()
    {
        const string Term = "hint_menu_008";
        MakeMageLazy();
        yield return Wait.Seconds(0.1f);
        yield return Wait.For(LeadThrough(
            QuestsPanel(Term), Term, FindWayToGems,
            () => Save.hardCurrency >= GemsForEggs || !Quests.CampaignTab.HasGemsToCollect));

        // Gems that went on extra moves or lives in the first level must not keep the eggs out of reach.
        if (Save.hardCurrency < GemsForEggs)
        {
            Save.hardCurrency = GemsForEggs;
            Hub.UpdateCurrencyNumber();
        }

        FinishStep();
    }

    private Button? FindWayToGems() =>
        Quests.View.campaign.page.IsShown ? Quests.CampaignTab.FindGemsButton() : Quests.View.campaign.head;

    private IEnumerator<Wait> ShopMenuTutorial()
    {
        MakeMageLazy();
        yield return Wait.Seconds(0.1f);
        var (spent, lastHC) = (0, Save.hardCurrency);
        var shop = new Entrance(Hub.View.itemShopButton, "hint_menu_009", () => Shop.View.creatures.page.IsVisible);
        yield return Wait.For(LeadThrough(shop, "hint_menu_010", LockAllButEggs, HasBoughtEggs));
        ClosePanel();
        FinishStep();

        bool HasBoughtEggs()
        {
            // Only what was spent counts: gems that a quest pays meanwhile must not ask for a fourth egg.
            (spent, lastHC) = (spent + Math.Max(lastHC - Save.hardCurrency, 0), Save.hardCurrency);
            return Save.hardCurrency < EggPrice || spent >= GemsForEggs || (Save.hardCurrency >= GemsOfABuyer && shop.IsOpen());
        }
    }

    private Button? LockAllButEggs()
    {
        var rows = Shop.CreaturesTab.itemInstances;
        for (var i = 1; i < rows.Count; i++)
            rows[i].buyButton?.IsInteractable = false;
        return rows[0].buyButton;
    }

    private IEnumerator<Wait> MergeTutorial()
    {
        calming?.Stop();
        foreach (var creature in BoardCastle.AwakeCreatures)
            creature.FollowOwnWill();
        while (!HasThreeMages() && Save.roomStates[StoryRoom.GuestWing] < RoomState.Open)
            yield return Wait.Seconds(0.1f);

        yield return Wait.Seconds(0.1f);
        if (HasThreeMages())
        {
            yield return Wait.For(LeadInto(CreaturesPanel("hint_menu_011")));
            Instruct("hint_menu_012", CreaturePanel.FindMergeButton);
            yield return Wait.Until(() => !Hub.IsUIOpen);
        }

        FinishStep();
    }

    private bool HasThreeMages() => BoardCastle.CreatureMatchCounter(ItemTags.FirstMage) >= MagesToMerge;

    private IEnumerator<Wait> WakeUpTutorial()
    {
        do
            yield return Wait.Seconds(0.1f);
        while (IsScreenTaken || !(IsReadyToShowWakeUp() || Save.roomStates[StoryRoom.Kitchen] >= RoomState.Open));

        if (IsReadyToShowWakeUp())
        {
            var panel = CreaturesPanel("hint_menu_014");
            yield return Wait.For(LeadInto(panel));
            TutorialArrow.PointAt(() => CreaturePanel.FindWakeButton() ?? Hub.View.backButton);
            yield return Wait.Until(() => !panel.IsOpen());
        }

        FinishStep();
    }

    private bool IsReadyToShowWakeUp() =>
        Save.roomStates[StoryRoom.Kitchen] == RoomState.Fogged
        && BoardCastle.CountSleepingCreatures() == BoardCastle.creatures.Count;

    private IEnumerator<Wait> HelpTutorial()
    {
        yield return Wait.Frame;
        if (helpButton.IsShown)
            yield return Wait.For(LeadInto(new Entrance(helpButton, "hint_menu_015", () => helpPanel.IsShown)));
        FinishStep();
    }

    private Entrance QuestsPanel(string term) => new(Hub.View.questsButton, term, () => Quests.View.questsPanel.IsShown);

    private Entrance CreaturesPanel(string term) =>
        new(Hub.View.creaturesButton, term, () => CreaturePanel.creaturePanel.IsShown);

    /// <summary>Points the way into a panel, first out of any other that is open.</summary>
    private IEnumerator<Wait> LeadInto(Entrance panel, Func<bool>? isDone = null)
    {
        Hints.Withdraw();
        ClearPrompts();
        TopBanner.Show(panel.Term);
        TutorialArrow.PointAt(() => FindWayOut() ?? panel.Button);
        yield return Wait.Until(() => panel.IsOpen() || isDone?.Invoke() == true);
        ClearPrompts();
    }

    /// <summary>Leads into a panel and on to a button in it, and does so again if the player leaves too soon.</summary>
    private IEnumerator<Wait> LeadThrough(Entrance panel, string instruction, Func<Widget?> findButton, Func<bool> isDone)
    {
        while (!isDone())
        {
            if (panel.IsOpen())
            {
                Instruct(instruction, findButton);
                yield return Wait.Until(() => isDone() || !panel.IsOpen());
            }
            else
            {
                yield return Wait.For(LeadInto(panel, isDone));
            }
        }

        ClearPrompts();
    }

    private Button? FindWayOut() =>
        Hub.View.backButton.IsShown ? Hub.View.backButton
        : Quests.View.questsPanel.IsShown ? Quests.View.questsPanel.Cross
        : null;

    // The banner takes the back button's place.
    private void Instruct(string term, Func<Widget?> findButton)
    {
        Hub.HideWaysOut();
        BottomBanner.Show(term);
        TutorialArrow.PointAt(findButton);
    }

    private void ClosePanel()
    {
        if (Hub.IsUIOpen)
            Hub.BackButton();
    }

    /// <summary>The button that opens a panel, and the words that invite the player to press it.</summary>
    private sealed record Entrance(Widget Button, string Term, Func<bool> IsOpen);
}
