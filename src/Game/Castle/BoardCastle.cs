namespace Solvo.Game.Castle;

/// <summary>The castle's merge board.</summary>
public sealed partial class BoardCastle(Space space) : CastleComponent(space)
{
    /// <summary>The world that the castle stands in.</summary>
    public Space Space => space;

    public Camera Camera => space.Camera;
}
