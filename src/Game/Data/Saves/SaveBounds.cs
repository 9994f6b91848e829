using Solvo.Game.Hub.Lives;

namespace Solvo.Game.Data.Saves;

/// <summary>Keeps the counts of a save within what the game can reach, however the file came to hold more.</summary>
public static class SaveBounds
{
    /// <summary>Brings every count back within its bounds; true when one was not.</summary>
    public static bool Clamp(SaveData save, ILogger log)
    {
        var changed = false;
        Count(ref save.coins, nameof(save.coins));
        Count(ref save.hardCurrency, nameof(save.hardCurrency));
        Count(ref save.crowns, nameof(save.crowns));
        Count(ref save.levelKeys, nameof(save.levelKeys));
        Count(ref save.scoreCastle, nameof(save.scoreCastle));
        Count(ref save.powerUpRow, nameof(save.powerUpRow));
        Count(ref save.powerUpColumn, nameof(save.powerUpColumn));
        Count(ref save.powerUpArea, nameof(save.powerUpArea));
        Count(ref save.spell01, nameof(save.spell01));
        Count(ref save.spell02, nameof(save.spell02));
        Count(ref save.spell03, nameof(save.spell03));
        Count(ref save.spell04, nameof(save.spell04));
        Count(ref save.spell05, nameof(save.spell05));
        Count(ref save.lives, nameof(save.lives), LivesManager.MostLives);
        return changed;

        void Count(ref int value, string name, int most = int.MaxValue)
        {
            var bounded = Math.Clamp(value, 0, most);
            if (bounded == value)
                return;
            log.LogWarning("The save's {Field} was {Value}, and is now {Bounded}", name, value, bounded);
            (value, changed) = (bounded, true);
        }
    }

    /// <summary>Adds to a count, which stops at the largest number rather than wrapping round, and never falls below 0.</summary>
    public static void Add(ref int count, int amount) => count = (int)Math.Clamp((long)count + amount, 0, int.MaxValue);
}
