using Solvo.Game.Castle;
using Solvo.Game.Castle.Characters;
using Solvo.Game.Guidance.Stories;

namespace Solvo.Game.Guidance.Cinematics;

/// <summary>Stages the castle's cutscenes, one at a time, between stripes that hide the hub and lock the board.</summary>
public sealed partial class CinematicManager : CastleComponent
{
    /// <summary>The camera has not yet reached the place that the present frame-up shows.</summary>
    public bool waitingForCamera = true;

    private readonly CinematicView view;
    private readonly DialogCastleManager dialogCastleManager;
    private Routine? frameUp;
    private float previousCameraZoom;
    private int unfinishedScenes;
    private bool isStageTaken;

    public CinematicManager(SceneObject host, Widget layer)
        : base(host)
    {
        view = new CinematicView(layer);
        dialogCastleManager = new DialogCastleManager(host, layer);
    }

    /// <summary>No scene is playing or waiting for its turn. The stripes may still be leaving.</summary>
    public bool CutsceneFinished => unfinishedScenes == 0;

    public Widget CinematicStripes => view.cinematicStripes;

    /// <summary>Where the scenes look, and for how long.</summary>
    public Cutscenes Scenes => Content.Cutscenes;

    public void ShowNewCreatureName(string name) => view.ShowName(name);

    public void FlyHome() => Fly(new(NPCInCastle.WizardHome, NPCInCastle.WitchHome), isFast: false, staysAloft: false);

    /// <summary>Frames a reward under a rosy sky.</summary>
    public IEnumerator<Wait> EpicEffect(float showTime, Vector2 position, float cameraZoom)
    {
        unfinishedScenes++;
        ShowCinematicStripes(showTime, position, cameraZoom, returnZoomBack: true);
        yield return Wait.Until(() => !waitingForCamera);

        var daylight = Camera.Background;
        view.rainbowMagicPopup.Show();
        yield return Wait.For(Tween.Over(Scenes.SkyFade, Blush));
        yield return Wait.Seconds(showTime - 0.6f);
        yield return Wait.For(Tween.Over(Scenes.SkyFade, t => Blush(1 - t)));
        view.rainbowMagicPopup.Hide();
        unfinishedScenes--;

        void Blush(float share) =>
            (Camera.Background, BoardCastle.backgroundSky.Alpha) = (CinematicView.SkyColor(daylight, share), 1 - share);
    }

    /// <summary>Plays a scene once the castle is on the screen and the scene before it is over.</summary>
    private Routine Perform(IEnumerator<Wait> scene, float delay = 0)
    {
        return StartRoutine(TakeTurn());

        IEnumerator<Wait> TakeTurn()
        {
            unfinishedScenes++;
            if (delay > 0)
                yield return Wait.Seconds(delay);

            // During the delay the player may have set off for a level.
            while (isStageTaken || view.rainbowMagicPopup.IsShown || (delay > 0 && Hub.Trip.IsUnderWay))
                yield return Wait.Frame;

            isStageTaken = true;
            yield return Wait.For(scene);
            isStageTaken = false;
            unfinishedScenes--;
        }
    }

    /// <summary>Starts a frame-up, which lasts until all scenes are over. It takes over from one that is under way.</summary>
    private void ShowCinematicStripes(float showTime, Vector2? position, float zoom, bool returnZoomBack)
    {
        if (!CinematicStripes.IsShown)
            previousCameraZoom = Camera.OrthographicSize;
        frameUp?.Stop();
        frameUp = StartRoutine(FrameUp());

        IEnumerator<Wait> FrameUp()
        {
            BoardCastle.CancelSelectAnimation();
            BoardCastle.currentState = CastleState.boardLocked;
            Hub.View.mainUI.Hide();
            CinematicStripes.Show();
            view.SetLeaving(false);
            ZoomCamera(zoom);
            waitingForCamera = true;
            if (position is { } place)
                yield return Wait.For(MoveCameraToPosition(place));
            waitingForCamera = false;

            yield return Wait.Until(() => CutsceneFinished);
            yield return Wait.Seconds(showTime - CinematicView.LeavingSeconds);
            view.SetLeaving(true);
            if (returnZoomBack)
                ZoomCamera(previousCameraZoom);
            yield return Wait.Seconds(CinematicView.LeavingSeconds);

            Hub.View.mainUI.Show();
            view.HideStripes();
            BoardCastle.currentState = CastleState.boardAvailable;
            waitingForCamera = true;
        }
    }

    private Wait Dialog(int number)
    {
        dialogCastleManager.StartDialog(number);
        return Wait.Until(() => dialogCastleManager.dialogFinished);
    }

    private static Wait Arrival(NPCInCastle character) => Wait.Until(() => character.npcState == NPCState.idle);

    private Wait DidezazAppears(Spot tile)
    {
        BoardCastle.evelinaNPC.DidezazTeleportIn(tile.Column, tile.Row);
        Sounds.EvilTeleport();
        return Wait.Seconds(Scenes.Teleport);
    }

    private Wait DidezazVanishes()
    {
        BoardCastle.evelinaNPC.DidezazTeleportOut(Scenes.DidezazHides.Column, Scenes.DidezazHides.Row);
        Sounds.EvilTeleport();
        return Wait.Seconds(Scenes.Teleport);
    }

    private void Fly(WizardAndWitch to, bool isFast, bool staysAloft = true)
    {
        Send(BoardCastle.tamrelNPC, to.Wizard, isFast, staysAloft);
        Send(BoardCastle.ostrevaNPC, to.Witch, isFast, staysAloft);
    }

    private static void Send(NPCInCastle character, Spot tile, bool isFast, bool staysAloft) =>
        character.GoToTile(tile.Column, tile.Row, isFast, staysAloft);
}
