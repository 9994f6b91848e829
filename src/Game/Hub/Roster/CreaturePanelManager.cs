namespace Solvo.Game.Hub.Roster;

/// <summary>The panel that lists the player's creatures.</summary>
public sealed partial class CreaturePanelManager(SceneObject host) : CastleComponent(host)
{
}
