/*
 * Moves and zooms the castle's camera over time. Position and zoom run as separate routines, so
 * either can be stopped or replaced while the other goes on. Shake and stomp are plain sequences
 * that the caller must run, and IsCameraMoving does not count them. Update lets the player's
 * touches end a routine under way.
 */
using Solvo.Game.Castle;

namespace Solvo.Game.Guidance.Cinematics;

// The camera's moves. A new move replaces the one under way, and so does the player's own hand.
public sealed partial class CinematicManager
{
    private Routine? move;
    private Routine? zooming;

    public bool IsCameraMoving => move is { IsRunning: true } || zooming is { IsRunning: true };

    private Camera Camera => BoardCastle.Camera;

    private CameraPace Pace => Scenes.Camera;

    public void SetCameraPos(Vector2 position)
    {
        // A move still running would overwrite the new position on its next frame.
        StopCamera();
        Camera.Position = position;
    }

    /// <summary>Glides to a point at a walking pace, or faster when it is far.</summary>
    public Routine MoveCameraToPosition(Vector2 position) =>
        Move(position, MathF.Min(Vector2.Distance(Camera.Position, position) / Pace.GlideSpeed, Pace.LongestGlide));

    /// <param name="zoom">Null keeps the zoom.</param>
    public Routine MoveAndZoomCamera(Vector2 position, float? zoom = null)
    {
        // With no zoom given, one already under way runs on beside the move.
        if (zoom is { } size)
            ZoomCamera(size);
        return Move(position, Pace.MoveSeconds);
    }

    public void ZoomCamera(float zoom)
    {
        // Taken once at the start, so the tween blends between fixed ends; a zoom that replaces
        // another begins at the size reached so far.
        var from = Camera.OrthographicSize;
        zooming?.Stop();
        zooming = StartRoutine(
            Tween.Over(Pace.MoveSeconds, t => Camera.OrthographicSize = float.Lerp(from, zoom, Ease.InOut(t))));
    }

    public void CameraFollowObject(SceneObject target)
    {
        var catchUp = Pace.CatchUp;
        StopCamera();
        move = StartRoutine(Follow());

        IEnumerator<Wait> Follow()
        {
            // The routine ends by itself once the target is gone.
            while (target.Exists)
            {
                // Covers a fixed share of the remaining gap each frame: at a share of 0.1, a gap
                // of 10 shrinks to 9, then 8.1.
                Camera.Position = Vector2.Lerp(Camera.Position, target.WorldPosition, catchUp);
                yield return Wait.Frame;
            }
        }
    }

    public IEnumerator<Wait> CameraShake()
    {
        for (var pass = 1; pass <= Pace.Passes; pass++)
        {
            // Each pass is weaker: a reach of 0.6 becomes 0.3 on the second pass and 0.2 on the
            // third.
            var reach = Pace.ShakeReach / pass;
            foreach (var jolt in new Vector2[] { new(reach, reach / 2), new(-reach, 0) })
            {
                Camera.Position += jolt;
                yield return Wait.Frame;
                // Takes back the same jolt rather than restoring a saved position, so the shake
                // adds no drift of its own.
                Camera.Position -= jolt;
            }
        }
    }

    /// <summary>Recoils a few steps and comes back, as under a heavy footfall.</summary>
    public IEnumerator<Wait> CameraStomp()
    {
        // Both directions take the same number of passes, so the steps cancel out and the size
        // ends where it began.
        foreach (var step in new[] { Pace.StompStep, -Pace.StompStep })
        {
            for (var pass = 1; pass <= Pace.Passes; pass++)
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
        // A pinch ends only the zoom, and a drag by the first touch ends only the move.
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
