/*
 * Gives the cutscene entry points bodies that stage nothing: the routines end at their first step,
 * the name and after-door calls do nothing, and the camera position and the cage are passed
 * straight to the board.
 */
#pragma warning disable CA1822, IDE0060
namespace Solvo.Game.Guidance.Cinematics;

public sealed partial class CinematicManager
{
    public bool waitingForCamera, cutsceneFinished = true;
    public IEnumerator<Wait> EpicEffect(float showTime, Vector2 position, float cameraZoom) { yield break; }
    public bool prisonCutScene;
    public Castle.Creatures.Creature? prisoner;
    public void SetCameraPos(Vector2 newCameraPosition) => BoardCastle.Camera.Position = newCameraPosition;
    public void ShowNewCreatureName(string name) { }
    public IEnumerator<Wait> CameraShake() { yield break; }
    public void DialogAfterDoor(Castle.Fixtures.RoomCrystal crystal) { }
    public void OpenPrison(Castle.Items.MoveableInCastle prison) => BoardCastle.OpenMoveableCage(prison);
}
