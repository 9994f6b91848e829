using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Quests;

namespace Solvo.Game.Hub;

// The main screen's buttons, and the one large panel that may lie over it.
public sealed partial class GameStartManager
{
    /// <summary>The large panel that the back button closes.</summary>
    public Popup? panelCurrentlyOpen;

    /// <summary>A panel or a pop-up covers the castle. It is read off the screen, so it cannot be left set by mistake.</summary>
    public bool IsUIOpen => View.IsCovered;

    /// <summary>Shows a large panel in place of the current one.</summary>
    public void OpenPanel(Popup panel)
    {
        if (panel != panelCurrentlyOpen)
            ClosePanel();
        panelCurrentlyOpen = panel;
        panel.BringToFront();
        panel.Show();
        panel.Cross?.Show();
        View.ShowBackButton(true);
    }

    /// <summary>Closes the current panel without a sound.</summary>
    public void ClosePanel()
    {
        panelCurrentlyOpen?.Hide();
        panelCurrentlyOpen = null;
        View.ShowBackButton(false);
    }

    /// <summary>Keeps the player in the current panel, for a lesson that closes it by itself.</summary>
    public void HideWaysOut()
    {
        View.backButton.Hide();
        panelCurrentlyOpen?.Cross?.Hide();
    }

    public void BackButton()
    {
        Sounds.ButtonSoundPlay();
        ClosePanel();
    }

    /// <summary>What every pop-up's cross does.</summary>
    public void ButtonCancel(Widget popup)
    {
        Sounds.ButtonSoundPlay();
        popup.Hide();
    }

    public void ShowLockedText() => FloatingTexts.ShowFloatingText(Texts["LOCKED"]);

    /// <summary>Leads to the bank, from the counters and whenever coins or gems are short.</summary>
    public void CoinsButton()
    {
        if (!Allows(Save.tutorialStep >= TutorialStep.HatchEggs))
            return;
        Quests.ButtonCloseQuestsPanel();
        Sounds.ButtonSoundPlay();
        Shop.OpenBankTab();
    }

    public void ShopButton()
    {
        if (Save.tutorialStep == TutorialStep.BuyEgg)
            Shop.OpenCreaturesTab();
        else
            Shop.OpenItemsTab();
    }

    public void OpenCreaturesPanel()
    {
        Sounds.ButtonSoundPlay();
        if (Allows(Save.tutorialStep is TutorialStep.WakeMage or >= TutorialStep.HatchEggs))
            CreaturePanel.OpenCreaturePanel();
    }

    public void OpenQuestsPopup()
    {
        Sounds.ButtonSoundPlay();
        if (!Allows(Save.tutorialStep is TutorialStep.FirstQuest or TutorialStep.EarnGems or >= TutorialStep.HatchEggs))
            return;
        if (Save.newQuestCampaignTags.Count > 0 && Save.newQuestDailyTags.Count == 0)
            Quests.OpenCampaignTab();
        else
            Quests.OpenDailyTab();
    }

    /// <summary>Jumps from a quest's row to the place where it is done.</summary>
    public void GoQuest(QuestType quest)
    {
        Sounds.ButtonSoundPlay();
        Quests.ButtonCloseQuestsPanel();
        Action jump = quest switch
        {
            QuestType.LevelDaily or QuestType.Level => Trip.PlayGame,
            QuestType.TreasuryDaily => Treasury.OpenTreasury,
            QuestType.BuyItemDaily => Shop.OpenItemsTab,
            QuestType.BuyEggDaily => Shop.OpenCreaturesTab,
            QuestType.SleepDaily => OpenCreaturesPanel,
            QuestType.Facebook => Prompts.OpenFacebookPage,
            QuestType.Instagram => Prompts.OpenInstagramPage,
            _ => BoardCastle.ShowPlayMoreText,
        };
        jump();
    }

    public void OpenCollectionPanel(string itemTag)
    {
        Sounds.ButtonSoundPlay();
        Collection.OpenCollectionPanel(itemTag);
    }

    public void OpenCollectionPanelNewItem()
    {
        if (Collection.newCollectionItem is [var first, ..])
            OpenCollectionPanel(first);
    }

    /// <summary>Tells the player when the tutorial has not come far enough for a button.</summary>
    public bool Allows(bool isUnlocked)
    {
        if (!isUnlocked)
            ShowLockedText();
        return isUnlocked;
    }
}
