using Solvo.Game.Data;
using Solvo.Game.Start;

namespace Solvo.Game.Scenes;

/// <summary>The title screen, where the save is loaded.</summary>
public static class StartScene
{
    public const string Name = "Start";

    public static void Build(Stage stage)
    {
        _ = new GameData(new SceneObject(stage, "save") { OutlivesScene = true });
        _ = new AppInitManager(new Canvas(stage, "start"));
    }
}
