using Solvo.Game.Castle;

namespace Solvo.Game.Guidance.Prompts;

/// <summary>Repeats a gesture until it is stopped or its target is gone, and brings the target into view.</summary>
public sealed class OstrevaHand(SceneObject host, PromptView prompts) : CastleComponent(host)
{
    private const float FadeSeconds = 0.25f;
    private const float SwipeSeconds = 1;

    private readonly HandView view = new(prompts.layer);
    private Routine? gestures;
    private Gesture? gesture;
    private float progress;

    public bool IsTutorialMove => gestures is { IsRunning: true };

    /// <summary>The gesture that is on the screen.</summary>
    public Gesture? Shown => view.holder.IsVisible ? gesture : null;

    /// <summary>Where on the screen the gesture begins.</summary>
    public Vector2 From => gesture!.Target.ScreenPosition - new Vector2(0, gesture.Height * BoardCastle.Camera.Magnification);

    public Vector2 To => gesture!.End is { } end ? BoardCastle.Camera.WorldToScreen(end) : From;

    public void Show(Gesture wanted)
    {
        Stop();
        gesture = wanted;
        view.Carry(wanted.Cargo);
        gestures = StartRoutine(MoveFingerRepeat(wanted));
    }

    public void Stop()
    {
        gestures?.Stop();
        view.holder.Hide();
    }

    protected override void LateUpdate()
    {
        // It steps aside for a panel, and for a player who has already picked something up.
        view.holder.IsShown = IsTutorialMove && gesture!.Target.IsVisible
            && !Hub.IsUIOpen && BoardCastle.currentState == CastleState.boardAvailable;
        if (view.holder.IsShown)
            view.holder.ScreenPosition = Vector2.Lerp(From, To, Ease.InOut(progress));
    }

    private IEnumerator<Wait> MoveFingerRepeat(Gesture wanted)
    {
        while (wanted.Target.Exists)
        {
            if (IsOutOfSight(wanted))
                Cinematics.MoveCameraToPosition(wanted.Target.WorldPosition);
            yield return Wait.For(MoveFingerOnce(wanted.Type));
        }
    }

    private bool IsOutOfSight(Gesture wanted) =>
        wanted.Target.Root is Space && view.holder.IsVisible && !Cinematics.IsCameraMoving && !Input.IsHeld
        && !(prompts.ClearArea.Contains(From) && prompts.ClearArea.Contains(To));

    private IEnumerator<Wait> MoveFingerOnce(HandMoveType type)
    {
        progress = 0;
        yield return Wait.For(Tween.Over(FadeSeconds, t => view.holder.Alpha = t));
        if (type == HandMoveType.swipe)
        {
            yield return Wait.Seconds(0.3f);
            yield return Wait.For(Tween.Over(SwipeSeconds, t => progress = t));
        }
        else
        {
            var parameter = type == HandMoveType.tap ? HandView.IsTapOnce : HandView.IsTap;
            view.ostrevaHandBoard.Animator.SetBool(parameter, true);
            yield return Wait.Seconds(HandView.TapSeconds);
            view.ostrevaHandBoard.Animator.SetBool(parameter, false);
        }

        yield return Wait.Seconds(0.7f);
        yield return Wait.For(Tween.Over(FadeSeconds, t => view.holder.Alpha = 1 - t));
    }
}
