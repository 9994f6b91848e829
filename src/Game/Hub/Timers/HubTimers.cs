using Solvo.Game.Data;

namespace Solvo.Game.Hub.Timers;

/// <summary>Runs the five timers on the trusted clock, also during a level, and passes their texts on to the castle.</summary>
public sealed class HubTimers(SceneObject host) : CastleComponent(host)
{
    private TimedRewards[] timers = [];

    /// <summary>The online clock is required and has failed, so nothing counts down.</summary>
    public bool IsOffline => Server == TimerServer.OnlineRequired && OnlineClock.State == OnlineClockState.Failed;

    private TimerServer Server => Content.Timers.TimerServer;

    private string MoneyTreeTimer => TextOrReady(PreferenceKeys.MoneyTreeTimer, Save.moneyTreeInit, TimerWords.Claim);

    private IOnlineClock OnlineClock => Engine.Devices.OnlineClock;

    /// <summary>A timer's countdown or ready word, or "No internet".</summary>
    public string TextOf(string preferenceKey) => IsOffline ? TimerWords.NoInternet : Preferences.GetString(preferenceKey);

    /// <summary>The text of a timer whose first reward needs no waiting.</summary>
    public string TextOrReady(string preferenceKey, bool isFirst, string readyWord) =>
        isFirst && !IsOffline ? readyWord : TextOf(preferenceKey);

    protected override void Start()
    {
        var tuning = Content.Timers;
        if (Server != TimerServer.Device)
            OnlineClock.Start(tuning.MaxRetries);
        timers =
        [
            new LivesTimer(GameData, tuning.Life, Hub.Counters.Lives.Refresh),
            new TimedRewards(Preferences, instanceId: 2, PreferenceKeys.MoneyTreeTimer, TimerWords.Claim, tuning.MoneyTree),
            new TimedRewards(
                Preferences, instanceId: 3, PreferenceKeys.PlayerDailyCoinsTimer, TimerWords.Collect, tuning.DailyCoins),
            new RestTimer(GameData, tuning.Rest, tuning.ExtraRest),
            new TimedRewards(Preferences, instanceId: 5, PreferenceKeys.DailyQuestsTimer, TimerWords.Refresh, tuning.DailyQuests),
        ];
        Tick();
    }

    protected override void Update()
    {
        Tick();
        if (!Hub.isActive)
            return;
        if (Preferences.GetString(PreferenceKeys.DailyQuestsTimer) == TimerWords.Refresh)
            RefreshDailyQuests();
        if (Save.treeMoneyDaysLeft > 0)
            BoardCastle.treeMoney.UpdateMoneyTreeTimer(MoneyTreeTimer);
        BoardCastle.treasury.UpdateTreasury(Hub.Treasury.DailyCoinsLevel);
        BoardCastle.creatureHouse.UpdateCreatureTimer(TextOf(PreferenceKeys.CreaturesGlobalTimer));
    }

    // What was claimed in the last frame before a goodbye is counted from now, not from the return.
    protected override void OnPause(bool isPaused) => Tick();

    protected override void OnQuit() => Tick();

    private void Tick()
    {
        if (TrustedNow() is not { } now)
            return;
        foreach (var timer in timers)
            timer.TickTime(now);
    }

    private DateTimeOffset? TrustedNow()
    {
        var device = Engine.Devices.Clock.GetLocalNow();
        return (Server, OnlineClock.State) switch
        {
            (TimerServer.Device, _) or (TimerServer.OnlinePreferred, OnlineClockState.Failed) => device,
            (_, OnlineClockState.Ready) => new DateTimeOffset(OnlineClock.Now.Ticks, device.Offset),
            _ => null,
        };
    }

    private void RefreshDailyQuests()
    {
        Preferences.Set(PreferenceKeys.DailyQuestsTimer, TimerWords.Claimed);
        Quests.RefreshDailyQuests();
        GameData.SetNotification(Reminder.DailyQuests, GameData.SecondsInADay);
    }
}
