/*
 * Turns the stored level number into a playable level and wires up its objects. The first Build
 * reads the preference, lets World choose the number to play and passes that level to the second,
 * which can also be called directly with a level. The second makes the sounds and goals, then the
 * board, the screen, the spells and the view, and after them the dialogs, the fade-in and the
 * controllers of the ending and the pause. Later constructors take objects made earlier, so the
 * lines cannot be reordered freely.
 */
using Solvo.Game.Data;
using Solvo.Game.Hub;
using Solvo.Game.Hub.Purchases;
using Solvo.Game.Match3.Flow;
using Solvo.Game.Match3.Goals;
using Solvo.Game.Match3.Hints;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Looks;
using Solvo.Game.Match3.Panels;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Match3.Sounds;
using Solvo.Game.Match3.Spellcasting;

namespace Solvo.Game.Scenes;

/// <summary>One match-3 level.</summary>
public static class GameplayScene
{
    public const string Name = "Gameplay";

    private const int CanvasOrder = 100;

    /// <summary>Builds the level that the castle has asked for.</summary>
    public static void Build(Stage stage)
    {
        var world = stage.Find<SolvoGame>().Content.World;
        int wanted = stage.Engine.Preferences.GetInt(PreferenceKeys.CurrentLevel, World.FirstStoryLevel);
        int number = world.Choose(wanted);
        // Tells why the number changed. With steps of 200, as the message has it, and 1000 levels
        // in the list, wanted 1250 and number 850 differ by 400, which leaves no remainder, so the
        // first message is logged.
        if (number != wanted && wanted >= world.Levels.Count && (wanted - number) % World.StepBack == 0)
            stage.Engine.Log.LogInformation("Level was over maximum, decreased by 200 x something");
        else if (number != wanted)
            stage.Engine.Log.LogInformation("Level {Wanted} has no file, so level {Number} is played", wanted, number);
        // The shown number is derived from wanted, not from the number of the level that is
        // played.
        Build(stage, number, world.Levels[number]!, World.ShownNumber(wanted));
    }

    public static void Build(Stage stage, int number, Level level, int shownNumber)
    {
        // The hub exists only after a visit to the castle, so its absence is allowed here.
        stage.TryFind<GameStartManager>()?.DisableMainUI();
        var space = new Space(stage, "level");
        var managers = new SceneObject(stage, "level managers");
        bool isCoinLevel = level.EndGameRequirements.GameType == GameType.CoinsTime;
        var backdrop = space.AddSprite(TileArt.Key(isCoinLevel ? "background-coins" : "background"));
        var camera = new CameraControler(space, level, backdrop);

        var sounds = new SoundManager(managers);
        var goals = new GoalControler(managers, level, sounds);
        var boardHost = space.AddChild("board").At(CameraControler.BoardOffset(level));
        var board = new Board(boardHost, number, level, stage.Find<SolvoGame>().Content.BoardTuning, goals, sounds);

        var screen = new LevelScreen(new Canvas(stage, "level", CanvasOrder), board, shownNumber, backdrop);
        var spells = new Spells(board, sounds, screen);
        var boardView = new BoardView(board, new BoardInput(board, spells, new HintControler(boardHost, board)));

        var flourishes = new Flourishes(boardHost.AddChild("effects"));
        _ = new BoardEffects(board, camera, flourishes);
        _ = new SpellEffects(board, spells, camera, flourishes);
        // goals is made before the screen and the view, so they are linked here, once all three
        // exist.
        goals.Advanced += (goal, cell) => screen.topBar.Collect(goal, boardView.ScreenPositionOf(cell));
        // Adds one for each Cleared event, whatever the event carries.
        board.Cleared += _ => screen.rewardPanel.missionGoals.IncreaseScore(1);
        board.Shuffling += () => screen.notice.Flash("level_shuffling");

        var dialog = new DialogManager(managers, board, sounds, screen.dialogPanel);
        var fadeIn = new GameplayFadeIn(board, sounds, dialog, new TutorialHand(board, boardView, spells, screen.lesson), screen);
        var endGame = new EndGameControler(managers, board, sounds, fadeIn, screen);
        _ = new WinSequence(board, boardView, endGame, sounds, fadeIn, screen);
        _ = new GameplayIAPControler(managers, spells);
        _ = new PauseManager(board, sounds, endGame, fadeIn, screen);
    }
}
