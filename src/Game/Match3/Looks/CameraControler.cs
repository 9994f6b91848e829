using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;

namespace Solvo.Game.Match3.Looks;

/// <summary>Frames a board of any size between the bars, in front of its backdrop, and jolts the view for big blasts.</summary>
public sealed class CameraControler : Component
{
    // The view is set for a board of seven columns, and moves and widens for each column more.
    private const int BaseColumns = 7;
    private const float CameraSize = 356;
    private const float CameraSizeOffset = 45;
    private const float TallScreenAspect = 0.562f;
    private const float LongScreenCameraDelta = 90;

    /// <summary>Screen units that the bars and the banner take above and below the board together.</summary>
    private const float BarsHeight = 350;

    private const int CameraShakeTimes = 5;
    private const float CameraShakeOffset = 10;
    private const float CameraStompOffset = 2.5f;
    private const int CameraStompSteps = 3;

    private static readonly Vector2 BasePosition = new(320, 570);

    private readonly Camera camera;
    private readonly Level level;
    private readonly Sprite backdrop;
    private readonly Vector2 rest;
    private Vector2 framedScreen;
    private float restSize;
    private Routine? stomp;

    public CameraControler(Space space, Level level, Sprite backdrop)
        : base(space.Camera)
    {
        camera = space.Camera;
        this.level = level;
        this.backdrop = backdrop;
        rest = RestFor(level, level.XCamOffset, level.YCamOffset);
        camera.Position = backdrop.Position = rest;
        Frame();
    }

    /// <summary>Where the lowest left cell must lie for the board to be in the middle of the usual view.</summary>
    public static Vector2 BoardOffset(Level level) =>
        RestFor(level, Level.DefaultXCamOffset, Level.DefaultYCamOffset) - Board.SpanOf(level) / 2;

    public void CameraShake() => StartRoutine(Shake());

    public void CameraStomp()
    {
        stomp?.Stop();
        stomp = StartRoutine(Stomp());
    }

    protected override void Update()
    {
        if (framedScreen != Engine.Screen.Size)
            Frame();
    }

    private static Vector2 RestFor(Level level, int xOffset, int yOffset) =>
        BasePosition + new Vector2(xOffset, yOffset) * (level.Width - BaseColumns);

    private void Frame()
    {
        framedScreen = Engine.Screen.Size;
        float delta = framedScreen.X / framedScreen.Y < TallScreenAspect ? LongScreenCameraDelta : 0;
        float boardHeight = level.Height * Board.CellSize + 2 * BoardFrame.Thickness;
        camera.OrthographicSize = restSize = Math.Max(
            delta + CameraSize + CameraSizeOffset * (level.Width - BaseColumns),
            boardHeight / 2 * framedScreen.Y / (framedScreen.Y - BarsHeight));
        backdrop.Scaled(2 * (restSize + 2 * CameraShakeOffset) / backdrop.Picture.Bounds.Height);
    }

    private IEnumerator<Wait> Shake()
    {
        for (int swing = 1; swing < CameraShakeTimes; swing++)
        {
            camera.Position = rest + new Vector2(1, 0.5f) * CameraShakeOffset / swing;
            yield return Wait.Frame;
            camera.Position = rest - Vector2.UnitX * CameraShakeOffset / swing;
            yield return Wait.Frame;
        }

        camera.Position = rest;
    }

    private IEnumerator<Wait> Stomp()
    {
        for (int step = 1; step <= 2 * CameraStompSteps; step++)
        {
            camera.OrthographicSize = restSize + CameraStompOffset * (CameraStompSteps - Math.Abs(step - CameraStompSteps));
            yield return Wait.Frame;
        }
    }
}
