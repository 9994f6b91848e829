/*
 * Reads a quest table and keeps its rows in two forms: an index by tag and level for single rows,
 * and a lookup by tag for all levels of a quest. The getters go through Find, which logs a miss
 * and lets them fall back to 0 or an empty text. Questions about a whole quest use LevelsOf, which
 * logs nothing by itself.
 */
namespace Solvo.Game.Data.Tables;

/// <summary>What the campaign and daily tables share: one row for each level of a quest.</summary>
public abstract class QuestTable
{
    private const int CampaignColumns = 8;
    private const int DailyColumns = 6;

    private readonly TableIndex<(string Tag, int Level), DataQuest> byTagAndLevel;

    private protected QuestTable(TableReader tables, string table, bool isCampaign, ILogger log)
    {
        Rows = tables.Read(table, isCampaign ? CampaignColumns : DailyColumns, cells => new DataQuest(cells, isCampaign));
        // The table's name is the kind, so a daily quest may share its tag and level with a
        // campaign quest.
        foreach (var quest in Rows)
            tables.OnlyOnce(quest, table, $"{quest.tag} level {quest.level}");
        LevelsOf = Rows.ToLookup(quest => quest.tag);
        byTagAndLevel = new(Rows, quest => (quest.tag, quest.level), key => key.Tag, log);
    }

    public IReadOnlyList<DataQuest> Rows { get; }

    protected ILookup<string, DataQuest> LevelsOf { get; }

    public int GetTimesToDo(string tagQuest, int level) => Find(tagQuest, level)?.timesToDo ?? 0;

    public string GetDescription(string tagQuest, int level) => Find(tagQuest, level)?.description ?? "";

    public int GetRewardSC(string tagQuest, int level) => Find(tagQuest, level)?.rewardSC ?? 0;

    public int GetRewardHC(string tagQuest, int level) => Find(tagQuest, level)?.rewardHC ?? 0;

    public bool TagExists(string? tagQuest) => tagQuest is not null && LevelsOf.Contains(tagQuest);

    public int GetMaxLevel(string tagQuest)
    {
        // An unknown tag gives an empty sequence, on which Max would throw; the appended 0
        // prevents that. Levels 1, 2 and 3 give 3.
        var highest = LevelsOf[tagQuest].Select(quest => quest.level).Append(0).Max();
        if (highest == 0)
            byTagAndLevel.ReportMiss(tagQuest);
        return highest;
    }

    protected DataQuest? Find(string tagQuest, int level) => byTagAndLevel.Find((tagQuest, level));
}
