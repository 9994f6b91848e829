using Solvo.Game.Data.Tables;
using Solvo.Game.Scenes;

namespace Solvo.Game;

/// <summary>One run of the game on an engine: it defines the three scenes and opens the first.</summary>
public sealed class SolvoGame : Component
{
    private readonly Lazy<DataTables> tables;

    /// <summary>Reads the tables first, and refuses to start on a fault in them.</summary>
    public SolvoGame(Engine engine, GameContent content)
        : this(engine, content, new Lazy<DataTables>(() => ReadTables(content, engine.Log))) => _ = Checked(engine.Stage);

    /// <param name="tables">The tables, which the title does not need: they may still be being read elsewhere, and their
    /// faults stop the game when the castle or a level is opened, unless the caller has stopped it on them before.</param>
    public SolvoGame(Engine engine, GameContent content, Lazy<DataTables> tables)
        : base(new SceneObject(engine.Stage, "game") { OutlivesScene = true })
    {
        (Content, this.tables) = (content, tables);
        var stage = engine.Stage;
        stage.DefineScene(StartScene.Name, () => StartScene.Build(stage));
        stage.DefineScene(MainMenuScene.Name, () => MainMenuScene.Build(Checked(stage)));
        stage.DefineScene(GameplayScene.Name, () => GameplayScene.Build(Checked(stage)));
        stage.LoadScene(StartScene.Name);
    }

    public GameContent Content { get; }

    public DataTables Tables => tables.Value;

    public static DataTables ReadTables(GameContent content, ILogger log) =>
        new(content.Assets.Folder, log, content.Families);

    // A price that reads as nothing, or a ware that is not there, is no game to play: neither the castle nor a level opens.
    private Stage Checked(Stage stage) => Tables.Faults is [var fault, ..] ? throw fault : stage;
}
