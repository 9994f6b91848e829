using Solvo.Game.Match3.Flow;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Looks;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Spellcasting;
using Solvo.Game.Scenes;

namespace Solvo.Playtest.Levels;

/// <summary>How a level went: its outcome, the moves made, what the counter showed, and the first goal's count.</summary>
public sealed record LevelResult(bool IsWon, int Moves, int CounterLeft, int Collected);

/// <summary>Plays the level that is on the screen through the pointer, and audits the board after every turn.</summary>
public sealed class LevelBot
{
    private const float ThinkingSeconds = 2;

    /// <summary>A cascade of three colours can run for a long while.</summary>
    private const float Patience = 180;

    private readonly HeadlessGame game;
    private readonly BoardView view;
    private readonly EndGameControler counter;
    private readonly MoveChooser chooser;
    private readonly BoardAudit audit;

    public LevelBot(HeadlessGame game)
    {
        this.game = game;
        Board = game.Find<Board>();
        view = game.Find<BoardView>();
        counter = game.Find<EndGameControler>();
        chooser = new MoveChooser(Board, new Dice((ulong)game.Setup.Seed));
        audit = new BoardAudit(Board);
    }

    public Board Board { get; }

    /// <summary>The level has been won or lost, or its coins are being counted.</summary>
    public bool IsOver => Board.CurrentState is GameState.win or GameState.lose
        || (Board.IsRefillFinished && (Board.isCounterSpent || Board.IsStuck));

    /// <summary>Plays from the closed curtain until the outcome is known. It casts only the spells that are taught.</summary>
    public LevelResult Play()
    {
        Open();
        int moves = 0;
        for (; !IsOver; moves++)
            TakeTurn();

        int collected = Board.goalControler.levelGoals[0].numberCollected;
        return new LevelResult(Board.CurrentState == GameState.win, moves, counter.CurrentCounterValue, collected);
    }

    /// <summary>Taps through the dialog and waits for the board.</summary>
    public LevelBot Open()
    {
        for (int looks = 0; Board.CurrentState == GameState.pause && !IsOver; looks++)
        {
            if (looks > Patience)
                throw game.Fault("the level never opened");

            if (game.Engine.Pointer.WidgetAt(game.Engine.Screen.Size / 2) is Button { Name: "continue" } dialog)
                game.Click(dialog);
            for (int frame = 0; frame < 10 && Board.CurrentState == GameState.pause; frame++)
                game.Step();
        }

        Settle();
        return this;
    }

    public void TakeTurn()
    {
        if (counter.GameType != GameType.Moves)
            game.Run(ThinkingSeconds);
        if (IsOver)
            return;

        if (Board.tutorialMove is { Spell: { } spell } casting)
            Cast(Spell.Numbered(spell), casting.Item);
        else if (Board.tutorialMove is { } lesson)
            Make(new Move(lesson.Item, lesson.Swipe));
        else
            Make(chooser.Choose() ?? throw game.Fault("the board was handed over without a move on it"));

        if (Board.IsRefillFinished && !IsOver)
            throw game.Fault("the board ignored a move");
        Settle();
    }

    /// <summary>Swipes or taps, and does not wait for what follows.</summary>
    public void Make(Move move)
    {
        if (move.Direction is { } direction)
            game.Drag(view.ScreenPositionOf(move.Cell), view.ScreenPositionOf(move.Cell + direction), frames: 1);
        else
            game.Click(view.ScreenPositionOf(move.Cell));
    }

    public void Cast(Spell spell, Cell target)
    {
        game.Click($"spell {spell.Number}");
        Make(new Move(target, null));
    }

    /// <summary>Waits for the turn to end, and throws if the board is not as it should be.</summary>
    public void Settle()
    {
        game.RunUntil(() => Board.IsRefillFinished, "the turn's end", Patience);
        if (audit.Faults().FirstOrDefault() is { } fault)
            throw game.Fault($"level {Board.level}: {fault}");
    }

    /// <summary>Goes from a level that is over back to the castle, skipping the celebration and buying nothing.</summary>
    public void Leave()
    {
        if (Board.CurrentState == GameState.win)
        {
            if (game.FindButton("skip") is { } skip)
                game.Click(skip);
            game.Click("reward/continue");
        }
        else if (counter.GameType != GameType.Time)
        {
            game.Click(counter.GameType == GameType.Moves ? "lose/give up" : "coins/ok");
        }

        game.RunUntil(() => game.Scene == MainMenuScene.Name, "the castle");
    }
}
