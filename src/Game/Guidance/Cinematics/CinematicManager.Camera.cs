using Solvo.Game.Castle;

namespace Solvo.Game.Guidance.Cinematics;

// The camera's moves. A new move replaces the one under way, and so does the player's own hand.
public sealed partial class CinematicManager
{
    private const float GlideSpeed = 210;
    private const float LongestGlideSeconds = 3;
    private const float MoveSeconds = 2;
    private const float CameraShakeOffset = 10;
    private const float CameraStompOffset = 4;
    private const int CameraShakeTimes = 5;

    private Routine? move;
    private Routine? zooming;

    public bool IsCameraMoving => move is { IsRunning: true } || zooming is { IsRunning: true };

    private Camera Camera => BoardCastle.Camera;

    public void SetCameraPos(Vector2 position)
    {
        StopCamera();
        Camera.Position = position;
    }

    /// <summary>Glides to a point at a walking pace, or faster when it is far.</summary>
    public Routine MoveCameraToPosition(Vector2 position) =>
        Move(position, MathF.Min(Vector2.Distance(Camera.Position, position) / GlideSpeed, LongestGlideSeconds));

    /// <param name="zoom">Null keeps the zoom.</param>
    public Routine MoveAndZoomCamera(Vector2 position, float? zoom = null)
    {
        if (zoom is { } size)
            ZoomCamera(size);
        return Move(position, MoveSeconds);
    }

    public void ZoomCamera(float zoom)
    {
        var from = Camera.OrthographicSize;
        zooming?.Stop();
        zooming = StartRoutine(Tween.Over(MoveSeconds, t => Camera.OrthographicSize = float.Lerp(from, zoom, Ease.InOut(t))));
    }

    public void CameraFollowObject(SceneObject target)
    {
        const float CatchUp = 0.15f;
        StopCamera();
        move = StartRoutine(Follow());

        IEnumerator<Wait> Follow()
        {
            while (target.Exists)
            {
                Camera.Position = Vector2.Lerp(Camera.Position, target.WorldPosition, CatchUp);
                yield return Wait.Frame;
            }
        }
    }

    public IEnumerator<Wait> CameraShake()
    {
        for (var pass = 1; pass < CameraShakeTimes; pass++)
        {
            var reach = CameraShakeOffset / pass;
            foreach (var jolt in new Vector2[] { new(reach, reach / 2), new(-reach, 0) })
            {
                Camera.Position += jolt;
                yield return Wait.Frame;
                Camera.Position -= jolt;
            }
        }
    }

    /// <summary>Recoils a few steps and comes back, as under a heavy footfall.</summary>
    public IEnumerator<Wait> CameraStomp()
    {
        foreach (var step in new[] { CameraStompOffset, -CameraStompOffset })
        {
            for (var pass = 1; pass < CameraShakeTimes; pass++)
            {
                Camera.OrthographicSize += step;
                yield return Wait.Frame;
            }
        }
    }

    protected override void Update()
    {
        if (BoardCastle.currentState == CastleState.boardLocked)
            return;
        if (Input.IsPinching)
            zooming?.Stop();
        if (Input.Touches is [{ IsDragging: true }, ..])
            StopCamera();
    }

    private void StopCamera() => move?.Stop();

    private Routine Move(Vector2 position, float seconds)
    {
        var from = Camera.Position;
        StopCamera();
        return move = StartRoutine(Tween.Over(seconds, t => Camera.Position = Vector2.Lerp(from, position, Ease.InOut(t))));
    }
}
