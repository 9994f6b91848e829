using Solvo.Game.Data;
using Solvo.Game.Data.Tables;

namespace Solvo.Game.Hub.Quests;

/// <summary>The daily or the campaign quests: a table, and the save's slots that follow it.</summary>
public sealed class QuestBook(GameData gameData, QuestTable table, bool isDaily)
{
    public bool IsDaily => isDaily;

    /// <summary>The quests that the player has not seen reach their target.</summary>
    public List<string> NewTags => isDaily ? gameData.saveData.newQuestDailyTags : gameData.saveData.newQuestCampaignTags;

    /// <summary>The quests that still have a level to collect, in slot order.</summary>
    public IEnumerable<Quest> Unfinished => Enumerable.Range(0, Tags.Length).Select(QuestIn).OfType<Quest>();

    /// <summary>The tags whose first target has not been reached.</summary>
    public IEnumerable<string> BelowFirstTarget =>
        Tags.Where((tag, slot) => TimesDone[slot] < RowOf(tag, level: 1)?.timesToDo).OfType<string>();

    private string?[] Tags => isDaily ? gameData.saveData.dailyQuestTypeTag : gameData.saveData.campaignQuestTypeTag;

    private int[] Levels => isDaily ? gameData.saveData.dailyQuestLevel : gameData.saveData.campaignQuestLevel;

    private int[] TimesDone => isDaily ? gameData.saveData.dailyQuestTimesDone : gameData.saveData.campaignQuestTimesDone;

    public Quest? QuestIn(int slot) => RowOf(Tags[slot], Levels[slot]) is { } row ? new Quest(slot, row, TimesDone[slot]) : null;

    /// <summary>Gives each tag of the table a slot, with nothing done yet.</summary>
    public void Begin(Func<string, int> startingLevel)
    {
        var tags = table.Rows.Select(row => row.tag).Distinct().ToArray();
        Store(tags.Length);
        foreach (var (slot, tag) in tags.Index())
            (Tags[slot], Levels[slot], TimesDone[slot]) = (tag, startingLevel(tag), 0);
        Store();
    }

    /// <summary>False when there is no such quest left to count.</summary>
    public bool Count(string tag, int times)
    {
        if (times <= 0 || Unfinished.FirstOrDefault(quest => quest.Row.tag == tag) is not { } quest)
            return false;

        TimesDone[quest.Slot] += times;
        if (TimesDone[quest.Slot] >= quest.Row.timesToDo)
            MarkNew(tag);
        Store();
        return true;
    }

    public void MarkNew(string tag)
    {
        if (!NewTags.Contains(tag))
            NewTags.Add(tag);
    }

    public void RaiseLevel(Quest collected)
    {
        Levels[collected.Slot]++;
        Store();
    }

    private DataQuest? RowOf(string? tag, int level) => table.Rows.FirstOrDefault(row => row.tag == tag && row.level == level);

    private void Store(int? size = null)
    {
        if (isDaily)
            gameData.SaveDailyQuests(size);
        else
            gameData.SaveCampaignQuests(size);
    }
}
