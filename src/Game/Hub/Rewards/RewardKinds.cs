/*
 * Splits the rewards into two groups: kinds up to Lives are numbers in the save, reached through
 * StockIn, and the later ones are things of the castle, named by CastleTag. RewardCounts.AddTo
 * sends a kind to StockIn when its tag is null, so a new kind needs an arm in one of the two
 * switches. Picture and NameTerm compare kinds by number, so the order of the enum's members
 * matters here.
 */
using Solvo.Game.Castle.Families;
using Solvo.Game.Data.Saves;

namespace Solvo.Game.Hub.Rewards;

/// <summary>Where each kind of reward is kept, and how it is shown.</summary>
public static class RewardKinds
{
    /// <summary>The count in the save, for a kind that is no thing of the castle.</summary>
    public static ref int StockIn(this RewardKind kind, SaveData save)
    {
        // Returns a reference, so that SaveBounds.Add changes the save's own field. A kind with a
        // castle tag throws.
        switch (kind)
        {
            case RewardKind.Coins: return ref save.coins;
            case RewardKind.Spell01: return ref save.spell01;
            case RewardKind.Spell02: return ref save.spell02;
            case RewardKind.Spell03: return ref save.spell03;
            case RewardKind.Spell04: return ref save.spell04;
            case RewardKind.Spell05: return ref save.spell05;
            case RewardKind.PowerUpArea: return ref save.powerUpArea;
            case RewardKind.PowerUpRow: return ref save.powerUpRow;
            case RewardKind.PowerUpColumn: return ref save.powerUpColumn;
            case RewardKind.Gems: return ref save.hardCurrency;
            case RewardKind.Crowns: return ref save.crowns;
            case RewardKind.Lives: return ref save.lives;
            default: throw new ArgumentOutOfRangeException(nameof(kind), kind, "This reward stands in the castle.");
        }
    }

    /// <summary>The item or creature, for a kind that stands in the castle.</summary>
    public static string? CastleTag(this RewardKind kind) => kind switch
    {
        RewardKind.SuperEggShell => "Super_Egg_Shell",
        RewardKind.Mage => "Mage02_01",
        RewardKind.CentaurEgg => "Centaur02_Egg_01",
        RewardKind.Centaur => "Centaur02_03",
        RewardKind.Chest => "Castle_Chest_07",
        RewardKind.SuperEgg => ItemTags.SuperEgg,
        _ => null,
    };

    /// <summary>
    /// GiveRewards picks the creating call by this and sorts on it; false sorts before true, so
    /// items are placed before creatures.
    /// </summary>
    public static bool IsCreature(this RewardKind kind) => kind is RewardKind.Mage or RewardKind.Centaur;

    /// <summary>
    /// Coins must come first, or the spell arm would take it as spell-0. Spell01 has the number 1
    /// and gives "match3/spell-1". The last arm relies on a castle tag: Chest gives
    /// "items/Castle_Chest_07", Mage "creatures/Mage02_01".
    /// </summary>
    public static string Picture(this RewardKind kind) => kind switch
    {
        RewardKind.Coins => "ui/coin",
        <= RewardKind.Spell05 => $"match3/spell-{(int)kind}",
        RewardKind.PowerUpArea => "match3/Match5PowerUpArea",
        RewardKind.PowerUpRow => "match3/Match4PowerUpRow",
        RewardKind.PowerUpColumn => "match3/Match4PowerUpColumn",
        RewardKind.Gems => "ui/gem",
        RewardKind.Crowns => "ui/crown",
        RewardKind.Lives => "ui/heart",
        _ => (kind.IsCreature() ? "creatures/" : "items/") + kind.CastleTag(),
    };

    /// <summary>
    /// Spells are tested before the wider range that contains them: Spell03 gives "spell03_name",
    /// PowerUpRow "reward_PowerUpRow", Chest "name_Castle_Chest_07". Renaming a member up to Lives,
    /// spells aside, changes its text key.
    /// </summary>
    public static string NameTerm(this RewardKind kind) => kind switch
    {
        >= RewardKind.Spell01 and <= RewardKind.Spell05 => $"spell0{(int)kind}_name",
        <= RewardKind.Lives => $"reward_{kind}",
        _ => $"name_{kind.CastleTag()}",
    };
}
