namespace Solvo.Game.Hub.Trips;

/// <summary>Comes with each load of the castle scene, and wakes the hub that has been waiting.</summary>
public sealed class LoaderMainMenu(SceneObject host) : CastleComponent(host)
{
    protected override void Start() => Hub.LoadReferences();
}
