namespace Solvo.Game.Castle.Gestures;

/// <summary>Pans the camera with a drag, zooms it with a pinch or the wheel, and springs it back into its bounds.</summary>
public sealed class CameraDragAndZoom(Camera camera) : CastleComponent(camera)
{
    /// <summary>The point of the world that stays under the finger while it pans.</summary>
    private Vector2? mouseClickPos;

    private CastleTuning Tuning => Content.CastleTuning;

    protected override void LateUpdate()
    {
        // A cutscene may put the camera anywhere, and a dragged thing must not take the castle along.
        if (BoardCastle.currentState != CastleState.boardAvailable)
        {
            mouseClickPos = null;
        }
        else if (Input.IsPinching)
        {
            mouseClickPos = null;
            if (!Hub.IsUIOpen && !Engine.Pointer.IsOverInterface)
                Zoom();
        }
        else if (Input.Touches.Count == 0)
        {
            mouseClickPos = null;
            SpringBack();
        }
        else if (!Hub.IsUIOpen && !Engine.Pointer.IsInterfaceHeld)
        {
            Pan();
        }
    }

    private void Zoom()
    {
        // A wheel zooms about the pointer, as on any desktop; fingers zoom about the middle of the screen.
        var grip = BoardCastle.PointerInWorld;
        camera.OrthographicSize = Tuning.CameraZoom.Held(camera.OrthographicSize - Input.Pinch * Tuning.OrthoZoomSpeed);
        var wanted = Input.Touches.Count < 2 ? camera.Position + grip - BoardCastle.PointerInWorld : camera.Position;
        camera.Position = AboveTheWings(new(Tuning.CameraX.Held(wanted.X), Tuning.CameraY.Held(wanted.Y)));
    }

    private void Pan()
    {
        if (Input.WentDown)
            mouseClickPos = BoardCastle.PointerInWorld;
        if (mouseClickPos is not { } grip || !Input.Touches[0].IsDragging)
            return;
        var wanted = camera.Position + grip - BoardCastle.PointerInWorld;
        camera.Position = AboveTheWings(new(Tuning.CameraX.Held(wanted.X), Tuning.CameraY.Held(wanted.Y)));
    }

    private void SpringBack()
    {
        var (x, y) = (camera.Position.X, camera.Position.Y);
        var rest = AboveTheWings(new(Tuning.CameraX.AtRest(x), Tuning.CameraY.AtRest(y)));
        camera.OrthographicSize = Approach(camera.OrthographicSize, Tuning.CameraZoom.AtRest(camera.OrthographicSize));
        camera.Position = new(Approach(x, rest.X), Approach(y, rest.Y));
    }

    // It has to arrive, because the renderer sharpens its pictures only once the zoom stands still.
    private float Approach(float value, float rest) =>
        MathF.Abs(rest - value) < 0.5f ? rest : float.Lerp(value, rest, Tuning.CameraInertia);

    private Vector2 AboveTheWings(Vector2 position) =>
        position with { Y = MathF.Max(position.Y, Tuning.LowestInView + camera.OrthographicSize) };
}
