/*
 * Passes counted events to the daily or campaign book by tag, and keeps the badges in step with
 * the tags each book holds as new. FirstStart gives both books their slots, without which nothing
 * can be counted or listed. Opening a tab shows the pop-up, has that tab's manager rebuild its
 * rows, and then marks the book as seen.
 */
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Hub.Quests;

/// <summary>Counts the daily and campaign quests, and opens their pop-up.</summary>
public sealed class QuestManager : CastleComponent
{
    private readonly QuestBook daily;
    private readonly QuestBook campaign;

    public QuestManager(SceneObject host)
        : base(host)
    {
        daily = new QuestBook(GameData, Tables.loadQuestsDaily, isDaily: true);
        campaign = new QuestBook(GameData, Tables.loadQuestsCampaign, isDaily: false);
        // The view comes before the tab managers, which take its pages and lists. It receives this
        // manager half built, and only makes button handlers from it.
        View = new QuestsView(Hub.View, this);
        DailyTab = new QuestPanelManager(View.daily.page, daily, View.dailyList, View);
        CampaignTab = new QuestPanelManager(View.campaign.page, campaign, View.campaignList, View);
    }

    public QuestsView View { get; }

    public QuestPanelManager DailyTab { get; }

    public QuestPanelManager CampaignTab { get; }

    public void FirstStart()
    {
        daily.Begin(_ => 1);
        campaign.Begin(Tables.loadQuestsCampaign.GetStartingLevel);
    }

    public void IncrementDailyQuest(QuestType questType)
    {
        // The member's name is the tag looked up in the table, so renaming a member stops its
        // quest from counting.
        if (daily.Count(questType.ToString(), 1))
            CheckAllDailyQuestDone();
        UpdateQuestsBadges();
    }

    public void IncrementCampaignQuest(QuestType questType) => IncrementCampaignQuestTimes(questType.ToString(), 1);

    public void IncrementCampaignQuestTimes(string questTag, int timesToIncrement)
    {
        campaign.Count(questTag, timesToIncrement);
        UpdateQuestsBadges();
    }

    public void RefreshDailyQuests()
    {
        daily.Begin(_ => 1);
        foreach (var quest in daily.Unfinished)
            daily.MarkNew(quest.Row.tag);
        // With the daily page on screen, its rows are rebuilt for the new quests. That also clears
        // the tags just marked, so no badge lights for what the player is looking at.
        if (View.questsPanel.IsShown && View.daily.page.IsShown)
            OpenDailyTab();
        UpdateQuestsBadges();
    }

    public void OpenDailyTab() => Open(View.daily, DailyTab, daily);

    public void OpenCampaignTab() => Open(View.campaign, CampaignTab, campaign);

    public void ButtonCloseQuestsPanel()
    {
        // The tutorial keeps the player here until there are gems enough for its eggs.
        if (Save.tutorialStep > TutorialStep.EarnGems)
            View.questsPanel.Hide();
    }

    protected override void Start() => UpdateQuestsBadges();

    private void Open(Tab tab, QuestPanelManager rows, QuestBook book)
    {
        View.questsPanel.Show();
        View.Choose(tab);
        rows.OpenTabPanel();
        // Cleared before the badges are read, so the opened tab's badge goes out while the other
        // tab's stays as it was.
        book.NewTags.Clear();
        UpdateQuestsBadges();
    }

    // It counts only while it is itself the one quest left, so no table can keep this going for ever.
    private void CheckAllDailyQuestDone()
    {
        const string AllDone = nameof(QuestType.AllDoneDaily);
        // Judged by level 1 targets, so collecting a quest and raising its level does not reopen
        // the day. If AllDoneDaily needs 1, a single pass counts it and empties the list; if it
        // needs 3, three passes follow at once. Count returns false when no row is left at its
        // level, which also ends the loop.
        while (daily.BelowFirstTarget.ToArray() is [AllDone])
        {
            if (!daily.Count(AllDone, 1))
                return;
        }
    }

    private void UpdateQuestsBadges()
    {
        View.daily.badge.IsShown = daily.NewTags.Count > 0;
        View.campaign.badge.IsShown = campaign.NewTags.Count > 0;
        View.mainMenuBadge.IsShown = View.daily.badge.IsShown || View.campaign.badge.IsShown;
    }
}
