namespace Solvo.Game.Hub.Bonuses;

/// <summary>The daily bonus calendar and the bonus codes.</summary>
public sealed partial class BonusesManager(SceneObject host) : CastleComponent(host)
{
}
