using Solvo.Game.Data.Saves;

namespace Solvo.Game.Match3.Flow;

/// <summary>What a win pays and a loss forfeits: keys, and as many prizes again while the win event runs.</summary>
public sealed record Stakes(int Keys, bool HasWinEvent)
{
    private const int LongestStreak = 3;

    public static Stakes Of(SaveData save) => new(
        Math.Min(save.levelChestWinStreak + 1, LongestStreak),
        save.currentEventID != SaveData.NoEvent && save.winEventState == WindowState.Open);
}
