using Solvo.Game.Data;
using Solvo.Game.Match3.Levels;
using Solvo.Game.Match3.Playfield;
using Solvo.Game.Scenes;

namespace Solvo.Playtest.Levels;

/// <summary>Ways straight into a level, past the castle. The curtain is still closed when they return.</summary>
public static class LevelStages
{
    /// <summary>A number that the story has no dialog for.</summary>
    private const int DrawnNumber = 999;

    /// <summary>A shipped level, as a player who has just reached it finds it.</summary>
    public static HeadlessGame Shipped(Setup setup, int number)
    {
        var game = Launch(setup, number);
        game.Engine.Preferences.Set(PreferenceKeys.CurrentLevel, number);
        return Enter(game, GameplayScene.Name);
    }

    /// <summary>A level given as the text of its file, with every spell unlocked.</summary>
    public static HeadlessGame Drawn(Setup setup, string text)
    {
        var game = Launch(setup, DrawnNumber);
        var level = LevelFile.Parse("drawn level", text);
        game.Engine.Stage.DefineScene("Drawn", () => GameplayScene.Build(game.Engine.Stage, DrawnNumber, level, shownNumber: 1));
        return Enter(game, "Drawn");
    }

    private static HeadlessGame Launch(Setup setup, int number)
    {
        // The save is edited in place: one that is past the tutorial on the disk would have the castle built first.
        var game = new HeadlessGame(setup with { Prepare = null });
        game.Save.level = Math.Max(number, World.FirstStoryLevel);
        setup.Prepare?.Invoke(game.Save);
        return game;
    }

    private static HeadlessGame Enter(HeadlessGame game, string scene)
    {
        game.Engine.Stage.LoadScene(scene);
        game.RunUntil(() => game.Engine.Stage.TryFind<Board>() is not null, "the level");
        return game;
    }
}
