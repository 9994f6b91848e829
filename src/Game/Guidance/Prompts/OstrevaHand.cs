using Solvo.Game.Castle;

namespace Solvo.Game.Guidance.Prompts;

/// <summary>Repeats a gesture until it is stopped or its target is gone, and brings the target into view.</summary>
public sealed class OstrevaHand(SceneObject host, PromptView prompts) : CastleComponent(host)
{
    /// <summary>A new gesture begins on the first whole second after the last one has faded.</summary>
    private const float RepeatSeconds = 1;

    private const float SwipeWaitSeconds = 0.5f;
    private const float TapWaitSeconds = 0.1f;
    private const float ReleaseSeconds = 0.3f;
    private const float LingerSeconds = 0.3f;
    private const int FadeSteps = 25;

    /// <summary>The share of the way that a swipe covers in a second; it slows as it nears the end.</summary>
    private const float GlideRate = 3;

    /// <summary>How near the end, in units of the castle, a swipe stops.</summary>
    private const float GlideStop = 2.5f;

    private readonly HandView view = new(prompts.layer);
    private Routine? gestures;
    private Routine? leaving;
    private Gesture? gesture;
    private float progress;
    private bool isOstrevaHandActive;

    public bool IsTutorialMove => gestures is { IsRunning: true };

    /// <summary>The gesture that is on the screen.</summary>
    public Gesture? Shown => IsTutorialMove && view.holder.IsVisible ? gesture : null;

    /// <summary>Where on the screen the gesture begins.</summary>
    public Vector2 From => gesture!.Target.ScreenPosition - new Vector2(0, gesture.Height * BoardCastle.Camera.Magnification);

    public Vector2 To => gesture!.End is { } end ? BoardCastle.Camera.WorldToScreen(end) : From;

    /// <summary>It steps aside for a panel, and for a player who has already picked something up.</summary>
    private bool MayShow => IsTutorialMove && gesture!.Target.IsVisible
        && !Hub.IsUIOpen && BoardCastle.currentState == CastleState.boardAvailable;

    public void Show(Gesture wanted)
    {
        Halt();
        gesture = wanted;
        view.Carry(wanted.Cargo);
        gestures = StartRoutine(MoveFingerRepeat(wanted));
    }

    /// <summary>Ends the gesture. A hand that is on the screen fades where it stands.</summary>
    public void Stop()
    {
        bool isSeen = isOstrevaHandActive && view.holder.IsShown;
        var alpha = view.holder.Alpha;
        Halt();
        if (isSeen)
            leaving = StartRoutine(FadeOut(alpha));
    }

    protected override void LateUpdate()
    {
        if (leaving is { IsRunning: true })
        {
            view.holder.IsShown = !Hub.IsUIOpen;
            return;
        }

        view.holder.IsShown = isOstrevaHandActive && MayShow;
        if (view.holder.IsShown)
            view.holder.ScreenPosition = Vector2.Lerp(From, To, progress);
    }

    private void Halt()
    {
        gestures?.Stop();
        leaving?.Stop();
        isOstrevaHandActive = false;
        view.holder.Hide();
    }

    private IEnumerator<Wait> MoveFingerRepeat(Gesture wanted)
    {
        while (wanted.Target.Exists)
        {
            if (IsOutOfSight(wanted))
                Cinematics.MoveCameraToPosition(wanted.Target.WorldPosition);

            var began = Engine.Time;
            yield return Wait.For(MoveFingerOnce(wanted.Type));
            var elapsed = (float)(Engine.Time - began);
            yield return Wait.Seconds(MathF.Ceiling(elapsed / RepeatSeconds) * RepeatSeconds - elapsed);
        }
    }

    private bool IsOutOfSight(Gesture wanted) =>
        wanted.Target.Root is Space && prompts.layer.IsVisible && MayShow && !Cinematics.IsCameraMoving && !Input.IsHeld
        && !(prompts.ClearArea.Contains(From) && prompts.ClearArea.Contains(To));

    private IEnumerator<Wait> MoveFingerOnce(HandMoveType type)
    {
        (progress, isOstrevaHandActive, view.holder.Alpha) = (0, true, 1);
        if (type == HandMoveType.swipe)
        {
            yield return Wait.Seconds(SwipeWaitSeconds);
            while (RemainingGlide() > GlideStop)
            {
                progress += (1 - progress) * Engine.FrameTime * GlideRate;
                yield return Wait.Frame;
            }
        }
        else
        {
            yield return Wait.Seconds(TapWaitSeconds);
            var parameter = type == HandMoveType.tap ? HandView.IsTapOnce : HandView.IsTap;
            view.ostrevaHandBoard.Animator.SetBool(parameter, true);
            yield return Wait.Seconds(HandView.TapSeconds);
            view.ostrevaHandBoard.Animator.SetBool(parameter, false);
            yield return Wait.Seconds(ReleaseSeconds);
        }

        yield return Wait.Seconds(LingerSeconds);
        yield return Wait.For(FadeOut(1));
        isOstrevaHandActive = false;
    }

    private IEnumerator<Wait> FadeOut(float alpha)
    {
        for (int step = 0; step < FadeSteps; step++)
        {
            view.holder.Alpha = alpha * (FadeSteps - step) / FadeSteps;
            yield return Wait.Frame;
        }

        view.holder.Alpha = 0;
    }

    private float RemainingGlide() => Vector2.Distance(From, To) * (1 - progress) / BoardCastle.Camera.Magnification;
}
