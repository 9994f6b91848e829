using Solvo.Game.Castle.Creatures;
using Solvo.Game.Hub.Timers;

namespace Solvo.Game.Castle.Fixtures;

/// <summary>Where tired creatures sleep. It shows their rest, and wakes them all when it is over.</summary>
public sealed class CreatureHouse(FixtureSite site) : ClickableInCastle(site)
{
    private const int MinutesPerSleeper = 10;
    private const int ExtraMinutes = 5;

    // True at first, so that a rest that ran out while the game was closed ends with the timer's first word.
    private bool isResting = true;

    public override CreatureHouseView View { get; } = new(site.Host);

    public bool HasHeardTimer { get; private set; }

    /// <summary>The minutes that the present sleepers rest in all.</summary>
    public int MaxSleepingTime() => MinutesPerSleeper * BoardCastle.CountSleepingCreatures() + ExtraMinutes;

    public void UpdateCreatureTimer(string timerText)
    {
        var wasResting = isResting;
        (HasHeardTimer, isResting) = (true, timerText != TimerWords.Empty);
        var isCounting = isResting && timerText != TimerWords.NoInternet;
        View.creatureHouseWindows.IsShown = isResting;
        View.hitPointBar.Value = isCounting ? 1 - (float)Countdown.MinutesIn(timerText) / MaxSleepingTime() : 0;
        View.hitPointBar.Text = Countdown.Caption(timerText, Texts);
        if (wasResting && !isResting)
            WakeUpAllCreatures();
    }

    public void WakeUpAllCreatures()
    {
        foreach (var creature in BoardCastle.creatures)
            WakeUpCreature(creature);
    }

    public void WakeUpCreature(Creature creature) => StartRoutine(Wake(creature));

    protected override void SingleTapped() => Hub.OpenCreaturesPanel();

    private IEnumerator<Wait> Wake(Creature creature)
    {
        if (!creature.creatureLoaded)
            yield return Wait.Until(() => creature.creatureLoaded);
        if (creature.isSleeping)
        {
            creature.isSleeping = false;
            BoardCastle.CreateCreateFromHouse(creature);
            GameData.SaveCreatures();
        }

        // The timer runs five minutes longer than its sleepers need, and this takes those off too.
        yield return Wait.Seconds(0.1f);
        if (BoardCastle.CountSleepingCreatures() == 0)
            Save.removeSleepingCreature = true;
    }
}
