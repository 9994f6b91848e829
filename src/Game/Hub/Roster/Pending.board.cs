/*
 * Gives two methods of CreaturePanelManager empty bodies, which change no state.
 */
#pragma warning disable CA1822
namespace Solvo.Game.Hub.Roster;

public sealed partial class CreaturePanelManager
{
    public void OpenCreaturePanel() { }
    public void UpdateListOfItems() { }
}
