using System.Globalization;
using Solvo.Game.Hub.Rewards;
using static Solvo.Game.Hub.Rewards.RewardKind;

namespace Solvo.Game.Hub.Bonuses;

/// <summary>The calendar of 28 daily bonuses. One falls due each morning; missed days are not skipped.</summary>
public sealed class BonusesManager : CastleComponent
{
    private const int DawnHour = 5;
    private const string StoredDate = "HH:mm d MMMM, yyyy";

    private static readonly RewardKind[] Calendar =
    [
        PowerUpRow, PowerUpArea, PowerUpColumn, Spell02, Spell01, PowerUpRow, Spell05,
        PowerUpColumn, Spell03, Spell01, PowerUpRow, PowerUpArea, PowerUpColumn, Spell04,
        Spell01, PowerUpRow, Spell02, PowerUpColumn, Spell01, PowerUpRow, Spell05,
        Spell03, PowerUpArea, PowerUpRow, Spell01, Spell02, PowerUpColumn, Spell04,
    ];

    private readonly BonusesView view;

    public BonusesManager(SceneObject host)
        : base(host) => view = new BonusesView(Hub.View, this, Calendar);

    /// <summary>A day is waiting to be collected.</summary>
    public bool DailyBonusActive => Engine.Now > NextBonus;

    private int Day => Math.Clamp(Save.dailyBonusDay, 0, Calendar.Length - 1);

    private DateTime NextBonus => LastBonus is { } last ? last.AddDays(1) : DateTime.MinValue;

    private DateTime? LastBonus =>
        DateTime.TryParse(Save.dailyBonusDate, CultureInfo.InvariantCulture, out var last) && last.Year < DateTime.MaxValue.Year
            ? last
            : null;

    public void OpenBonusesMenu()
    {
        view.panelBonuses.Show();
        UpdateInstances();
    }

    public void CloseBonusesMenu() => view.panelBonuses.Hide();

    public void DailyBonusCollected()
    {
        var reward = Calendar[Day];
        Save.dailyBonusDay = (Day + 1) % Calendar.Length;
        DateLastBonusToday();
        UpdateInstances();
        Hub.GiveRewards(new RewardCounts { [reward] = 1 });
    }

    protected override void Start() => StartRoutine(CheckDailyBonus());

    private IEnumerator<Wait> CheckDailyBonus()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            UpdateInstances();
        }
    }

    private void UpdateInstances()
    {
        // A bonus taken before dawn is dated at that dawn. One dated later still was taken on a clock that has since been
        // put back, and would keep the next one away for as long: it is dated as if taken now.
        if (LastBonus > Engine.Now.AddHours(DawnHour))
        {
            DateLastBonusToday();
            GameData.SaveData();
        }

        var isDue = DailyBonusActive;
        BoardCastle.ballVideos.UpdateBallVideos(isDue);
        if (!view.panelBonuses.IsShown)
            return;

        var format = Texts.IsPersian ? "MMMM dd, H:mm" : "dd MMMM, H:mm";
        var next = Texts.TranslateDate(NextBonus.ToString(format, CultureInfo.InvariantCulture));
        view.Show(Day, isDue, isDue ? Texts["bonuses_ready"] : Texts.InReadingOrder(Texts["Bonuses_Timer"], " ", next));
    }

    private void DateLastBonusToday() =>
        Save.dailyBonusDate = Engine.Now.Date.AddHours(DawnHour).ToString(StoredDate, CultureInfo.InvariantCulture);
}
