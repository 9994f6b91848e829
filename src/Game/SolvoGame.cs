using Solvo.Game.Data.Tables;
using Solvo.Game.Scenes;

namespace Solvo.Game;

/// <summary>One run of the game on an engine: it defines the three scenes and opens the first.</summary>
public sealed class SolvoGame : Component
{
    public SolvoGame(Engine engine, GameContent content)
        : base(new SceneObject(engine.Stage, "game") { OutlivesScene = true })
    {
        Content = content;
        Tables = new DataTables(content.Assets.Folder, engine.Log, content.Families);

        // A price that reads as nothing, or a ware that is not there, is no game to play.
        if (Tables.Faults is [var fault, ..])
            throw fault;

        var stage = engine.Stage;
        stage.DefineScene(StartScene.Name, () => StartScene.Build(stage));
        stage.DefineScene(MainMenuScene.Name, () => MainMenuScene.Build(stage));
        stage.DefineScene(GameplayScene.Name, () => GameplayScene.Build(stage));
        stage.LoadScene(StartScene.Name);
    }

    public GameContent Content { get; }

    public DataTables Tables { get; }
}
