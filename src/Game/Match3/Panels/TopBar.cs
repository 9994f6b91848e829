/*
 * Runs the strip at the top of the screen, built in the constructor for one game type. ShowCounter
 * and Collect update the numbers, while Collect and SendSpark launch short-lived pictures on the
 * flights layer, each destroyed when it lands. Leave sends the counter and the goals away through
 * animator states that the constructor has prepared.
 */
using Solvo.Game.Match3.Goals;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Looks;

namespace Solvo.Game.Match3.Panels;

/// <summary>The counter, the goals and the pause button, and the things that fly to and from them.</summary>
public sealed class TopBar
{
    private const string EndOfGameplay = "EndOfGameplay";
    private const int FewMoves = 5;
    private const int FewSeconds = 10;
    private const float FlightSeconds = 0.55f;
    private const float SparkSeconds = 0.14f;

    /// <summary>
    /// Runs the overshoot backwards: the offset goes from 0 at t = 0 to -190 at t = 1, so a plate
    /// dips a little before it shoots up.
    /// </summary>
    private static readonly Motion Leaving = new(0.45f, t => Pose.Rest.Moved(0, -190 * (1 - Ease.Overshoot(1 - t))));
    private static readonly Color Alarm = Color.Hex(0xffb0a0);

    public readonly Widget bar;
    public readonly Button pauseButton;

    private readonly GameType gameType;
    private readonly Animator timeMoveUpAnimation;
    private readonly Animator goalsMoveUpAnimation;
    private readonly Label movesTimeCounter;
    private readonly Dictionary<Goal, GoalPanel> currentGoals;
    private readonly Widget flights;

    public TopBar(Canvas canvas, GameType gameType, Goal[] goals)
    {
        var texts = canvas.Engine.Texts;
        this.gameType = gameType;
        bar = canvas.AddBox("top bar").At(Anchor.Top, 0, 64);

        var counter = bar.AddPlate(Palette.Indigo, 112, 94).At(-202, 0);
        counter.AddLabel(texts[gameType == GameType.Moves ? "level_moves" : "level_time"], Lettering.Outlined(20), 96).At(0, -28);
        // A time such as "1:15" is wider than a number of moves, so it gets smaller letters.
        movesTimeCounter = counter.AddLabel("", Lettering.Outlined(gameType == GameType.Moves ? 52 : 40), 100).At(0, 12);

        var board = bar.AddPlate(Palette.Cream, 312, 94).At(22, 0);
        board.AddLabel(texts[gameType == GameType.CoinsTime ? "level_rewards" : "level_goals"], Lettering.Caption(18), 200)
            .At(0, -32);
        currentGoals = GoalPanel.SetUpGoals(board, new Vector2(0, 9), goals, 50);

        timeMoveUpAnimation = counter.Animator.State("leaving", Leaving).Parameter(EndOfGameplay, "leaving");
        goalsMoveUpAnimation = board.Animator.State("leaving", Leaving.Delayed(0.08f)).Parameter(EndOfGameplay, "leaving");
        pauseButton = bar.AddIconButton("pause", "ui/pause", Palette.Orange, 64, () => Paused?.Invoke()).At(224, 0);
        flights = canvas.AddLayer("flights");
    }

    public event Action? Paused;

    /// <summary>Seconds as minutes and seconds: 75 is "1:15".</summary>
    public static string NiceTime(int seconds) => $"{seconds / 60:0}:{seconds % 60:00}";

    /// <summary>
    /// The limits themselves count as low: 10 seconds gives a tinted "0:10" with a bump, 11 a white
    /// "0:11" without. In a level of moves every call bumps. The tint also needs the pause button
    /// to be shown.
    /// </summary>
    public void ShowCounter(int value)
    {
        bool isLow = value <= (gameType == GameType.Moves ? FewMoves : FewSeconds);
        movesTimeCounter.Text = gameType == GameType.Moves ? $"{value}" : NiceTime(value);
        movesTimeCounter.Tint = isLow && pauseButton.IsShown ? Alarm : Color.White;
        if (isLow || gameType == GameType.Moves)
            movesTimeCounter.Animator.Play(Motion.Bump);
    }

    /// <summary>Shows the goal's new count, and flies its picture there from a place on the screen.</summary>
    public void Collect(Goal goal, Vector2 from)
    {
        // Throws when the goal has no panel. The count is refreshed before the flight starts; only
        // the bump waits for the landing.
        var panel = currentGoals[goal];
        panel.Refresh();

        var way = panel.thisImage.ScreenPosition - from;
        // A wider bow takes longer: 70 to either side adds 0.14 s, which makes 0.69 s in all.
        float bow = bar.Engine.EffectDice.Range(-70f, 70f), seconds = FlightSeconds + Math.Abs(bow) / 500;
        var flier = flights.AddImage(TileArt.Of(goal.MatchValue), 52);
        flier.ScreenPosition = from;
        // At half time the picture has covered 0.25 of the way across but 0.35 of the way up,
        // leaving the bow aside. At t = 1 both shares are 1, which brings it to the goal's
        // picture.
        flier.Animator.Play(new Motion(seconds, Fly), then: Arrive);

        // It leaves at once, so that it is not taken for a piece and does not hide the power-up that appears under it.
        Pose Fly(float t) => Pose.Rest
            .Moved(way.X * t * t + bow * Ease.Arch(t), way.Y * t * (0.4f + 0.6f * t)).Scaled(0.8f + 0.2f * Ease.Arch(t));

        void Arrive()
        {
            flier.Destroy();
            panel.thisImage.Animator.Play(Motion.Bump);
        }
    }

    /// <summary>A spare move flies from the counter to a place on the screen.</summary>
    public void SendSpark(Vector2 to)
    {
        var way = to - movesTimeCounter.ScreenPosition;
        var spark = flights.AddSprite(TileArt.Key("comet")).Scaled(1.5f).Turned(Flourishes.Heading(way));
        spark.ScreenPosition = movesTimeCounter.ScreenPosition;
        spark.Animator.Play(new Motion(SparkSeconds, t => Pose.Rest.Moved(way.X * t, way.Y * t)), then: spark.Destroy);
    }

    /// <summary>
    /// The flag has one name but is set on two animators, and the goals follow the counter 0.08 s
    /// later. The pause button is not moved.
    /// </summary>
    public void Leave()
    {
        timeMoveUpAnimation.SetBool(EndOfGameplay, true);
        goalsMoveUpAnimation.SetBool(EndOfGameplay, true);
    }
}
