using Solvo.Game.Data;
using Solvo.Game.Hub.Settings;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Hub.Rewards;

/// <summary>Grants rewards, and shows them one pop-up at a time.</summary>
public sealed class RewardManager : CastleComponent
{
    private readonly RewardView view;
    private readonly Queue<(RewardKind Kind, int Amount)> waiting = new();
    private bool isClosing;

    public RewardManager(SceneObject host, Widget layer)
        : base(host) => view = new RewardView(layer, ButtonCloseReward);

    /// <summary>A pop-up is open.</summary>
    public bool IsWaitingToCollect => waiting.Count > 0;

    /// <summary>Puts the rewards into the save and the castle, and shows them.</summary>
    public void GiveRewards(RewardCounts rewards)
    {
        rewards.AddTo(Save);
        foreach (var (kind, amount) in rewards.Entries.OrderBy(entry => entry.Kind.IsCreature()))
        {
            for (var i = 0; i < amount && kind.CastleTag() is { } tag; i++)
            {
                if (kind.IsCreature())
                    BoardCastle.CreateNewCreatureFromShop(tag);
                else
                    BoardCastle.CreateNewMoveableFromShop(tag, isFromShop: true);
            }
        }
        GameData.SaveData();
        Hub.Counters.UpdateCurrencyNumber();
        ShowMultipleRewards(rewards);
    }

    /// <summary>Keys and castle score reach their counters without a pop-up.</summary>
    public void GiveBonusCodeRewards(BonusCode code)
    {
        SaveBounds.Add(ref Save.levelKeys, code.Keys);
        SaveBounds.Add(ref Save.scoreCastle, code.Mana);
        GiveRewards(RewardCounts.Of(code.Coins, code.HardCurrency, code.Spells, code.Powerups, code.Crowns));
        Hub.Counters.Mana.Refresh();
        Hub.Counters.UpdateKeysNumber();
        BoardCastle.UpdateDoors();
        BoardCastle.UpdateCrystals();
    }

    /// <summary>Only shows: the caller has granted them.</summary>
    public void ShowMultipleRewards(RewardCounts rewards)
    {
        foreach (var (kind, amount) in rewards.Entries)
            ShowRewardImage(kind, amount);
        if (GameData.MayRemind)
            GameData.SetNotification(Reminder.DailyCoins, GameData.SecondsInADay);
    }

    public void ShowRewardImage(RewardKind kind, int amount)
    {
        waiting.Enqueue((kind, amount));
        if (waiting.Count == 1)
            ShowNext();
    }

    private void ShowNext()
    {
        if (!waiting.TryPeek(out var reward))
            return;
        Sounds.RewardSound();
        view.Show(reward.Kind, reward.Amount);
    }

    private void ButtonCloseReward()
    {
        // A second press on a closing pop-up would throw the next one away unseen.
        if (!isClosing)
            StartRoutine(CloseRewardAfterDelay());
    }

    private IEnumerator<Wait> CloseRewardAfterDelay()
    {
        isClosing = true;
        view.BeginClosing(isLast: waiting.Count == 1);
        yield return Wait.Seconds(RewardView.ClosingSeconds);
        isClosing = false;
        waiting.Dequeue();
        if (waiting.Count == 0)
            view.Hide();
        ShowNext();
    }
}
