namespace Solvo.Game.Hub.Quests;

/// <summary>Counts the daily and campaign quests.</summary>
public sealed partial class QuestManager(SceneObject host) : CastleComponent(host)
{
}
