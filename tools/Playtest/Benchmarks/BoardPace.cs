using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;
using Solvo.Playtest.Levels;

namespace Solvo.Playtest.Benchmarks;

/// <summary>
/// How long the board keeps the player waiting, on the game's own clock, from the frame in which the finger lifts off a
/// swipe until the board is still: it takes a move, every piece rests in its cell and no picture of one still squashes.
/// </summary>
public static class BoardPace
{
    // A red line of three at the bottom once (2,1) goes down; the pieces that fall then make a blue line, and nothing else.
    private const string Cascade =
        "moves: 9\ncolours: red green blue yellow violet\ngoals: 99 red\n"
        + "y g v y v\nv y g v g\ng v y g y\ny b r v g\nr r b b v";

    // The same board, where (4,4) going left makes nothing.
    private static readonly Move Refused = new(new Cell(4, 4), Cell.Left);

    public static void Measure(Setup setup)
    {
        Console.WriteLine($"plain move: {PlainMove(setup):0.00} s");
        Console.WriteLine($"cascade step: {CascadeStep(setup):0.00} s");
        Console.WriteLine($"refused swap: {RefusedSwap(setup):0.00} s");
    }

    /// <summary>The slower of a line of three across the bottom of a board and one upright, when nothing follows from either.</summary>
    public static double PlainMove(Setup setup) => Math.Max(PlainMove(setup, isUpright: false), PlainMove(setup, isUpright: true));

    private static double PlainMove(Setup setup, bool isUpright)
    {
        string bottom = isUpright ? "g r b y v\nr b y v g\nr y v g b" : "y v g b y\ng b r y v\nr r y v g";
        string level = "moves: 9\ncolours: red green blue yellow violet\ngoals: 99 red\n" + $". . . . .\n. . . . .\nv g y b r\n{bottom}";
        var move = isUpright ? new Move(new Cell(1, 2), Cell.Left) : new Move(new Cell(2, 1), Cell.Down);
        for (int seed = setup.Seed; ; seed++)
        {
            var (game, bot) = Open(setup with { Seed = seed }, level);
            int cleared = 0;
            bot.Board.Cleared += _ => cleared++;
            double seconds = SecondsUntilStill(game, bot, move);
            if (cleared < 3)
                throw game.Fault("the swipe matched nothing");
            if (cleared == 3)
                return seconds;
        }
    }

    /// <summary>From one clearing to the next, when the pieces that fall make a line.</summary>
    public static double CascadeStep(Setup setup)
    {
        var (game, bot) = Open(setup, Cascade);
        var clearings = new List<long>();
        bot.Board.Cleared += _ =>
        {
            if (clearings.Count == 0 || clearings[^1] != game.Engine.Frame)
                clearings.Add(game.Engine.Frame);
        };
        bot.Make(new Move(new Cell(2, 1), Cell.Down));
        bot.Settle();
        if (clearings.Count < 2)
            throw game.Fault("the fall made no line");
        return (clearings[1] - clearings[0]) / (double)Engine.FramesPerSecond;
    }

    /// <summary>A swap that makes nothing, until both pieces are back and the board takes the next move.</summary>
    public static double RefusedSwap(Setup setup)
    {
        var (game, bot) = Open(setup, Cascade);
        int cleared = 0;
        bot.Board.Cleared += _ => cleared++;
        double seconds = SecondsUntilStill(game, bot, Refused);
        if (cleared > 0 || bot.Board.CurrentSwap is not null)
            throw game.Fault("the swap was not refused");
        return seconds;
    }

    private static (HeadlessGame Game, LevelBot Bot) Open(Setup setup, string level)
    {
        var game = LevelStages.Drawn(setup, level);
        return (game, new LevelBot(game).Open());
    }

    private static double SecondsUntilStill(HeadlessGame game, LevelBot bot, Move move)
    {
        bot.Make(move);
        long released = game.Engine.Frame;
        var pieces = bot.Board.Host.Children.First(child => child.Name == "pieces");
        game.RunUntil(() => bot.Board.AcceptsMoves && IsStill(bot.Board, pieces), "a still board");
        return (game.Engine.Frame - released) / (double)Engine.FramesPerSecond;
    }

    private static bool IsStill(Board board, SceneObject pieces)
    {
        const float Rest = 0.1f;
        foreach (var dot in board.allDots.All)
        {
            if (dot is not null && dot.Displacement.Length() > Rest)
                return false;
        }

        foreach (var picture in pieces.Children)
        {
            var pose = picture.Pose;
            if (pose.Offset.Length() > Rest || Vector2.Distance(pose.Scale, Vector2.One) > 0.01f || pose.Alpha < 1)
                return false;
        }

        return true;
    }
}
