/*
 * Names the kinds of quest and gives QuestManager methods with empty bodies, so a call such as
 * PromptManager's IncrementCampaignQuest changes nothing.
 */
#pragma warning disable CA1822, IDE0060
namespace Solvo.Game.Hub.Quests;

/// <summary>
/// Quest.Type parses a row's tag into these names, case included, so renaming one turns the type of
/// its rows to null.
/// </summary>
public enum QuestType { MergeDaily, SleepDaily, BuyItemDaily, BuyEggDaily, Door, Crystal, LevelDaily, Level, TreasuryDaily, Facebook, Instagram }

public sealed partial class QuestManager
{
    public void FirstStart() { }
    public void IncrementDailyQuest(QuestType questType) { }
    public void IncrementCampaignQuest(QuestType questType) { }
    public void ButtonCloseQuestsPanel() { }
    public void OpenDailyTab() { }
    public void OpenCampaignTab() { }
    public void RefreshDailyQuests() { }
}
