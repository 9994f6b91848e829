namespace Solvo.Game.Hub.Rewards;

/// <summary>What can be won, in the order in which a reward is shown.</summary>
public enum RewardKind
{
    Coins,
    Spell01,
    Spell02,
    Spell03,
    Spell04,
    Spell05,
    PowerUpArea,
    PowerUpRow,
    PowerUpColumn,
    Gems,
    Crowns,
    Lives,
    SuperEggShell,
    Mage,
    CentaurEgg,
    Centaur,
    Chest,
    SuperEgg,
}
