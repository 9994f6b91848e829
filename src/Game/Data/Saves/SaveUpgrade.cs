namespace Solvo.Game.Data.Saves;

/// <summary>Brings a record of an older version up to date, one step at a time.</summary>
public static class SaveUpgrade
{
    private static readonly (int Version, string Name, Action<SaveData> Change)[] Steps =
    [
        (1080, "1.0.80", save => save.gameVersionPrices = true),
        (1200, "1.2.00", AddEvents),
        (1400, "1.4.00", AddDailyBonus),
    ];

    /// <summary>Runs the steps that the record has missed. True when it changed, and so should be written.</summary>
    public static bool Apply(SaveData save, ILogger log)
    {
        var versionBefore = save.gameVersion;
        foreach (var (version, name, change) in Steps.Where(step => step.Version > versionBefore))
        {
            log.LogInformation("Updating save structure to {Version}", name);
            save.gameVersion = version;
            change(save);
        }

        return save.gameVersion != versionBefore;
    }

    private static void AddEvents(SaveData save)
    {
        save.gameVersionPrices = true;
        save.currentEventID = SaveData.NoEvent;
        save.mergeEventState = save.winEventState = save.hatchEventState = 0;
    }

    private static void AddDailyBonus(SaveData save)
    {
        save.lastLoginDate = "";
        save.dailyBonusDate = SaveData.FirstDailyBonusDate;
        save.dailyBonusDay = 0;
    }
}
