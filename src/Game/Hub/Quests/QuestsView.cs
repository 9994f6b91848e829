/*
 * Builds the quests pop-up and the main menu badge once, and keeps no quest data. Presses go to
 * QuestManager, while the tab managers fill the lists and switch the "no quests" picture through
 * the public fields. The daily page also carries a countdown, fed through ShowTimer.
 */
namespace Solvo.Game.Hub.Quests;

/// <summary>The quests pop-up with its two tabs.</summary>
public sealed class QuestsView
{
    public readonly Popup questsPanel;
    public readonly Widget mainMenuBadge;
    public readonly Tab daily;
    public readonly Tab campaign;
    public readonly ScrollList dailyList;
    public readonly ScrollList campaignList;
    public readonly Widget noQuestsImage;

    private readonly Label timerText;
    /// <summary>
    /// The last countdown given; null at first, so even an empty first text gets through.
    /// </summary>
    private string? shownTimer;

    public QuestsView(MainScreen screen, QuestManager manager)
    {
        var texts = screen.panelLayer.Engine.Texts;
        mainMenuBadge = screen.questsButton.AddCornerBadge();
        questsPanel = ListCard.AddPanel(
            screen.panelLayer, "quests panel", texts["Quests"], Palette.Indigo, manager.Clicking(manager.ButtonCloseQuestsPanel));
        // The order here fixes the indexes below: 0 is daily, 1 is campaign.
        var tabs = Tab.AddTo(
            questsPanel.Body,
            ("daily tab", texts["quests_daily"], manager.Clicking(manager.OpenDailyTab)),
            ("campaign tab", texts["quests_campaign"], manager.Clicking(manager.OpenCampaignTab)));
        (daily, campaign) = (tabs[0], tabs[1]);

        campaignList = ListCard.AddList(campaign.page, top: 116);
        // Starts lower than the campaign list to leave room for the timer line at 128.
        dailyList = ListCard.AddList(daily.page, top: 150);
        timerText = daily.page.AddLabel("", Lettering.Caption(21), 420).At(Anchor.Top, 0, 128);

        noQuestsImage = daily.page.AddBox("no quests").At(0, 40).Animated(Motion.PopIn);
        noQuestsImage.AddImage("portraits/MAGE", 230).At(0, -60).Animated(Motion.Bob());
        noQuestsImage.AddParagraph(texts["quests_none"], Lettering.Heading(25), 380, 90).At(0, 120);
    }

    public void Choose(Tab tab) => tab.ChooseAmong([daily, campaign]);

    public void ShowTimer(string countdown)
    {
        // Called on each update of the daily tab, so a repeated text stops here and the label is
        // left alone.
        if (countdown == shownTimer)
            return;

        var texts = timerText.Engine.Texts;
        shownTimer = countdown;
        // Only a text that starts with a digit counts as a countdown; an empty one or a word
        // blanks the label.
        timerText.Text = countdown is [>= '0' and <= '9', ..] ? texts.InReadingOrder(texts["Refreshes in"], ": ", countdown) : "";
    }
}
