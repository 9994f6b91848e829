using Solvo.Game.Data;
using Solvo.Game.Hub.Lives;

namespace Solvo.Game.Hub.Timers;

/// <summary>Gives a life back each period, and rests while they are full.</summary>
public sealed class LivesTimer(GameData gameData, int period, Action onGain)
    : TimedRewards(gameData.Engine.Preferences, instanceId: 1, PreferenceKeys.PlayerLivesTimer, TimerWords.Full, period)
{
    private bool wasFull;

    protected override void ApplyRules()
    {
        var save = gameData.saveData;

        // The flag is saved, so a life spent from a full set starts its countdown even if the game ends in that very frame.
        var missing = LivesManager.MostLives - save.lives;
        if ((wasFull && missing > 0) || (save.isStartingLevel && missing == 1))
            Restart();
        save.isStartingLevel = false;

        if (CanClaim && missing > 0)
        {
            var earned = (int)Math.Min(1 - Left / Period, missing);
            save.lives += earned;
            Lengthen(earned * Period);
            gameData.SaveData();
            onGain();
        }

        wasFull = save.lives >= LivesManager.MostLives;
        if (wasFull && !CanClaim)
            Lengthen(-Left);
    }
}
