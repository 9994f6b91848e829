namespace Solvo.Game.Data.Tables;

/// <summary>The table of campaign quests.</summary>
public sealed class LoadQuestsCampaign : QuestTable
{
    public readonly IReadOnlyList<DataQuest> dataQuestCampaigns;

    public LoadQuestsCampaign(TableReader tables, ILogger log)
        : base(tables, "dataCampaignQuests", isCampaign: true, log) => dataQuestCampaigns = Rows;

    public bool GoButtonExists(string tagQuest, int level) => Find(tagQuest, level)?.goButton ?? false;

    /// <summary>The level at which a new game starts the quest: its last flagged row's, or 1.</summary>
    public int GetStartingLevel(string tagQuest) => LevelsOf[tagQuest].LastOrDefault(quest => quest.startingLevel)?.level ?? 1;
}
