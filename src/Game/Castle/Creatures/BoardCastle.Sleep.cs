/*
 * Puts tired creatures to bed, wakes them for gems, and asks the shared rest timer for changes.
 * GoToSleep marks the roster entry, destroys its body and requests more rest; PauseCreatures
 * applies it to the tired ones before a level, and ResumeCreatures then restores whoever still has
 * a body. Requests are boolean flags in Save, which cannot count, so several in a row have to be
 * spread over time.
 */
using Solvo.Game.Castle.Creatures;
using Solvo.Game.Data;
using Solvo.Game.Data.Saves;
using Solvo.Game.Hub.Quests;
using Solvo.Game.Hub.Timers;

namespace Solvo.Game.Castle;

// Tired creatures rest in their house. All sleepers share one timer, which each of them lengthens.
public sealed partial class BoardCastle
{
    public int CountSleepingCreatures()
    {
        var sleepers = 0;
        foreach (var entry in creatures)
            sleepers += entry.isSleeping ? 1 : 0;
        return sleepers;
    }

    /// <summary>
    /// Looks for bodies, not at isSleeping, so it is also true for an empty roster or while awake
    /// entries are still unplaced.
    /// </summary>
    public bool IsAllCreaturesAsleep() => !AwakeCreatures.Any();

    /// <summary>The gems that waking it costs.</summary>
    public int WakingPrice(Creature creature) =>
        Save.tutorialStep is TutorialStep.WakeMage or TutorialStep.WakeCreatures
            ? 0
            : Tables.loadCreatures.GetLevel(creature.creatureTag);

    public void GoToSleep(CreatureInCastle creature)
    {
        // The entry is found through its body, so this must come before RemoveBody cuts the link.
        // First throws if no entry has this body.
        var entry = creatures.First(entry => entry.creatureInCastle == creature);
        entry.isSleeping = true;
        RemoveBody(entry);
        GameData.SaveCreatures();
        LengthenRest();
        if (isActive)
            CheckAllCreaturesSleep();
    }

    /// <summary>Wakes a sleeper for gems, or leads the player to the bank.</summary>
    public void WakeUpCreature(Creature creature)
    {
        if (!creature.isSleeping || !creature.creatureLoaded)
            return;

        // A level 3 sleeper costs 3 gems: with 2 the player is led to the bank, with exactly 3 it
        // wakes. The tutorial's price of 0 passes even with no gems.
        var price = WakingPrice(creature);
        if (Save.hardCurrency < price)
        {
            Hub.BackButton();
            Hub.CoinsButton();
            ShowNotEnoughGemsText();
            return;
        }

        Save.hardCurrency -= price;
        Save.removeSleepingCreature = true;
        creatureHouse.WakeUpCreature(creature);
        Hub.UpdateCurrencyNumber();
    }

    /// <summary>Freezes the creatures for a level, and puts the tired ones to bed.</summary>
    private IEnumerator<Wait> PauseCreatures()
    {
        // A copy, because frames pass between sleepers and the roster may change meanwhile. The
        // filter below is lazy, so each creature is tested only when its turn comes.
        var awake = AwakeCreatures.ToList();
        awake.ForEach(creature => creature.Pause());
        foreach (var tired in awake.Where(creature => creature is { Exists: true, actionPoints: <= 0, HasBox: false }))
        {
            GoToSleep(tired);

            // The timer books one sleeper a frame.
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
    }

    private void ResumeCreatures()
    {
        foreach (var creature in AwakeCreatures)
            creature.RestoreReferences();
    }

    /// <summary>
    /// Does nothing to an entry without a body. Position and action points go with the body, so a
    /// caller that needs them copies them first, as DestroyCreatures does.
    /// </summary>
    private static void RemoveBody(Creature entry)
    {
        entry.creatureInCastle?.Host.Destroy();
        entry.creatureInCastle = null;
    }

    private void LengthenRest()
    {
        RemindOfRest();
        if (Preferences.GetString(PreferenceKeys.CreaturesGlobalTimer) == TimerWords.Empty)
            Preferences.Set(PreferenceKeys.CreaturesGlobalTimer, TimerWords.Claimed);
        else
            Save.addSleepingCreature = true;
        GameData.SaveData();
    }

    private IEnumerator<Wait> DeductSleepingTimer(int timesToDeduct)
    {
        // With 3 to deduct, the flag is raised at about 0, 0.1 and 0.2 seconds, and the sleepers
        // are counted at about 0.4. If none is left, it is raised once more.
        for (var i = 0; i < timesToDeduct; i++)
        {
            Save.removeSleepingCreature = true;
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(0.1f);
        if (CountSleepingCreatures() == 0)
            Save.removeSleepingCreature = true;
        RemindOfRest();
    }

    private void RemindOfRest()
    {
        if (!GameData.MayRemind)
            return;

        GameData.CancelNotification(Reminder.CreaturesRested);
        // MaxSleepingTime is in minutes, since CreateCreatures compares it with TotalMinutes, so
        // 30 becomes 1800 seconds. Cancelling first replaces the reminder set for the earlier
        // length.
        GameData.SetNotification(Reminder.CreaturesRested, 60L * creatureHouse.MaxSleepingTime());
    }

    private void CheckAllCreaturesSleep()
    {
        if (!IsAllCreaturesAsleep())
            return;

        ShowCreaturesAsleepText();
        Quests.IncrementDailyQuest(QuestType.SleepDaily);
    }
}
