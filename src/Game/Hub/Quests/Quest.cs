using Solvo.Game.Data.Tables;

namespace Solvo.Game.Hub.Quests;

/// <summary>One level of a quest as it stands. Progress runs on from level to level, so targets are running totals.</summary>
public sealed record Quest(int Slot, DataQuest Row, int TimesDone)
{
    public bool IsDone => TimesDone >= Row.timesToDo;

    public QuestType? Type => Enum.TryParse<QuestType>(Row.tag, out var type) ? type : null;
}
