/*
 * Puts the camera at the saved position and zoom, and creates the reserve and the creature house
 * on fixed tiles of room 0. Unlocking, fog and crystal calls change nothing.
 */
#pragma warning disable CA1822, IDE0060
using Solvo.Game.Castle.Fixtures;
using Solvo.Game.Castle.Layout;

namespace Solvo.Game.Castle;

public sealed partial class BoardCastle
{
    public Reserve reserveItem = null!;
    public CreatureHouse creatureHouse = null!;
    public void UnlockRoom(int roomID) { }
    public void StopRoomFog(int roomID) { }
    public void DrawGround() => (Camera.Position, Camera.OrthographicSize) = (new(Save.cameraPosX, Save.cameraPosY), Save.cameraZoom);
    /// <summary>
    /// Both fields are null until this has run.
    /// </summary>
    public void DrawRooms() => (reserveItem, creatureHouse) = (
        (Reserve)ClickableInCastle.Create(Space, ClickableObjectType.reserveItems, 0, 35, 29),
        (CreatureHouse)ClickableInCastle.Create(Space, ClickableObjectType.creatureHouse, 0, 29, 36));
    public void UpdateCrystals() { }
}
