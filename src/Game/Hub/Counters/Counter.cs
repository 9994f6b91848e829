using System.Globalization;

namespace Solvo.Game.Hub.Counters;

/// <summary>A number that counts its way to the saved value, and sums up what has just been added to it.</summary>
public sealed class Counter(SceneObject host, CounterView view, Func<int> saved)
{
    private const float CountSeconds = 0.5f;

    private int current;
    private int pendingSum;
    private Routine? counting;
    private Routine? announcing;

    public CounterView View => view;

    /// <summary>Thousands are written with a "k" and three digits.</summary>
    public static string UIFriendlyNumber(int number)
    {
        if (number is < 1000 or >= 1_000_000)
            return number.ToString(CultureInfo.InvariantCulture);
        var decimals = number < 10_000 ? 2 : number < 100_000 ? 1 : 0;
        return Math.Round((double)(number / 1000f), decimals).ToString(CultureInfo.InvariantCulture) + "k";
    }

    /// <summary>A count that is still running gives way, so the label cannot end on a stale value.</summary>
    public void Refresh()
    {
        counting?.Stop();
        var (start, end) = (current, saved());
        counting = host.StartRoutine(Tween.Over(CountSeconds, t => Show(start + (int)Math.Round((end - start) * (double)t))));
    }

    public void ShowAtOnce()
    {
        counting?.Stop();
        Show(saved());
    }

    public void ShowAdded(int amount)
    {
        announcing?.Stop();
        pendingSum += amount;
        announcing = host.StartRoutine(AddedCurrencyAnimation());
    }

    private void Show(int value) => view.Text = UIFriendlyNumber(current = value);

    private IEnumerator<Wait> AddedCurrencyAnimation()
    {
        view.ShowAdded($"+{pendingSum}");
        yield return Wait.Seconds(CounterView.AddedSeconds);
        view.HideAdded();
        pendingSum = 0;
    }
}
