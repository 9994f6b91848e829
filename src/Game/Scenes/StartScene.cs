/*
 * Makes GameData first, since AppInitManager reads its load outcome, and keeps it with the
 * purchases on a host that outlives the scene, unlike the sounds and the title.
 */
using Solvo.Game.Data;
using Solvo.Game.Hub.Purchases;
using Solvo.Game.Start;

namespace Solvo.Game.Scenes;

/// <summary>The title screen, where the save is loaded.</summary>
public static class StartScene
{
    public const string Name = "Start";

    public static void Build(Stage stage)
    {
        var save = new SceneObject(stage, "save") { OutlivesScene = true };
        _ = new GameData(save);
        _ = new PurchaseManager(save, new StoreSheet(stage));
        _ = new StartSoundManager(new SceneObject(stage, "sounds"));
        _ = new AppInitManager(new Canvas(stage, "start"));
    }
}
