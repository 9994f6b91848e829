using System.Globalization;

namespace Solvo.Game.Hub.Timers;

/// <summary>
/// A countdown that keeps only the moment at which it began, so it catches up by itself after a pause or a restart.
/// It speaks through one preference: the time left, then its ready word, until somebody writes "CLAIMED" there.
/// </summary>
public class TimedRewards(Preferences preferences, int instanceId, string textKey, string readyWord, int maxTime)
{
    private const string StoredFormat = "O";

    private readonly string timeKey = $"TimedRewardsTime_{instanceId}";
    private DateTimeOffset? started;
    private (long Seconds, string Text) countdown = (-1, "");

    protected TimeSpan Period { get; } = TimeSpan.FromSeconds(maxTime);

    protected DateTimeOffset Now { get; private set; }

    /// <summary>Negative once it has run out.</summary>
    protected TimeSpan Left => started!.Value + Period - Now;

    protected bool CanClaim => Left <= TimeSpan.Zero;

    /// <summary>The most that may be left of a countdown.</summary>
    protected virtual TimeSpan Longest => Period;

    public static string GetFormattedTime(TimeSpan time) =>
        (time.Days > 0 ? $"{time.Days:D2} days " : "") + $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";

    public void TickTime(DateTimeOffset now)
    {
        var isBack = now < Now;
        Now = now;
        if (started is null)
            LoadTimerData();
        else if (isBack)
            BringBack();
        ApplyRules();
        preferences.Set(textKey, CanClaim ? readyWord : CountdownText());
    }

    protected virtual void ApplyRules()
    {
        if (CanClaim && preferences.GetString(textKey) == TimerWords.Claimed)
            Restart();
    }

    // A tick short of the period, or a day's countdown would flash "01 days" before it reads 23:59:59.
    protected void Restart() => Store(Now.AddTicks(-1));

    protected void Lengthen(TimeSpan extra) => Store(started!.Value + extra);

    private void LoadTimerData()
    {
        var text = preferences.GetString(timeKey);
        if (DateTimeOffset.TryParseExact(text, StoredFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var stored))
        {
            started = stored;
            BringBack();
        }
        else
        {
            Restart();
        }
    }

    // A clock that was put back leaves a start in the future, which would show more than a whole countdown, and hold
    // the reward back for as long. The countdown starts again from now instead; what it had already given stays given.
    private void BringBack()
    {
        if (Left > Longest)
            Restart();
    }

    private void Store(DateTimeOffset start)
    {
        started = start;
        preferences.Set(timeKey, start.ToString(StoredFormat, CultureInfo.InvariantCulture));
    }

    private string CountdownText()
    {
        var seconds = (long)Left.TotalSeconds;
        if (seconds != countdown.Seconds)
            countdown = (seconds, GetFormattedTime(Left));
        return countdown.Text;
    }
}
