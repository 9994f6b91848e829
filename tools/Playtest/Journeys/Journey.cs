using Solvo.Game.Data.Saves;
using Solvo.Game.Hub;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Scenes;
using Solvo.Playtest.Levels;

namespace Solvo.Playtest.Journeys;

/// <summary>Plays the game from wherever it stands, a look and a move at a time, and only through the pointer.</summary>
public sealed class Journey
{
    private const float ThinkingSeconds = 1;

    private static readonly TimeSpan Boredom = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan Break = TimeSpan.FromMinutes(45);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(40);

    /// <summary>A lesson that has not moved on for this long, while levels are won meanwhile, sends the player to the help panel.</summary>
    private static readonly TimeSpan Puzzlement = TimeSpan.FromMinutes(10);
    private static readonly string[] WaysOnward = ["anywhere", "confirm/start", "close", "back", "cancel", "ok", "collect"];

    private readonly HeadlessGame game;
    private readonly Dice dice;
    private readonly TutorialFollower follower;
    private LevelBot? levelBot;
    private TimeSpan nextRestart;

    public Journey(HeadlessGame game)
    {
        this.game = game;
        dice = new Dice((ulong)game.Setup.Seed);
        follower = new TutorialFollower(game, new CastleBot(game));
        PlanRestart();
    }

    /// <summary>It quits or kills the game at random moments.</summary>
    public bool HasRestarts { get; init; }

    /// <summary>Called before each move.</summary>
    public Action? OnLook { get; init; }

    public int Restarts { get; private set; }

    public int Levels { get; private set; }

    /// <summary>How often it left the game for a while, because nothing moved on.</summary>
    public int Breaks { get; private set; }

    private (int Step, int Rooms, int Level, int Score) Progress =>
        (game.Save.tutorialStep, game.Save.roomStates.Sum(), game.Save.level, game.Save.scoreCastle);

    private string Sight =>
        string.Join(" | ", game.Visible<Label>().Select(label => Texts.Plain(label.Text)).Where(text => text != ""));

    public void PlayTutorial(int untilStep = TutorialStep.Done)
    {
        // The level bot takes over a level only from its start.
        if (game.Scene == GameplayScene.Name)
            game.Restart();

        var (progress, lastProgress, lastStep, lastHelp) = (Progress, game.PlayTime, game.PlayTime, game.PlayTime);
        while (game.Save.tutorialStep < untilStep)
        {
            TakeTurn();
            if (Progress.Step != progress.Step)
                lastStep = game.PlayTime;
            if (Progress != progress)
                (progress, lastProgress) = (Progress, game.PlayTime);

            if (game.PlayTime - lastStep > Patience)
                throw game.Fault($"the tutorial is stuck at step {progress.Step}, showing: {Sight}");
            if (game.Scene != MainMenuScene.Name)
                continue;

            if (game.PlayTime - lastProgress > Boredom)
            {
                TakeBreak();
                lastProgress = game.PlayTime;
            }
            else if (game.PlayTime - (lastStep > lastHelp ? lastStep : lastHelp) > Puzzlement)
            {
                // A player who sent the lesson's banner away is told nothing more until asking for it.
                AskForHint();
                lastHelp = game.PlayTime;
            }
        }
    }

    private void TakeTurn()
    {
        if (HasRestarts && game.PlayTime >= nextRestart)
            Relaunch();

        if (game.Scene == StartScene.Name)
        {
            game.EnterCastle();
        }
        else if (game.Scene == GameplayScene.Name)
        {
            PlayLevel();
        }
        else
        {
            OnLook?.Invoke();
            if (!follower.Act())
                LeavePanel();
            game.Run(ThinkingSeconds * dice.Range(0.7f, 1.3f));
        }
    }

    private void PlayLevel()
    {
        if (levelBot?.Board != game.Find<Board>())
        {
            Levels++;
            levelBot = new LevelBot(game).Open();
        }

        if (levelBot.IsOver)
            levelBot.Leave();
        else
            levelBot.TakeTurn();
    }

    private void LeavePanel()
    {
        var hub = game.Find<GameStartManager>();
        if ((hub.IsUIOpen || hub.Rewards.IsWaitingToCollect)
            && WaysOnward.Select(game.FindButton).FirstOrDefault(button => button is not null) is { } way)
            game.Click(way);
    }

    // Lives and creatures come back meanwhile. Then it asks the help panel for a hint or, every other time, simply plays a
    // level: a player with gems to spare is only ever told to go shopping.
    private void TakeBreak()
    {
        Breaks++;
        game.LeaveFor(Break);
        if (Breaks % 2 == 1)
            AskForHint();
        else if (game.Save.tutorialStep >= TutorialStep.HatchEggs && game.FindButton("play") is { } play)
            game.Click(play);
    }

    // The help panel opens once the eggs are bought.
    private void AskForHint()
    {
        if (game.Save.tutorialStep < TutorialStep.HatchEggs || game.FindButton("help") is not { } help)
            return;

        game.Click(help);
        game.Run(ThinkingSeconds);
        if (game.FindButton("show hint") is { } hint)
            game.Click(hint);
    }

    private void Relaunch()
    {
        Restarts++;
        game.Step(dice.Range(0, Engine.FramesPerSecond));
        if (dice.Chance(0.5f))
            game.Restart();
        else
            game.Crash();
        PlanRestart();
    }

    private void PlanRestart() =>
        nextRestart = game.PlayTime + TimeSpan.FromSeconds(dice.Range(3f, dice.Chance(0.7f) ? 25 : 150));
}
