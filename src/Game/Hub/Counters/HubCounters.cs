using Solvo.Game.Hub.Lives;

namespace Solvo.Game.Hub.Counters;

/// <summary>The five counters. Whoever changes the save asks for the matching one to be refreshed.</summary>
public sealed class HubCounters : GameComponent
{
    private readonly CounterView keyPanel;
    private int levelChestKeys;

    public HubCounters(SceneObject host, CounterBar bar)
        : base(host)
    {
        keyPanel = bar.keyPanel;
        Coins = new Counter(host, bar.coinsPanel, () => Save.coins);
        Gems = new Counter(host, bar.gemsPanel, () => Save.hardCurrency);
        Mana = new Counter(host, bar.manaPanel, () => Save.scoreCastle);

        // A win gives a life back even when the timer has refilled them all during the level.
        Lives = new Counter(host, bar.livesPanel, () => Save.lives = Math.Min(Save.lives, LivesManager.MostLives));
    }

    public Counter Coins { get; }
    public Counter Gems { get; }
    public Counter Mana { get; }
    public Counter Lives { get; }

    public void UpdateCurrencyNumber()
    {
        Coins.Refresh();
        Gems.Refresh();
    }

    public void UpdateKeysNumber() => ShowKeys(Save.levelKeys);

    /// <summary>A flying key has arrived.</summary>
    public void UpdateKeysNumberPlusOne()
    {
        ShowKeys(Math.Min(levelChestKeys + 1, Save.levelKeys));
        keyPanel.ClickAnimation();
    }

    public void ShowAtOnce()
    {
        foreach (var counter in (Counter[])[Coins, Gems, Mana, Lives])
            counter.ShowAtOnce();
        UpdateKeysNumber();
    }

    private void ShowKeys(int keys) => keyPanel.Text = $"{levelChestKeys = keys}";
}
