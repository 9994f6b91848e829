/*
 * Gives BonusesManager an OpenBonusesMenu that does nothing when called.
 */
#pragma warning disable CA1822
namespace Solvo.Game.Hub.Bonuses;

public sealed partial class BonusesManager
{
    public void OpenBonusesMenu() { }
}
