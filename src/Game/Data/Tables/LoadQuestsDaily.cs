/*
 * Reads the daily quests through QuestTable, which does all the lookups, with no campaign flags.
 */
namespace Solvo.Game.Data.Tables;

/// <summary>The table of daily quests.</summary>
public sealed class LoadQuestsDaily : QuestTable
{
    public readonly IReadOnlyList<DataQuest> dataQuestDailies;

    public LoadQuestsDaily(TableReader tables, ILogger log)
        : base(tables, "dataDailyQuests", isCampaign: false, log) => dataQuestDailies = Rows;
}
