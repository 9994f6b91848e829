namespace Solvo.Game.Hub.Quests;

/// <summary>What a quest counts. A member's name is its tag in the tables; any other tag is a family to discover.</summary>
public enum QuestType
{
    AllDoneDaily,
    LevelDaily,
    MergeDaily,
    TreasuryDaily,
    BuyItemDaily,
    BuyEggDaily,
    SleepDaily,
    Level,
    Crystal,
    Door,
    Facebook,
    Instagram,
}
