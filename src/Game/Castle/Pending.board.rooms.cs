#pragma warning disable CA1822, IDE0060
namespace Solvo.Game.Castle;

public sealed partial class BoardCastle
{
    public ClickableInCastle reserveItem = null!;
    public void DrawGround() => (Camera.Position, Camera.OrthographicSize) = (new(Save.cameraPosX, Save.cameraPosY), Save.cameraZoom);
    public void DrawRooms() => reserveItem = new(Space.AddChild("reserve"));
    public void UpdateCrystals() { }
}
