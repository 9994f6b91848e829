namespace Solvo.Game.Data.Tables;

/// <summary>The table of daily quests.</summary>
public sealed class LoadQuestsDaily : QuestTable
{
    public readonly IReadOnlyList<DataQuest> dataQuestDailies;

    public LoadQuestsDaily(ContentFolder content, ILogger log)
        : base(content, "dataDailyQuests", isCampaign: false, log) => dataQuestDailies = Rows;
}
