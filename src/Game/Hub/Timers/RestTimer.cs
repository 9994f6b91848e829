using Solvo.Game.Data;

namespace Solvo.Game.Hub.Timers;

/// <summary>The creatures' shared rest, which grows with each further sleeper and shrinks with each one woken.</summary>
public sealed class RestTimer(GameData gameData, int period, int extraTime)
    : TimedRewards(gameData.Engine.Preferences, instanceId: 4, PreferenceKeys.CreaturesGlobalTimer, TimerWords.Empty, period)
{
    // Each sleeper may have added its share, the first one too.
    protected override TimeSpan Longest
    {
        get
        {
            var save = gameData.saveData;
            var sleepers = 0;
            for (var i = 0; i < save.creatureTag.Length; i++)
                sleepers += save.creatureSleeping[i] && !string.IsNullOrEmpty(save.creatureTag[i]) ? 1 : 0;
            return Period + TimeSpan.FromSeconds(extraTime * (long)sleepers);
        }
    }

    protected override void ApplyRules()
    {
        base.ApplyRules();
        var save = gameData.saveData;
        if (!save.addSleepingCreature && !save.removeSleepingCreature)
            return;
        var sleepers = (save.addSleepingCreature ? 1 : 0) - (save.removeSleepingCreature ? 1 : 0);
        if (!CanClaim)
            Lengthen(TimeSpan.FromSeconds(sleepers * extraTime));
        save.addSleepingCreature = save.removeSleepingCreature = false;
        gameData.SaveData();
    }
}
